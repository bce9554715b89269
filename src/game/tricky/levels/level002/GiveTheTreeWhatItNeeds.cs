namespace Zubi.Tricky.Puzzles;

/// <summary>Neither water, dung nor music helps a tree at night. Push the moon off to the right, and the sun comes up.</summary>
internal sealed class GiveTheTreeWhatItNeeds() : PuzzleScene(number: 2)
{
    private const float DawnSeconds = 0.6f;

    // Above the far hills.
    private const float Horizon = 0.2f;

    /// <summary>Where the cottage on the far hill has its window, lit until the sun is up.</summary>
    private static readonly Vec2 CottageWindow = (1.93f, -1.11f);

    protected override void Stage(Staging stage)
    {
        stage.Ui.TextColour = Colour.White;
        var sky = stage.Backdrop(Level002Art.NightSky);
        var sun = stage.Place(Stock.SunWithFace, at: (1.3f, -1.7f), size: 1.8f);
        var hills = stage.Place(Level002Art.Hills, at: (0, -2.77f), size: Screen.WorldSize.X).Get<Sprite>();
        hills.Colour = Colour.Rgb(0x7F86D6);
        var litWindow = stage.Place(Level002Art.LitWindow, at: CottageWindow, size: 0.62f);

        var tree = stage.Stand(Level002Art.TreeWilting, x: -0.7f, size: 4, on: -2.45f).HitBox((2.6f, 2.8f), (0, -0.4f)).Touchable();
        stage.Stand(Level002Art.WateringCan, x: -1.7f, size: 1.5f, on: -3.6f).JudgedOnDrop();
        stage.Stand(Stock.PileOfPoo, x: 0.2f, size: 1, on: -3.65f).JudgedOnDrop();
        stage.Stand(Stock.Violin, x: 1.85f, size: 1.3f, on: -3.55f).JudgedOnDrop();

        stage.Spot("Moonset", at: (2.8f, 1.5f), size: (0.8f, 5)).Goal();
        stage.Place(Stock.CrescentMoon, at: (-1.5f, 2), size: 1.3f).Named("Moon").Returns().LiesWhereDropped()
            .With(new Level1_2Script { sun = sun, Dawn = Dawn, Horizon = Horizon });

        stage.WhenSolved(() => tree.Emit(Stock.CherryBlossom, at: (0, 1.2f)));

        void Dawn()
        {
            sky.Show(Level002Art.DaySky);
            tree.Show(Level002Art.TreeBlooming);
            tree.Nudge();
            hills.TweenColour(Colour.White, DawnSeconds);
            litWindow.TweenAlpha(0, DawnSeconds);
            stage.Ui.TextColour = Theme.Ink;
        }
    }
}
