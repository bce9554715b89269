/*
 * Moves a box between its resting place and its laser while tweens change its scale. The flag
 * risedUp makes repeated triggers harmless, and stayLaserStartPoint chooses the goal that OnStep
 * glides towards.
 */
namespace Zubi.MiniGames.Vodu15;

/// <summary>One of the boxes that the UFO projects. It folds away towards its laser after an answer, and glides back.</summary>
public sealed class TextBoxManager(Node laser) : Script
{
    private const float GlideSpeed = 4;
    private const float FoldSeconds = 0.2f;

    private Vec2 startPos;
    private bool stayLaserStartPoint;
    private bool risedUp;

    public void TriggerRiseDown()
    {
        if (risedUp)
        {
            risedUp = false;
            // The goal changes only once the box has shrunk to nothing, so the glide to the laser
            // is not seen.
            Node.TweenScale(0, FoldSeconds).Eased(Ease.InQuad).Then(StayLaserPoint);
        }
    }

    public void TriggerRiseUp()
    {
        if (!risedUp)
        {
            (risedUp, stayLaserStartPoint) = (true, false);
            Node.TweenScale(1, FoldSeconds).Eased(Ease.OutBack);
        }
    }

    public void StayLaserPoint() => stayLaserStartPoint = true;

    /// <summary>
    /// The box must already stand in its resting place when attached, and it starts folded.
    /// </summary>
    protected override void OnAttach() => (startPos, Node.Scale) = (Node.LocalPosition, Vec2.Zero);

    protected override void OnStep()
    {
        var goal = stayLaserStartPoint ? laser.LocalPosition : startPos;
        Node.LocalPosition = Vec2.MoveTowards(Node.LocalPosition, goal, GlideSpeed * Time.Delta);
    }
}
