/*
 * Stages the professor with his hidden tongue, three props that are false leads, and a snapshot
 * that hints at the answer. Rubbing him is what counts: Level1_115Script reveals the tongue once
 * Data.number has fallen to zero. The props are only judged when dropped.
 */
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
        // A child of the professor, so it stays at his mouth; it is hidden until the script finds
        // the rubbing done.
        var tongue = professor.AddSprite(Level115Art.Tongue, (0, -0.95f), 1).Node.Hidden();
        professor.Add(new Level1_115Script { tongue = tongue });
        stage.Manager.Node.Position = (1.9f, -1);
        PinSnapshot(stage);

        // The panel is 3 high and centred 1.5 below DeskTop, so its upper edge falls exactly on
        // -2.5, where the darker strip marks the rim.
        stage.Root.AddPanel((0, DeskTop - 1.5f), (6, 3), Colour.Rgb(0xE8B07A));
        stage.Root.AddPanel((0, DeskTop), (6, 0.12f), Colour.Rgb(0xD9955A));
        stage.Stand(Stock.TopHat, x: -1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop();
        stage.Stand(Stock.Glasses, x: 0, size: 1.15f, drawn: ((1.15f, 0.4f), Vec2.Zero), on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Necktie, x: 1.8f, size: 1.1f, on: -3.65f).JudgedOnDrop();
    }

    /// <summary>A snapshot of him pulling his famous face, pinned to the board: what the professor before us is missing.</summary>
    private static void PinSnapshot(Staging stage)
    {
        // Scales the professor's size and his tongue's offset alike, 5.2 to about 1.4 and -0.95 to
        // about -0.26, so the tongue meets the mouth as on the large figure. Change the placing in
        // Stage and this must follow.
        const float PhotoScale = 0.27f;
        var snapshot = stage.Root.AddPanel((-2.25f, 0.05f), (0.95f, 1.1f), Colour.White, 0.06f).Node.Turned(6).Touchable();
        // The face is larger than the photo, 1.4 against 0.83, so the mask trims it to the frame.
        var photo = snapshot.AddPanel((0, 0.07f), (0.83f, 0.83f), Theme.Mist).Node.With(new Mask());
        var face = photo.AddSprite(Level115Art.Professor, (0, -0.12f), 5.2f * PhotoScale).Node;
        face.AddSprite(Level115Art.Tongue, (0, -0.95f * PhotoScale), PhotoScale);
        snapshot.AddDisc((0, 0.52f), 0.14f, Theme.Attention);
    }
}
