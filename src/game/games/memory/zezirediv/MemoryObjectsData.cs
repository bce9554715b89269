/*
 * Moves a rocket in two ways: GoToSelectedLocation arms a glide that OnStep carries out, and Fly
 * hands the lift-off to a tween. A new target is ignored while a glide is under way.
 */
namespace Zubi.MiniGames.Zezirediv;

/// <summary>Glides a rocket to a pad, and flies it off the screen.</summary>
public sealed class MemoryObjectsData : Script
{
    private const float FlightHeight = 10;
    private const float FlightSeconds = 1;

    private bool move;
    private float timer;
    private Vec2 movePos;

    public void GoToSelectedLocation(Vec2 loc)
    {
        if (!move)
        {
            (move, movePos) = (true, loc);
        }
    }

    public void Fly() => Node.TweenLocalPosition(Node.LocalPosition with { Y = FlightHeight }, FlightSeconds).Eased(Ease.InQuad);

    protected override void OnStep()
    {
        if (!move)
        {
            return;
        }
        timer += Time.Delta;
        // The lerp starts from the current place, so timer is the share of the remaining way that
        // this step covers, and it grows with each step.
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, movePos, timer);
        if (Node.LocalPosition == movePos)
        {
            (move, timer) = (false, 0);
        }
    }
}
