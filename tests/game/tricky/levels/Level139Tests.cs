/*
 * Solves level 139 with a press of 1.2 seconds on the girl, and checks that a shorter one is
 * crossed and that the ring shows only while the press counts.
 */
namespace Zubi.Tests;

public sealed class Level139Tests
{
    [Solves(139)]
    private static void Solve(TestGame game) => game.Hold(game.PointOf("Girl"), 1.2f);

    [Fact]
    public void AShortPressIsWrongAndSlidingOffAndBackStartsAgain()
    {
        using var game = TrickyPlay.Puzzle(139);
        var girl = game.PointOf("Girl");
        game.Hold(girl, 0.7f);
        Assert.True(game.SeesCross);

        game.Press(girl);
        game.Wait(0.7f);
        game.MoveTo(girl + (400, 0), 0.1f);
        game.MoveTo(girl, 0.1f);
        game.Wait(0.7f);
        // One touch has now spent 0.7 + 0.7 seconds on her. If the time before sliding off
        // counted, that would exceed the 1.2 that solves the level.
        Assert.Equal(girl, game.PointOf("Girl"));
        game.Wait(1.5f);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void ARingFillsRoundTheFingerWhileThePressCounts()
    {
        using var game = TrickyPlay.Puzzle(139);
        var ring = game.Find("HoldRing");
        bool Shows() => ring.Children.Single().IsActiveInHierarchy;
        Assert.False(Shows());

        game.Press(game.PointOf("Girl"));
        game.Wait(0.5f);
        game.Look("1level139-holding");
        Assert.True(Shows());
        Assert.True(Vec2.Distance(ring.Position, Camera.ScreenToWorld(Input.PointerPosition)) < 0.01f);
        game.Wait(0.6f);
        // The finger is still down after 1.1 seconds, but the ring has already gone.
        Assert.False(Shows());
        game.Release();
        game.WaitUntil(() => game.IsSolved, mostSeconds: 2);
    }
}
