namespace Zubi.Tricky.Puzzles;

/// <summary>On the girl: once the glasses are dropped on her, the note can be read, and a tap on it solves the level.</summary>
internal sealed class Level1_13Script : LevelScript
{
    private const int CodeSlot = 3;

    public required Label codeText { get; init; }
    public required Node glass { get; init; }
    public required Node girlWithGlasses { get; init; }
    public required Node codeobj { get; init; }

    // Only a drop counts: glasses that were left elsewhere pass her on their way back.
    protected override void OnStart() => Node.Accepts(glass, PutOnGlasses);

    private void PutOnGlasses()
    {
        (girlWithGlasses.Active, glass.Active, Node.Active) = (true, false, false);
        (codeobj.Data.wrongObject, codeobj.Data.ClickGoal) = (false, true);
        codeobj.Show(Level013Art.Note);
        codeText.Text = Manager.WordAt(CodeSlot).Text;

        // It pulses to ask for the tap.
        codeText.Node.FadeIn(0.4f).TweenScale(1.12f, 0.5f).Swinging();
    }
}
