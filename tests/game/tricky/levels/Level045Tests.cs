/*
 * Tests leaves that are pulled aside and flick rain towards a fish. The pull's speed and length
 * decide the outcome: a quick, long one solves the level, while weaker ones only lean the leaves,
 * wet the sand or stir the fish. Several facts hold a local function that makes one pull of a
 * given duration and returns what it did, then compare a slow pull with a quick one.
 */
namespace Zubi.Tests;

public sealed class Level045Tests
{
    [Solves(45)]
    private static void Solve(TestGame game) => game.DragTo("leaves", (1.3f, -1), seconds: 0.3f);

    [Fact]
    public void ASlowPullLeansTheLeavesFromTheirRootAndTheySpringBack()
    {
        using var game = TrickyPlay.Puzzle(45);
        var leaves = game.Find("leaves");
        var root = leaves.WorldBox.Bottom;
        game.Press(game.PointOf("leaves"));
        game.MoveTo(game.PointOf("leaves") + (300, 0), seconds: 3);

        // A pull to the right leans the leaves clockwise, which is a negative angle.
        Assert.InRange(leaves.Angle, -30, -15);
        // The leaves' own origin is their root, so it must stay at the height of the foot measured
        // before the pull.
        Assert.Equal(root, leaves.ToWorld(Vec2.Zero).Y, 0.01f);

        game.Release();
        for (var step = 0; step < 10; step++)
        {
            game.Wait(0.05f);
            Assert.True(leaves.Angle <= 0, "springing back, they never lean away from the fish");
        }
        game.Wait(1);
        Assert.Equal((0, false), (leaves.Angle, game.IsSolved));
    }

    [Fact]
    public void HeldOverTheLeavesShedNothingButAQuickPullShortOfAFlickStirsTheFish()
    {
        using var game = TrickyPlay.Puzzle(45);
        var (start, fish) = (game.PointOf("leaves"), game.Find("Fish"));
        bool Stirred(float seconds)
        {
            game.Press(start);
            game.MoveTo(start + (200, 0), seconds);
            // This is read before the release, because letting go is what sheds the rain and the
            // check is about leaves still held.
            var shed = Scenes.Find("Shed rain") is not null;
            game.Release();
            var stirred = false;
            // The fish's jump is short, so it is looked for every 0.05 seconds, for at most 40 ×
            // 0.05 = 2 seconds, and the loop ends at the first sight of it.
            for (var step = 0; step < 40 && !stirred; step++)
            {
                game.Wait(0.05f);
                stirred = fish.PositionKick.Y > 0.01f;
            }
            // Both pulls share one game, so the leaves must come to rest before the next begins.
            game.Wait(1.5f);
            Assert.False(shed || game.IsSolved);
            return stirred;
        }

        Assert.False(Stirred(2));
        Assert.True(Stirred(0.25f));
    }

    [Fact]
    public void EachPullLeavesTheSandWetWhereItsRainCameDownNearerTheFishTheQuickerItWas()
    {
        using var game = TrickyPlay.Puzzle(45);
        var (start, fish) = (game.PointOf("leaves"), game.Find("Fish").WorldBox);
        float Mark(float seconds)
        {
            game.Press(start);
            game.MoveTo(start + (150, 0), seconds);
            game.Release();
            game.Wait(2);
            // Marks lie beside the leaves under the same parent, and the one furthest right is
            // taken. After the second pull the first mark may still count, so the result grows
            // only if the new mark lies further right.
            return game.Find("leaves").Parent!.Children.Where(node => node.Name == "Wet").Max(mark => mark.Position.X);
        }

        var slow = Mark(2);
        var quicker = Mark(0.2f);
        game.Look("1level45-wet");
        Assert.True(slow > game.Find("leaves").Position.X && quicker > slow + 0.5f, $"marks at {slow} and {quicker}");
        Assert.True(quicker < fish.Left && !game.IsSolved, "short of the fish");
    }

    [Theory]
    [InlineData(150)]
    [InlineData(-150)]
    public void TheQuickerThePullTheFurtherTheLeavesWhipAfterTheFinger(int pixels)
    {
        float Lean(float seconds)
        {
            using var game = TrickyPlay.Puzzle(45);
            game.Press(game.PointOf("leaves"));
            game.MoveTo(game.PointOf("leaves") + (pixels, 0), seconds);
            // The sign is turned so that leaning after the finger is positive either way: a pull
            // of 150 pixels that gives -20° counts as 20.
            var lean = -Math.Sign(pixels) * game.Find("leaves").Angle;
            game.Release();
            // Only a pull to the right, towards the fish, sheds rain on release.
            Assert.Equal(pixels > 0, Scenes.Find("Shed rain") is not null);
            Assert.False(game.IsSolved);
            return lean;
        }

        var (slow, quick) = (Lean(2), Lean(0.25f));
        Assert.True(quick > slow + 5, $"a quicker pull leans further ({slow}° against {quick}°)");
    }
}
