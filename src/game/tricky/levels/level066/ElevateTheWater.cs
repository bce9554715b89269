namespace Zubi.Tricky.Puzzles;

/// <summary>Nothing gets into the corked flask. Upside down, the same water stands much higher.</summary>
internal sealed class ElevateTheWater() : PuzzleScene(number: 66)
{
    private const float TableTop = -1.35f;
    private const float MarkY = 0.85f;

    // Over the board beside the flask, so that the water is seen passing the line as the flask turns.
    private static readonly Vec2 TickPlace = (1.8f, 1.6f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        stage.Stand(PropsArt.Table, x: 0, size: 4.4f, on: TableTop - 2.33f);
        var flask = stage.Stand(Level066Art.Upright1, x: 0, size: 3.2f, on: TableTop).Named("Flask").HitBox((2, 3.2f)).Wrong().Rooted()
            .TickOn(stage.Root.Child("Tick place", TickPlace))
            .Animated([Level066Art.Upright1, Level066Art.Upright2, Level066Art.Upright1, Level066Art.Upright3], secondsPerFrame: 0.25f)
            .With(new Level1_66Script { Sprites = [Level066Art.Turned1, Level066Art.Turned2, Level066Art.Turned3] });
        flask.Play();

        for (var dash = -4; dash <= 4; dash++)
        {
            stage.Root.AddPanel((dash * 0.4f, MarkY), (0.24f, 0.06f), Theme.Attention, Panel.Pill);
        }
        stage.Stand(Level027Art.Pebble, x: -1.8f, size: 0.7f, on: TableTop).JudgedOnDrop();
        stage.Stand(Level038Art.Bottle, x: 1.8f, size: 1.5f, on: TableTop).JudgedOnDrop();
    }
}
