/*
 * Picks things up in the puzzle levels, carries them about and lets go, then checks where they
 * end. One theory runs over the openable puzzles with whatever thing Carriable offers first; the
 * others use chosen levels for falling, returning and hanging things. Positions are compared in
 * world units with Slack as tolerance, and Inside decides whether a thing is within the picture.
 */
using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>What happens to the things a player carries, in every level that has them.</summary>
public sealed class CarryingTests
{
    private const float Slack = 0.02f;

    public static TheoryData<string> Puzzles => [.. Levels.TrickyLevels.Where(ZubiGame.CanOpen).Where(scene => scene.StartsWith('1'))];

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void ACarriedThingStaysOverThePictureAndIsLeftThere(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        game.Wait(0.5f);
        var manager = game.Find<GameManager>();
        // The thing must also be the one found at its own centre; otherwise the press below would
        // pick up whatever lies over it. A level without such a thing passes with nothing to
        // check.
        if (Carriable().FirstOrDefault(thing => ObjectData.At(thing.Node.WorldBox.Centre) == thing) is not { } held)
        {
            return;
        }
        var area = Box.Enclosing([Camera.ScreenToWorld(manager.Ui.PlayArea.PointAt(Vec2.Zero)), Camera.ScreenToWorld(manager.Ui.PlayArea.PointAt(Vec2.One))]);
        game.Press(Player.MiddleOf(held.Node));
        // Points at or near the screen's edges, where the pointer leaves the picture and the thing
        // must not follow.
        Vec2[] overTheBars = [(540, Screen.Height - 10), (0, Screen.Centre.Y), (Screen.Width, 40), (540, Screen.Height - 200)];
        foreach (var point in overTheBars)
        {
            game.MoveTo(point, 0.25f);
            // Carrying may solve the level by itself, after which the thing is free to go
            // anywhere.
            Assert.True(game.IsSolved || Inside(held.Node.WorldBox, area), $"{held.Node.Name} was carried to {held.Node.WorldBox}");
        }
        game.Release();
        game.Wait(1.5f);

        Assert.True(
            game.IsSolved || !held.Node.IsAlive() || Inside(held.Node.WorldBox, area) || held.Node.Position == held.startPos,
            $"{held.Node.Name} was left at {held.Node.WorldBox}");
        var hasFallen = held.Node.IsAlive() && MathF.Abs(held.Node.WorldBox.Bottom - manager.Ground) < Slack;
        // A shadow is asked only of an upright thing that falls when left, does not return and has
        // its lower edge within 0.02 of the ground.
        if (!game.IsSolved && held is { FallsWhenLeft: true, returnStartPos: false, Node.Angle: 0 } && hasFallen)
        {
            var shadow = Assert.Single(Scenes.FindScripts<FloorShadow>(), shadow => shadow.Owner == held.Node);
            Assert.Equal(held.Node.WorldBox.Bottom, shadow.Node.Position.Y, Slack);
        }
    }

    [Theory]
    [InlineData(3, "Painting")]
    [InlineData(23, "Box")]
    [InlineData(58, "Cover")]
    public void AThingLetGoInMidAirDropsOntoTheFloorWithItsShadow(int level, string thing)
    {
        using var game = TrickyPlay.Puzzle(level);
        var node = game.Find(thing);
        game.DragTo(thing, (-1.5f, 1.5f));
        game.Wait(1.5f);

        var floor = game.Find<GameManager>().Ground;
        Assert.InRange(node.WorldBox.Bottom, floor - Slack, floor + 1);
        var shadow = Assert.Single(Scenes.FindScripts<FloorShadow>(), shadow => shadow.Owner == node);
        Assert.Equal(node.WorldBox.Bottom, shadow.Node.Position.Y, Slack);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void AThingThatNothingTookGoesBackAndSaysSo()
    {
        using var game = TrickyPlay.Puzzle(32);
        var sun = game.Find("Sun");
        var start = sun.Position;
        game.DragTo("Sun", start - (0.7f, 0.7f));
        game.WaitUntil(() => sun.Position == start, mostSeconds: 2);
        game.Tick(2);

        // The kick is the sign to the player that the thing was refused; no cross appears, so it
        // does not count as a wrong answer.
        Assert.NotEqual(0, sun.AngleKick);
        Assert.False(game.IsSolved || game.SeesCross);
    }

    [Fact]
    public void AWeightPulledUpOnItsCordStopsUnderTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(65);
        var slab = game.Find("longSquare");
        var grip = Player.MiddleOf(slab);
        // The pointer goes almost to the top of the screen, far past the limit, so the slab's stop
        // comes from the level and not from the drag's end.
        game.Drag(0.5f, grip, grip with { Y = Screen.Height - 10 });

        var question = Camera.ScreenToWorld((0, game.Ui.PlayArea.Top)).Y;
        Assert.InRange(slab.WorldBox.Top, question - 0.3f, question + Slack);
        Assert.False(game.IsSolved);
    }

    private static IEnumerable<ObjectData> Carriable() => Scenes.FindScripts<ObjectData>()
        .Where(thing => thing is { moveable: true, RoamsFreely: false, Node: { Tag: ObjectData.Tag, IsActiveInHierarchy: true } });

    /// <summary>
    /// A box that needs no shift to fit the area is inside it already.
    /// </summary>
    private static bool Inside(Box body, Box area) => body.ShiftInto(area.Grown(Slack)) == Vec2.Zero;
}
