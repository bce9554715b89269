using static Zubi.Engine.Synth;

namespace Zubi.Tests;

public class RecipeTests
{
    [Fact]
    public void ATuneHoldsRestsAndPlaysInTune()
    {
        var tune = Tune((seconds, hz) => Sine(seconds, hz), 0.5, "A4 - | . F#5 Bb3");
        var samples = tune.Render();

        int Waves(double from, double to) => Enumerable.Range(Recipe.SampleCount(from) + 1, Recipe.SampleCount(to - from) - 1)
            .Count(i => samples[i - 1] <= 0 && samples[i] > 0);

        Assert.Equal(2.5, tune.Length);
        Assert.Equal([440, 0, 370, 117], [Waves(0, 1), Waves(1, 1.5), Waves(1.5, 2), Waves(2, 2.5)]);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void AMistypedNoteIsRefused(string note) => Assert.Throws<FormatException>(() => Pitch(note));
}
