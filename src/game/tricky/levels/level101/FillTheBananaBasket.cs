/*
 * Lays out a picnic with a sliding park behind it and five bananas, three on the root and two on
 * the park. Every banana carries a Level1_101_2Script that shares the basket and the list of
 * places, and the one that fills the last place solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Three bananas lie on the blanket. Two more hang on a tree that is out of sight until the park is pulled aside.</summary>
internal sealed class FillTheBananaBasket() : PuzzleScene(number: 101)
{
    protected override void Stage(Staging stage)
    {
        var park = stage.Place(Level101Art.Park, at: (0, 0), size: 12).Named("CombinedPark").Trigger().With(new Level1_101Script());
        var locations = park.Add(new Level1_101_3Script());
        stage.Place(Level101Art.Blanket, at: (0, 0), size: 10);
        var monkey = stage.Stand(Stock.Monkey, x: -1.9f, size: 1.6f, on: -2.55f).Tappable(Chatter).Rooted();

        stage.Stand(Level101Art.BasketBack, x: 0, size: 2.2f, on: -3.25f);
        stage.Place(Level101Art.BasketFront, at: (0, -2.15f), size: 2.2f).Ordered(2);
        // The basket's child count picks the next place and tells when all are in, so any other
        // child would upset both.
        var basket = stage.Spot("Basket", at: (0, -2.3f), size: (1.6f, 1.8f)).TickAtCentre();

        Banana(stage.Root, (-1.9f, -3.25f), angle: -70);
        Banana(stage.Root, (1.8f, -2.65f), angle: -55);
        Banana(stage.Root, (1.95f, -3.35f), angle: -80);
        // Parented to the park, so it slides along: at x 3.4, a pull of 2.4 to the left brings it
        // to 1.
        Banana(park, (3.4f, 0.45f), angle: -10);
        Banana(park, (4.65f, 0.15f), angle: 0);

        stage.WhenSolved(() =>
        {
            Chatter();
            monkey.Hop();
            monkey.Emit(Stock.RedHeart, at: (0, 0.8f));
        });

        void Banana(Node parent, Vec2 at, float angle) =>
            parent.AddSprite(Level101Art.Banana, at, 1.25f).Node.Named("Banana").Turned(angle).Ordered(3).Returns(speed: 10)
                .With(new Level1_101_2Script(basket, locations));
    }

    private static void Chatter() => Sound_Manager.PlaySound(Sound.T101_MonkeyChatter);
}
