namespace Zubi.Tricky.Puzzles;

/// <summary>Only one vegetable can be put into an empty fridge. The note on its door asks for one.</summary>
internal sealed class FillTheEmptyFridge() : PuzzleScene(number: 120)
{
    private const float Floor = -2.5f;
    private const float TableTop = -1.27f;
    private const float Bench = -3.45f;
    private const float DecaySeconds = 0.8f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        var fridge = stage.Place(Level120Art.FridgeShut, at: (1.2f, Floor + 2), size: 4).Named("fridge")
            .HitBox((2.9f, 4), (0.05f, 0)).Add(new FridgeDoor());
        stage.Root.AddShadow((0.85f, Floor), 2.5f).Node.SiblingIndex = fridge.Node.SiblingIndex;
        stage.Stand(PropsArt.Table, x: -1.55f, size: 2.4f, on: Floor);
        stage.Place(PropsArt.Shelf, at: (-1.55f, 0.2f), size: 2.3f);
        // Just home from the shops, to a fridge with nothing in it.
        stage.Stand(Level120Art.ShoppingBag, x: -2.15f, size: 1.3f, on: Bench);
        var cat = stage.Stand(Level120Art.Cat, x: 2.2f, size: 1.1f, on: Bench);

        var kitchen = stage.Direct(new Level1_120Script
        {
            fridge = fridge.Node,
            fruits =
            [
                Vegetable(Stock.Broccoli, x: -2.1f, on: 0.38f, place: (0.45f, 0.53f)),
                Vegetable(Stock.Eggplant, x: -1.05f, on: 0.38f, place: (1.2f, 0.53f)),
                Vegetable(Stock.Carrot, x: -2.1f, on: TableTop, place: (0.45f, -0.39f)),
                Vegetable(Stock.BellPepper, x: -1.05f, on: TableTop, place: (1.2f, -0.39f)),
            ],
        });
        stage.Controls.AddButton(Words.Confirm, (0, -610), (520, 130), Theme.Right, kitchen.CheckMovedState);
        // A wrong answer is crossed over the fridge, where the vegetables are.
        stage.Manager.Node.Position = (0.9f, -0.2f);
        stage.WhenSolved(() =>
        {
            fridge.Node.Emit(Stock.Snowflake, at: (-0.4f, 1.8f));
            cat.Hop();
            foreach (var kept in kitchen.fruits.Where(vegetable => vegetable.canMove))
            {
                kept.Node.Sparkle(Vec2.Zero);
            }
            // The win is seen first; only then do the others, left outside, begin to decay.
            kitchen.Delay(DecaySeconds, () =>
            {
                foreach (var left in kitchen.fruits.Where(vegetable => !vegetable.canMove))
                {
                    left.Node.Get<Sprite>().TweenColour(Colour.Rgb(0x9A8A62), 1);
                    left.Node.Emit(Stock.Fly, at: (0, 0.4f), perSecond: 1);
                }
            });
        });

        Vegetable Vegetable(Picture picture, float x, float on, Vec2 place) =>
            stage.Stand(picture, x, size: 1, on).Ordered(1).Returns().Floats().Add(new Vegetable(fridge, place));
    }
}
