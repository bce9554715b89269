/*
 * Stocks a fruit stall and puts the watermelon up behind the sign. Level1_92Script checks its
 * height each frame: once under 2.55, it becomes the goal of a tap and gets the plate as its
 * resting place. The solved callback then swaps its picture and sends hearts up from the seller.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The only watermelon is stuck behind the stall's sign. It has to be below before it can be touched there.</summary>
internal sealed class TouchTheWatermelonBelow() : PuzzleScene(number: 92)
{
    private const float CounterTop = -1.9f;
    private const float LowerShelf = -3.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level031Art.Stall);
        var seller = stage.Root.AddMascot((0, CounterTop + 0.1f), 3.2f, MascotMood.Happy).Node;
        stage.Stand(Stock.Pineapple, x: -1.8f, size: 1.7f, on: CounterTop).Returns().Wrong();
        stage.Stand(Stock.Melon, x: 1.75f, size: 1.4f, on: CounterTop).Returns().Wrong();
        stage.Place(PropsArt.Plate, at: (0, CounterTop + 0.05f), size: 1.8f);
        stage.Root.AddPanel((0, LowerShelf - 0.07f), (5.2f, 0.18f), Colour.Rgb(0xF0BE85), 0.09f);
        foreach (var (index, fruit) in new[] { Stock.GreenApple, Stock.Strawberry, Stock.KiwiFruit, Stock.Grapes }.Index())
        {
            // Centres the four fruits on the shelf: indexes 0 to 3 give x of -1.875, -0.625, 0.625
            // and 1.875.
            stage.Stand(fruit, x: (index - 1.5f) * 1.25f, size: 1, on: LowerShelf).Returns().Wrong();
        }

        // Starts at 3, above the script's limit of 2.55, so it has to be pulled down before a tap
        // counts.
        var watermelon = stage.Place(Level092Art.Watermelon, at: (1.5f, 3), size: 1.55f).Named("Watermelon").Returns(speed: 10);
        stage.Place(Level092Art.Sign, at: (0, 3.47f), size: 5.2f).Ordered(Depth.Hud / 2);
        stage.Direct(new Level1_92Script { watermelon = watermelon, Plate = (0, CounterTop + 0.62f) });

        stage.WhenSolved(() =>
        {
            watermelon.Show(Stock.Watermelon);
            seller.Emit(Stock.RedHeart, at: (0, 3));
        });
    }
}
