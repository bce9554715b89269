namespace Zubi.Tricky.Puzzles;

/// <summary>The professor needs no hat, glasses or tie. Tickled, he sticks out his tongue.</summary>
internal sealed class FindWhatIsMissing() : PuzzleScene(number: 115)
{
    private const float DeskTop = -2.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var professor = stage.Place(Level115Art.Professor, at: (0, -0.1f), size: 5.2f).Named("Professor")
            .HitBox((3.2f, 4.4f), offset: (0, 0.1f)).Rubbable(rubs: 60).TickAtCentre();
        var tongue = professor.AddSprite(Level115Art.Tongue, (0, -0.95f), 1).Node.Hidden();
        professor.Add(new Level1_115Script { tongue = tongue });
        stage.Manager.Node.Position = (1.9f, -1);

        stage.Root.AddPanel((0, DeskTop - 1.5f), (6, 3), Colour.Rgb(0xE8B07A));
        stage.Root.AddPanel((0, DeskTop), (6, 0.12f), Colour.Rgb(0xD9955A));
        stage.Stand(Stock.TopHat, x: -1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop();
        stage.Stand(Stock.Glasses, x: 0, size: 1.15f, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Necktie, x: 1.8f, size: 1.1f, on: -3.65f).JudgedOnDrop();
    }
}
