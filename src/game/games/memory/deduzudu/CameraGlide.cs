/*
 * Moves a node toward Goal by a share of the remaining distance at each step, so it slows as it
 * nears.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>Eases its node up or down toward a height.</summary>
public sealed class CameraGlide : Script
{
    private const float SharePerSecond = 2;
    private const float CloseEnough = 0.003f;

    public float Goal { get; set; }
    public float Height => Node.Position.Y;

    public void Reset()
    {
        Goal = 0;
        Node.Position = Vec2.Zero;
    }

    /// <summary>
    /// From height 0 to goal 10, a step of 0.1 seconds covers a fifth, 2 units. The shrinking steps
    /// end with a snap to Goal.
    /// </summary>
    protected override void OnStep() =>
        Node.Position = (0, MathF.Abs(Goal - Height) < CloseEnough ? Goal : Maths.Lerp(Height, Goal, SharePerSecond * Time.Delta));
}
