/*
 * Plays puzzle 77, where two fingers pull a chocolate bar apart. The tests find which pulls are
 * wide enough, how one finger only bends the bar, and whether the tick leaves the broken halves
 * uncovered.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level077Tests
{
    [Solves(77)]
    private static void Solve(TestGame game) => game.Pinch("boyandgirl", notches: 3);

    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(0, 200, false)]
    [InlineData(120, 0, true)]
    public void OnlyAWideSidewaysPullBreaksTheBar(float right, float up, bool breaks)
    {
        using var game = TrickyPlay.Puzzle(77);
        var middle = game.PointOf("boyandgirl");
        game.Pin(middle + (-80, 0));
        // The fingers start 160 pixels apart. Pulling 120 to the right makes that 280 and breaks
        // the bar, while 200 upwards makes it about 256 and 30 to the right 190, which must not.
        game.Drag(0.4f, middle + (80, 0), middle + (80 + right, up));
        game.Wait(1);
        Assert.Equal(breaks, game.IsSolved);
    }

    [Fact]
    public void AOneFingerSwipeAcrossTheBarFlexesItAtTheMiddle()
    {
        using var game = TrickyPlay.Puzzle(77);
        var (pair, half) = (game.Find("boyandgirl"), game.Find(Level077Art.ChocolateHalf.Name));
        var middle = game.PointOf("boyandgirl");
        game.Drag(0.3f, middle + (0, -150), middle + (0, 150));
        game.Wait(0.05f);
        // Only the half tilts, not the pair's node, and only for a moment: a second later the kick
        // is zero again.
        Assert.NotEqual(0, half.AngleKick);
        Assert.Equal(0, pair.AngleKick);
        game.Wait(1);
        Assert.Equal((false, 0f), (game.IsSolved, half.AngleKick));
    }

    [Fact]
    public void TheTickLeavesTheTwoHalvesInSight()
    {
        using var game = TrickyPlay.Puzzle(77);
        Solve(game);
        game.WaitUntil(() => Scenes.Find("TrueMark") is not null, mostSeconds: 1);
        var tick = game.Find("TrueMark").FindAllBelow<Sprite>().Single().Node.WorldBox;
        Assert.All(Scenes.FindAll(Level077Art.ChocolateHalf.Name), half => Assert.False(half.WorldBox.Overlaps(tick)));
    }
}
