/*
 * Judges whatever is dropped on the man. The watermelon stops any head shake, pauses the manager,
 * shrinks away and then brings the smile and the solution. Anything else restarts the head shake
 * from its first frame, unless the last refusal was under a second ago.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the man: he smiles for the watermelon, and shakes his head at everything else.</summary>
internal sealed class Level1_127Script : LevelScript
{
    private const float RefusalSeconds = 1;
    private const float ShrinkSeconds = 0.2f;
    private const float SmileDelay = 0.3f;

    private bool animationRunning;

    public required Node watermelon { get; init; }
    public required Picture finishSprite { get; init; }

    private ObjectAnimation Refusal => Node.Get<ObjectAnimation>();

    protected override void OnAttach() => Node.DropTarget(Offer);

    private void Offer(Node present)
    {
        if (present == watermelon)
        {
            (Refusal.RunAnimation, Manager.paused) = (false, true);
            watermelon.Settle().PopOut(seconds: ShrinkSeconds);
            // Longer than the 0.2 seconds of shrinking, so the slice is gone before the face
            // changes.
            Delay(SmileDelay, Smile);
        }
        else if (!animationRunning)
        {
            (animationRunning, Refusal.imageNumber, Refusal.RunAnimation) = (true, 0, true);
            Delay(RefusalSeconds, () => animationRunning = false);
        }
    }

    private void Smile()
    {
        Node.Show(finishSprite);
        Solve();
    }
}
