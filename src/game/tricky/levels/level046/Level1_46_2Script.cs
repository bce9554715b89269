/*
 * Waits idle until FinishAnimation shows the sun and brightens the scene. Each frame then shrinks
 * the cloud and moves the turning sun towards noon. On arrival the cloud's node is destroyed,
 * which ends the updates too.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the cloud: shrinks away and lets the sun out over a brighter garden.</summary>
internal sealed class Level1_46_2Script : LevelScript
{
    private const float Speed = 0.45f;
    private const float DegreesPerFrame = 5;
    private const float ShrinkPerFrame = 0.2f;

    private static readonly Vec2 Noon = (1.3f, 1.55f);

    private bool finishAnim;

    public required Node sun { get; init; }

    /// <summary>Changes the picture to daylight.</summary>
    public required Action Brighten { get; init; }

    public void FinishAnimation()
    {
        finishAnim = sun.Active = true;
        Brighten();
    }

    protected override void OnFrame()
    {
        if (!finishAnim)
        {
            return;
        }
        // Shrinks per frame, not per second: a scale of 1 is gone in about five frames.
        Node.SetScale(MathF.Max(0, Node.Scale.X - ShrinkPerFrame));
        sun.Position = Vec2.MoveTowards(sun.Position, Noon, Speed * Time.Delta);
        sun.Angle += DegreesPerFrame;
        if (sun.Position.Y >= Noon.Y)
        {
            sun.Data.startPos = Noon;
            Node.Destroy();
        }
    }
}
