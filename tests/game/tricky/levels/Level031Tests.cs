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
        var resting = game.Find("Scale").Get<Sprite>().Picture;
        game.DragTo("obj", (1.5f, 2), seconds: 2);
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
        var before = fruits.Select(fruit => fruit.Position).ToList();
        var melon = fruits.Single(fruit => fruit.Get<Sprite>().Picture == Stock.Melon);
        Vec2[] path = [DevTools.Player.MiddleOf(melon), .. fruits.Where(fruit => fruit != melon).Select(DevTools.Player.MiddleOf)];
        game.Drag(1.5f, [.. path, Camera.WorldToScreen((0, 3))]);

        foreach (var (fruit, at) in fruits.Zip(before).Where(pair => pair.First != melon))
        {
            // The grapes may drop onto the pan from the melon's top, but no fruit is pushed aside or through the counter.
            Assert.True(MathF.Abs(at.X - fruit.Position.X) < 0.3f && fruit.Position.Y > -1, $"moved from {at} to {fruit.Position}");
        }
    }

    private static void ThrowOff(TestGame game, int leaving)
    {
        foreach (var fruit in Scenes.FindAll("obj").OrderByDescending(fruit => fruit.Position.Y).SkipLast(leaving))
        {
            if (fruit.IsAlive())
            {
                game.Drag(0.6f, DevTools.Player.MiddleOf(fruit), Camera.WorldToScreen((0, 1.6f)), Camera.WorldToScreen((0, -2.5f)));
                game.Wait(1);
            }
        }
    }
}
