/*
 * Plays level 116, where spreading the bars frees the elephant. Solve needs two spreads of 4, the
 * first of which is not enough. The other tests sample the scene over time, to follow the
 * elephant's feet along the rail and to catch the rattle that a useless tool causes.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level116Tests
{
    // The cage's floor rail takes this share of its picture's height.
    private const float RailShare = 80f / 760;

    [Solves(116)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Bars", 4);
        Assert.False(game.IsSolved);
        game.Pinch("Bars", 4);
    }

    [Fact]
    public void TheElephantWalksOutAlongTheFloorRailNotThroughIt()
    {
        using var game = TrickyPlay.Puzzle(116);
        var (elephant, cage) = (game.Find(Level116Art.ElephantSad.Name), game.Find("EmptyCollider").WorldBox);
        // The rail is about 10.5 percent of the cage's height, so a cage 3.8 units high has its
        // rail top 0.4 above its bottom.
        var railTop = cage.Bottom + cage.Height * RailShare;
        var from = elephant.Position.X;
        Solve(game);
        // Twenty checks a tenth of a second apart follow two seconds of the walk, so a dip below
        // the rail along the way is noticed, not just a wrong end.
        for (var step = 0; step < 20; step++)
        {
            game.Wait(0.1f);
            Assert.InRange(elephant.WorldBox.Bottom, railTop - 0.02f, railTop + 0.1f);
        }
        Assert.True(elephant.Position.X < from - 2, "he has walked out");
    }

    [Fact]
    public void TheFirstNotchOfASpreadAlreadyBendsTheBars()
    {
        using var game = TrickyPlay.Puzzle(116);
        // A spread of 1 is far from the 8 that Solve uses in all, yet the picture must already
        // change.
        game.Pinch("Bars", 1);
        Assert.Equal(Level116Art.BarsBending, game.Find("EmptyCollider").Get<Sprite>().Picture);
        Assert.False(game.IsSolved);
    }

    [Theory]
    [InlineData("Key")]
    [InlineData("Hammer")]
    [InlineData("Peanuts")]
    public void AToolDroppedOnTheCageRattlesItEarnsACrossAndSolvesNothing(string tool)
    {
        using var game = TrickyPlay.Puzzle(116);
        var cage = game.Find("EmptyCollider");
        game.Drag(game.Find($"Stock.{tool}"), cage);
        Assert.True(game.SeesCross);
        var shake = 0f;
        // A rattle swings through zero, so one reading could miss it; the largest of ten readings
        // is kept.
        for (var step = 0; step < 10; step++)
        {
            game.Wait(0.03f);
            shake = MathF.Max(shake, MathF.Abs(cage.PositionKick.X));
        }
        game.Wait(1);
        // A second later the cage must be exactly at rest again.
        Assert.Equal((false, Vec2.Zero), (game.IsSolved, cage.PositionKick));
        Assert.True(shake > 0.02f, "the bars rattle");
    }
}
