namespace Zubi.Tricky;

/// <summary>On a label that returns after a drop: it stands in for the whole question, so that the player can carry that off.</summary>
public sealed class LooseSentence : LevelScript
{
    private const float GripMargin = 0.1f;

    protected override void OnAttach() => Node.Alpha = 0;

    protected override void OnStart()
    {
        Manager.Ui.questionText.Text = "";
        Node.Alpha = 1;
        Node.HitBox(Node.Get<Label>().TextSize + Vec2.One * (2 * GripMargin));

        // An unsteady tap shifts the sentence too.
        Data.Tapped += () => Data.returnStartPosTimer = Data.returnStartPos;
    }
}
