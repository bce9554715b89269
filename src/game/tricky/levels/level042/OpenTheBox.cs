namespace Zubi.Tricky.Puzzles;

/// <summary>No tool opens the chest. "What" does: its key lies under that word of the question.</summary>
internal sealed class OpenTheBox() : PuzzleScene(number: 42)
{
    private const float Floor = -3.65f;

    // The key comes to rest on the floor between the hammer and the saw, as one more thing to try.
    private const float KeyRestsAtX = -0.9f;

    // Beside the chest, so that the tick hides neither the key turning nor the lid opening.
    private static readonly Vec2 TickPlace = (1.65f, 1.6f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var table = stage.Stand(PropsArt.Table, x: 0, size: 3.3f, on: -2.45f);
        var chest = stage.Stand(Level014Art.Chest, x: 0, size: 2.4f, on: table.WorldBox.Top - 0.1f).Named("Chest").Rooted().Goal();

        stage.Stand(Stock.Hammer, x: -1.8f, size: 1.15f, on: Floor).JudgedOnDrop().Wrong();
        stage.Stand(Stock.CarpentrySaw, x: 0, size: 1.15f, on: Floor - 0.05f).JudgedOnDrop().Wrong();
        stage.Stand(Stock.Axe, x: 1.8f, size: 1.15f, on: Floor).JudgedOnDrop().Wrong();

        var tickPlace = stage.Root.Child("Tick place", TickPlace);
        var key = stage.Stand(Stock.Key, x: KeyRestsAtX, size: 0.8f, on: Floor).Named("Chest key").Goal().TickOn(tickPlace)
            .With(new Level1_42Script()).Hidden();
        stage.Text("", at: (0, 3.5f), size: Vec2.One).Named("Word").Returns(speed: 8).With(new WordOverTheKey(key));

        stage.WhenSolved(() => key.TweenAngle(-90, 0.4f).After(0.2f).Then(() =>
        {
            key.PopOut();
            chest.Show(Level042Art.ChestOpen);
            chest.Emit(Stock.Coin, at: (0, 0.6f), perSecond: 9);
        }));
    }
}
