namespace Zubi.Tricky.Puzzles;

/// <summary>On the nine: a tap or a twist stands it on its head, and the sum is then six.</summary>
internal sealed class Level1_109_2Script(Level1_109Script manager) : LevelScript
{
    private const float TurnSeconds = 0.5f;
    private const float TurnedSine = 0.98f;

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Ended } touch, ..] && (Data.touchend || Physics.At(touch.WorldPosition) is not null))
        {
            Node.TweenAngle(180, TurnSeconds);
        }
        if (Maths.SinDegrees(Node.Angle / 2) > TurnedSine)
        {
            manager.finalNumber = 6;
        }
    }
}
