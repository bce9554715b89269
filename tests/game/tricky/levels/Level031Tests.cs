/*
 * Moves fruit about on the two-pan scale of puzzle 31, which is solved by throwing all of it off.
 * ThrowOff does that and can leave the lowest fruits behind, which gives a scale tilted by one
 * fruit. The other tests record positions or the scale's picture, make their drags, wait for
 * things to settle and compare. The beam swings by changing its sprite's picture and not its
 * node's angle, so the tests look for swings by comparing pictures.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level031Tests
{
    [Solves(31)]
    private static void Solve(TestGame game) => ThrowOff(game, leaving: 0);

    [Fact]
    public void AFruitMovedToTheOtherPanStaysThereAndOnlyJoltsTheTiltedScale()
    {
        using var game = TrickyPlay.Puzzle(31);
        ThrowOff(game, leaving: 1);
        // The picture of the scale with one fruit left is the baseline, and the scale must come
        // back to it after the jolt.
        var resting = game.Find("Scale").Get<Sprite>().Picture;
        game.DragTo("obj", (1.5f, 2), seconds: 2);
        // The set gathers the distinct pictures and the counter the ticks spent away from the
        // resting one. More than two pictures means the beam went through several positions, and
        // the counted ticks must add up to over 0.8 seconds.
        var seen = new HashSet<Picture?>();
        var swingingTicks = 0;
        for (var tick = 0; tick < 120; tick++)
        {
            game.Wait(Time.TickSeconds);
            seen.Add(game.Find("Scale").Get<Sprite>().Picture);
            swingingTicks += game.Find("Scale").Get<Sprite>().Picture == resting ? 0 : 1;
        }
        game.Wait(3);

        Assert.True(seen.Count > 2, "the scale never swung far when the fruit landed");
        Assert.True(swingingTicks * Time.TickSeconds > 0.8f, $"the scale swung for only {swingingTicks} ticks");
        Assert.Equal(resting, game.Find("Scale").Get<Sprite>().Picture);
        Assert.False(game.IsSolved);
        Assert.InRange(game.Find("obj").Position.Y, 0.4f, 1);
    }

    [Fact]
    public void AFruitCarriedAcrossThePansShovesNoOther()
    {
        using var game = TrickyPlay.Puzzle(31);
        game.Wait(1);
        var fruits = Scenes.FindAll("obj").ToList();
        // ToList is needed here: a lazy Select would read the positions only after the drag and
        // compare each fruit with its own new place.
        var before = fruits.Select(fruit => fruit.Position).ToList();
        var melon = fruits.Single(fruit => fruit.Get<Sprite>().Picture == Stock.Melon);
        // The melon is led from its middle through the middle of each other fruit and then up to
        // (0, 3), so a single stroke crosses all of them.
        Vec2[] path = [DevTools.Player.MiddleOf(melon), .. fruits.Where(fruit => fruit != melon).Select(DevTools.Player.MiddleOf)];
        game.Drag(1.5f, [.. path, Camera.WorldToScreen((0, 3))]);

        foreach (var (fruit, at) in fruits.Zip(before).Where(pair => pair.First != melon))
        {
            // The grapes may drop onto the pan from the melon's top, but no fruit is pushed aside or through the counter.
            Assert.True(MathF.Abs(at.X - fruit.Position.X) < 0.3f && fruit.Position.Y > -1, $"moved from {at} to {fruit.Position}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.5f)]
    [InlineData(0.55f)]
    public void TheMelonDroppedOnTheFullPanSitsOnTopAndPushesNothingOff(float across)
    {
        using var game = TrickyPlay.Puzzle(31);
        game.Wait(1.5f);
        var fruits = Scenes.FindAll("obj");
        var melon = fruits.Single(fruit => fruit.Get<Sprite>().Picture == Stock.Melon);
        // These are the fruits on the right half, stored with their places before the drop so that
        // any push shows up as a distance.
        var others = fruits.Where(fruit => fruit != melon && fruit.Position.X > 0).Select(fruit => (fruit, at: fruit.Position)).ToList();
        var pan = Scenes.FindAll("Pan").MaxBy(pan => pan.Position.X)!;
        // The drop point is 0.5 above the right pan's position, and across moves it to the left or
        // right of the middle.
        game.Drag(1, DevTools.Player.MiddleOf(melon), Camera.WorldToScreen(pan.Position + (across, 0.5f)));
        game.Wait(3);

        Assert.All(others, pair => Assert.True(pair.fruit.IsAlive() && Vec2.Distance(pair.fruit.Position, pair.at) < 0.15f,
            $"pushed from {pair.at} to {pair.fruit.Position}"));
        // The melon must end above the highest place recorded for the others, so squeezing in
        // beside them would fail.
        Assert.True(melon.IsAlive() && melon.Position.Y > others.Max(pair => pair.at.Y), $"the melon ended at {melon.Position}");
        // The upper limit is the screen's right edge in world units, so the melon may not hang out
        // of view.
        Assert.InRange(melon.WorldBox.Right, 0, Camera.ScreenToWorld((Screen.Width, 0)).X);
    }

    [Fact]
    public void AFruitThatWouldPileUpIntoTheQuestionGoesBackToItsPan()
    {
        using var game = TrickyPlay.Puzzle(31);
        game.Wait(1.5f);
        var pan = Scenes.FindAll("Pan").MaxBy(pan => pan.Position.X)!;
        // The highest fruit comes first, so none is pulled out from under another. The list fixes
        // that order before anything moves.
        var left = Scenes.FindAll("obj").Where(fruit => fruit.Position.X < 0).OrderByDescending(fruit => fruit.Position.Y).ToList();
        foreach (var fruit in left)
        {
            game.Drag(0.8f, DevTools.Player.MiddleOf(fruit), Camera.WorldToScreen(pan.Position + (0.4f, 1.5f)));
            game.Wait(2);
        }

        var question = GameManager.Of(pan).PlayAreaInWorld(pan).Top;
        Assert.All(Scenes.FindAll("obj"), fruit => Assert.True(fruit.WorldBox.Top <= question, $"{fruit.Get<Sprite>().Picture} reaches {fruit.WorldBox.Top}"));
        Assert.Equal(5, Scenes.FindAll("obj").Count);
        // At least one fruit must be back on the left, otherwise all of them fitted and the
        // refusal was never put to the test.
        Assert.Contains(left, fruit => fruit.Position.X < 0);
    }

    [Fact]
    public void PushingAPanSwingsTheBeamAndThePanCarriesItsFruit()
    {
        using var game = TrickyPlay.Puzzle(31);
        game.Wait(1.5f);
        var scale = game.Find("Scale");
        var pan = Scenes.FindAll("Pan").MinBy(pan => pan.Position.X)!;
        var melon = Scenes.FindAll("obj").Single(fruit => fruit.Get<Sprite>().Picture == Stock.Melon);
        var resting = scale.Get<Sprite>().Picture;
        // This is the melon's height above its pan. Comparing it later shows only how far the two
        // part, not how far they move together.
        var onPan = melon.Position.Y - pan.Position.Y;
        var (swung, farthest) = (false, 0f);

        game.Drag(0.5f, Camera.WorldToScreen(pan.Position + (0.3f, -0.3f)), Camera.WorldToScreen(pan.Position + (0.3f, 0.5f)));
        for (var tick = 0; tick < 90; tick++)
        {
            game.Wait(Time.TickSeconds);
            swung |= scale.Get<Sprite>().Picture != resting;
            // The beam's turn and the melon's slip are added, and the largest sum of the 90 ticks
            // is kept, so one bad moment is enough to fail.
            farthest = MathF.Max(farthest, MathF.Abs(scale.Angle) + MathF.Abs(melon.Position.Y - pan.Position.Y - onPan));
        }

        Assert.True(swung, "the beam never swung");
        Assert.True(farthest < 0.03f, $"the scale turned or the melon left its pan by {farthest}");
    }

    private static void ThrowOff(TestGame game, int leaving)
    {
        // Fruits go from highest to lowest and SkipLast spares the end of that order: with five
        // fruits and leaving 1, the four highest are thrown and the lowest stays.
        foreach (var fruit in Scenes.FindAll("obj").OrderByDescending(fruit => fruit.Position.Y).SkipLast(leaving))
        {
            // The order was fixed before the first throw, so a fruit may already be gone when its
            // turn comes and is then passed over.
            if (fruit.IsAlive())
            {
                // The stroke goes to the middle at height 1.6 first and only then down to -2.5,
                // which keeps the way down between the pans.
                game.Drag(0.6f, DevTools.Player.MiddleOf(fruit), Camera.WorldToScreen((0, 1.6f)), Camera.WorldToScreen((0, -2.5f)));
                game.Wait(1);
            }
        }
    }
}
