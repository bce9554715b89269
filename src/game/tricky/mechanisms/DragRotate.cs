namespace Zubi.Tricky;

/// <summary>
/// Turns its node by the world x of a finger that moves on a grip. The grip must stay under the finger as the node turns.
/// </summary>
public sealed class DragRotate(Node grip) : Script
{
    /// <summary>Degrees for each unit.</summary>
    public float speed { get; init; } = 200;

    /// <summary>The sine of half the angle: -1 at half a turn clockwise, and 1 at half a turn the other way.</summary>
    public float HalfAngleSine => Maths.SinDegrees(Node.Angle / 2);

    protected override void OnStep()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved, Kind: not FingerKind.Pinch } touch, ..]
            && Physics.At(touch.WorldPosition)?.Node == grip)
        {
            Node.Angle = touch.WorldPosition.X * speed;
        }
    }
}
