namespace Zubi.Tricky.Puzzles;

/// <summary>The cage has no lock to open and no tool dents it. Two fingers pull the bars apart.</summary>
internal sealed class SaveTheElephant() : PuzzleScene(number: 116)
{
    private const float Ground = -2.5f;

    // A tool let go over the cage is back at the grass before it seems to have gone in.
    private const float ToolReturnSpeed = 12;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Forest);
        stage.Root.AddPanel((0, -0.5f), (4.4f, 3.3f), Colour.Rgb(0xFFEFC9));
        var elephant = stage.Place(Level116Art.ElephantSad, at: (0.3f, Level1_116Script.OnCageFloor), size: 3.5f)
            .Animated([Level116Art.ElephantStep, Level116Art.ElephantStride], secondsPerFrame: 0.2f);
        var cage = stage.Stand(Level116Art.BarsStraight, x: 0, size: 5, on: Ground).Named("EmptyCollider").HitBox((4.6f, 3.4f))
            .Animated([Level116Art.BarsBending, Level116Art.BarsBending, Level116Art.BarsOpen], secondsPerFrame: 0.1f, once: true);
        stage.Spot("Bars", cage.Position, size: (4.6f, 3.4f)).Touchable().TickAtCentre()
            .With(new Level1_116Script { elephant = elephant, barAnim = cage });
        stage.Manager.Node.Position = (1, 0);

        Picture[] flutter = [Level116Art.BirdFlapping, Level009Art.Bird, Level116Art.BirdFlapping, Level009Art.Bird];
        var bird = stage.Place(Level009Art.Bird, at: (0.6f, 2.05f), size: 0.95f).Touchable().Animated(flutter, once: true);
        Tool(Stock.Key, x: -1.8f);
        Tool(Stock.Hammer, x: 0);
        Tool(Stock.Peanuts, x: 1.8f);

        void Tool(Picture picture, float x) =>
            stage.Stand(picture, x, size: 1.05f, on: -3.7f).Returns(ToolReturnSpeed).Wrong()
                .With(new Level1_116_2Script { bird = bird, cage = cage, elephant = elephant });
    }
}
