namespace Zubi.Tricky.Puzzles;

/// <summary>No tool opens the chest. "What" does: its key lies under that word of the question.</summary>
internal sealed class OpenTheBox() : PuzzleScene(number: 42)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var table = stage.Stand(PropsArt.Table, x: 0, size: 3.3f, on: -2.45f);
        var chest = stage.Stand(Level014Art.Chest, x: 0, size: 2.4f, on: table.WorldBox.Top - 0.1f).Named("Chest").Rooted().Goal();

        stage.Stand(Stock.Hammer, x: -1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop().Wrong();
        stage.Stand(Stock.CarpentrySaw, x: 0, size: 1.15f, on: -3.7f).JudgedOnDrop().Wrong();
        stage.Stand(Stock.Axe, x: 1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop().Wrong();

        var key = stage.Place(Stock.Key, Vec2.Zero, size: 0.9f).Named("Chest key").Goal().With(new Level1_42Script()).Hidden();
        stage.Text("", at: (0, 3.5f), size: Vec2.One).Named("Word").Returns(speed: 8).With(new WordOverTheKey(key));

        stage.WhenSolved(() => key.TweenAngle(-90, 0.4f).After(0.2f).Then(() =>
        {
            key.PopOut();
            chest.Show(Level042Art.ChestOpen);
            chest.Emit(Stock.Coin, at: (0, 0.6f), perSecond: 9);
        }));
    }
}
