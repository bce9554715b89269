/*
 * Renders recipes made with Synth and checks their samples: pitch by counting waves, length, and
 * sound or silence at chosen seconds. Two tests also count the bytes that Render allocates on this
 * thread, to hold it to a limited number of buffers.
 */
using static Zubi.Engine.Synth;

namespace Zubi.Tests;

public class RecipeTests
{
    [Fact]
    public void ATuneHoldsRestsAndPlaysInTune()
    {
        // The dash holds A4 for a second step, the bar takes no time and the dot is a rest: 5
        // steps of 0.5 make 2.5 seconds.
        var tune = Tune((seconds, hz) => Sine(seconds, hz), 0.5, "A4 - | . F#5 Bb3");
        var samples = tune.Render();

        // Counts each wave as it rises through zero. F#5 at 740 hertz gives 370 in half a second;
        // Bb3 at about 233 begins its 117th.
        int Waves(double from, double to) => Enumerable.Range(Recipe.SampleCount(from) + 1, Recipe.SampleCount(to - from) - 1)
            .Count(i => samples[i - 1] <= 0 && samples[i] > 0);

        Assert.Equal(2.5, tune.Length);
        Assert.Equal([440, 0, 370, 117], [Waves(0, 1), Waves(1, 1.5), Waves(1.5, 2), Waves(2, 2.5)]);
    }

    [Fact]
    public void ALayeredPieceIsMixedInOneBufferOfItsLength()
    {
        var (chords, bass, melody) = (Sine(1, 220).At(0, 10, 20), Sine(2, 110).After(5), Sine(0.5, 440).At(3, 12).Echo(0.25, 0.5));
        var piece = Layer(chords * 0.5, bass, melody) * 0.8;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = piece.Render();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Recipe.SampleCount(piece.Length), samples.Length);
        // One moment from each layer: the first chord, the bass, and the melody's second note.
        Assert.All([0.5, 6, 12.1], second => Assert.NotEqual(0, samples[Recipe.SampleCount(second)]));

        // Each layer would otherwise fill a buffer of the whole length of its own.
        Assert.InRange(allocated, 0, 2 * sizeof(float) * samples.Length);
    }

    [Fact]
    public void ALoopCarriesWhatRingsOnIntoItsStartWithoutACopyOfTheWhole()
    {
        // The note runs from 19 to 21, so its last second must sound at the start of the loop.
        var piece = Sine(2, 440).After(19).LoopEvery(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = piece.Render();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        float At(double second) => samples[Recipe.SampleCount(second)];
        Assert.Equal(Recipe.SampleCount(20), samples.Length);
        // The first two moments lie in the carried second, the third in the note itself. The two
        // below lie in the silence between.
        Assert.All([0.2345, 0.6789, 19.4321], second => Assert.NotEqual(0, At(second), 1e-3f));
        Assert.All([1.5432, 10.1234], second => Assert.Equal(0, At(second)));

        // The loop, the second that rings on and the note; not the loop and the whole once more.
        Assert.InRange(allocated, 0, 1.5 * sizeof(float) * samples.Length);
    }

    /// <summary>
    /// H is no note here, C lacks its octave, and x is no accidental.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void AMistypedNoteIsRefused(string note) => Assert.Throws<FormatException>(() => Pitch(note));
}
