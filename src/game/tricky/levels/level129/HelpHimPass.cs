/*
 * Builds the canyon with Zubi, the board and a hidden finger. Two touch areas report to one
 * Level_129Script: a press on Zubi sets him off, a press on the board's middle supports it.
 * Holding the board has to overlap with his walk.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The cracked board won't carry a well-fed Zubi unless a finger holds up its middle.</summary>
internal sealed class HelpHimPass() : PuzzleScene(number: 129)
{
    private const float ClifftopY = -0.75f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level129Art.Canyon);
        var bridge = stage.Place(Level129Art.Board, at: (0, -1.22f), size: 3.2f);
        var zubi = stage.Place(Mascot.Of(MascotMood.Idle), Level_129Script.zubiStartPos, size: 1.9f).Named("Zubi").Animated([]);
        zubi.Scale = (1.2f, 1);
        stage.CastShadow(zubi, (Level_129Script.zubiStartPos.X, ClifftopY), 1.1f);
        // Also the record of whether the board is held: the script's supported property reads and
        // writes its Active flag.
        var finger = stage.Place(KitArt.Hand, at: (0.1f, -1.35f), size: 1.1f).Hidden();

        var crossing = stage.Direct(new Level_129Script { zubi = zubi, bridge = bridge, finger = finger });
        zubi.Add(new Level_129_2Script(crossing) { moveObj = true });
        // Covers x -0.75 to 0.75 and y -1.7 to -0.4, around the middle of the board.
        stage.Root.Child("Support", at: (0, -1.05f), size: (1.5f, 1.3f)).Add(new Level_129_2Script(crossing) { supportObj = true });
        stage.WhenSolved(() => zubi.Show(Mascot.Of(MascotMood.Cheering)));
        zubi.TickAtCentre();
    }
}
