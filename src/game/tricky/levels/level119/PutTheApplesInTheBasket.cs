/*
 * Builds the orchard and wires the basket to Level1_119Script. The apples start rooted and marked
 * wrong; a shake lets them fall, and landing makes them moveable. An apple dropped on the basket's
 * front then goes through Collect, which sends it to one of the free places and solves once every
 * apple has been sent.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The apples won't be picked. They have to be shaken down first.</summary>
internal sealed class PutTheApplesInTheBasket() : PuzzleScene(number: 119)
{
    private const float BasketSize = 1.8f;

    private static readonly Vec2[] Hanging = [(-2.15f, 0.25f), (-1.4f, -0.2f), (-0.6f, 0.35f), (0.25f, -0.1f)];
    /// <summary>
    /// Offsets from the basket's position; there must be at least as many as in Hanging, since each
    /// apple takes one.
    /// </summary>
    private static readonly Vec2[] InBasket = [(-0.45f, 0.03f), (0.45f, 0.03f), (0, 0), (0.03f, 0.42f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Stand(Level119Art.Tree, x: -0.6f, size: 4.8f, on: -2.2f).Rooted();
        var basket = stage.Stand(Level119Art.Basket, x: 1.75f, BasketSize, on: -3.4f).Named("Basket").Returns().Floats();
        var front = basket.AddSprite(Level119Art.BasketFront, Vec2.Zero, BasketSize).Node.Named("BasketFront").Ordered(2);

        var orchard = stage.Direct(new Level1_119Script
        {
            basket = basket,
            apples = [.. Hanging.Select(at => stage.Place(Stock.RedApple, at, size: 0.8f).Named("Apple").Ordered(1).Wrong().Rooted()
                .Add(new Level1_119_2Script()))],
            appleLocations = [.. InBasket.Select(offset => basket.Position + offset)],
        });
        front.DropTarget(orchard.Collect);
        stage.WhenSolved(() => basket.Emit(Stock.Sparkles, at: (0, 0.8f)));
    }
}
