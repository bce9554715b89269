namespace Zubi.Tricky.Puzzles;

/// <summary>The log and the tree look long, but it is the names that are measured.</summary>
internal sealed class FindTheLongerOne() : PuzzleScene(number: 89)
{
    private static readonly Colour Lawn = Colour.Rgb(0x72A8A0);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.DuskGarden);
        var moon = stage.Place(Stock.CrescentMoon, at: (-1.8f, 2.05f), size: 1.2f);
        Node[] stars = [Star((-0.3f, 2.3f)), Star((0.8f, 1.85f)), Star((2, 2.35f))];
        var tree = stage.Stand(Level009Art.Tree, x: 1.45f, size: 3.3f, on: -2.1f);
        // Both stock pictures draw in part of their square only: they stand on what they draw, on grass of the garden's own green.
        var house = stage.Stand(Stock.House.Recoloured(("#00f397", Lawn)), x: -1.35f, size: 2.4f, drawn: ((2.1f, 2.0f), (0, -0.02f)), on: -2.2f)
            .Named("House");
        var car = stage.Stand(Stock.Automobile, x: -1.4f, size: 2, drawn: ((1.75f, 1.19f), (0, 0.22f)), on: -3.55f).Named("Car");
        var log = stage.Stand(Level089Art.Log, x: 1.25f, size: 2.8f, on: -3.6f);
        var bee = stage.Place(Stock.Honeybee, at: (-1.9f, 0.75f), size: 0.8f).Bobbing(0.08f, 0.9f);
        var butterfly = stage.Place(Level016Art.Butterfly, at: (-0.45f, 0.85f), size: 0.95f).Named("Butterfly").Bobbing(0.1f)
            .Animated([Level016Art.Butterfly, Level016Art.ButterflyFlapping], secondsPerFrame: 0.3f);
        butterfly.Play();

        Node[] objects = [car, moon, house, log, tree, bee, butterfly];
        stage.Direct(new Level_89Script { objects = objects, stars = stars, car = car, butterfly = butterfly });
        foreach (var thing in objects.Concat(stars))
        {
            thing.Rooted();
        }
        stage.WhenSolved(() =>
        {
            var winner = objects.Concat(stars).First(thing => thing.Data.goal);
            winner.TweenScale(1.6f, 0.5f);
            winner.Emit(Stock.Sparkles);
        });

        Node Star(Vec2 at) => stage.Place(Stock.Star, at, size: 0.7f).Named("Star");
    }
}
