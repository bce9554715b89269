/*
 * Hangs three weights from a rail, each dipped in its own tank, and gives each tank the level its
 * water sinks to once its weight is out. The weights are built first, because a tank takes its
 * place and name from its weight. Only the tank with the sheet is told of the others, so it alone
 * can become the answer, once all three weights are out.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The water stands equally high in all three. The biggest-looking weight turns out to be a thin sheet.</summary>
internal sealed class WhichHasMoreWater() : PuzzleScene(number: 65)
{
    private const float TableTop = -0.78f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Plain);
        stage.Stand(PropsArt.Table, x: 0, size: 5.45f, on: TableTop - 2.9f);
        stage.Root.AddPanel((0, Level1_65_2Script.RailY), (5.4f, 0.14f), Theme.Muted, Panel.Pill);

        var square = Weight(Level065Art.Square, x: -1.75f, size: 0.9f, low: -0.25f, high: 4.75f).Named("square");
        var longSquare = Weight(Level065Art.Slab, x: 0, size: 1.4f, low: 0, high: 4.5f).Named("longSquare");
        var circle = Weight(Level065Art.Disc, x: 1.75f, size: 0.8f, low: -0.3f, high: 4.75f).Named("circle");

        // The real levels, 0.95, 0.7 and 1.42, are all below the 1.52 shown while a weight is in.
        Level1_65Script[] others = [Tank(square, Level065Art.Cube, 0.95f), Tank(circle, Level065Art.Cylinder, 0.7f)];
        var fullest = Tank(longSquare, Level065Art.Sheet, 1.42f);
        fullest.containers = others;
        Level1_65Script[] tanks = [.. others, fullest];
        foreach (var tank in tanks)
        {
            // Whichever tank is tapped, each weight still dipped bobs; those already out stay
            // still.
            tank.Node.Data.Tapped += () => Array.ForEach(tanks, each => each.TugIfDipped());
        }

        stage.WhenSolved(() => fullest.Node.Emit(Stock.Droplet, at: (0, 0.7f)));

        Node Weight(Picture picture, float x, float size, float low, float high) =>
            stage.Place(picture, at: (x, low), size).Trigger().Ordered(1).With(new Level1_65_2Script(low, high));

        Level1_65Script Tank(Node weight, Picture turned, float level) =>
            stage.Stand(Level065Art.Tank, weight.Position.X, size: 2, on: TableTop).Named($"{weight.Name} tank").Wrong()
                .Add(new Level1_65Script(weight, turned, level));
    }
}
