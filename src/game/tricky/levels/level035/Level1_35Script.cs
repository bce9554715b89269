namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: when it sets it shrinks away, and the stars come out.</summary>
internal sealed class Level1_35Script : LevelScript
{
    private const float ShrinkPerFrame = 0.2f;

    // A sun taken only lower brings the evening this far; only the west brings the night.
    private const float LowSunShare = 0.6f;

    private bool finishAnim;
    private Vec2 start;

    public required Node stars { get; init; }

    /// <summary>Changes the picture to night.</summary>
    public required Action Nightfall { get; init; }

    /// <summary>Tints the picture for the evening, from 0 by day to 1 as the sun meets the western horizon.</summary>
    public required Action<float> Evening { get; init; }

    public required Vec2 West { get; init; }

    public void Set()
    {
        finishAnim = stars.Active = true;
        stars.FadeIn(0.6f);
        Node.Settle();
        Nightfall();
    }

    protected override void OnStart() => start = Node.Position;

    protected override void OnFrame()
    {
        if (!finishAnim)
        {
            var (westward, lower) = ((start.X - Node.Position.X) / (start.X - West.X), (start.Y - Node.Position.Y) / (start.Y - West.Y));
            Evening(Maths.Clamp01(MathF.Max(westward, lower * LowSunShare)));
            return;
        }
        Node.SetScale(MathF.Max(0, Node.Scale.X - ShrinkPerFrame));
        if (Node.Scale.X == 0)
        {
            Node.Destroy();
        }
    }
}
