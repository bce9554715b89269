namespace Zubi.Tricky.Puzzles;

/// <summary>On the moon: when it touches a goal object it shrinks away, and the level ends once the sun is up.</summary>
internal sealed class Level1_2Script : LevelScript
{
    private const float Speed = 3;
    private const float DegreesPerFrame = 5;
    private const float ShrinkPerFrame = 0.2f;

    private static readonly Vec2 Noon = (1.3f, 1.55f);

    private bool isDay;

    public required Node sun { get; init; }

    /// <summary>Changes the picture to daylight.</summary>
    public required Action Dawn { get; init; }

    public void FinishAnimation()
    {
        if (!isDay)
        {
            isDay = Manager.paused = true;
            Node.Settle();
            Dawn();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ObjectData>() is { goalObject: true })
        {
            FinishAnimation();
        }
    }

    protected override void OnFrame()
    {
        if (!isDay || IsSolved)
        {
            return;
        }
        Node.SetScale(MathF.Max(0, Node.Scale.X - ShrinkPerFrame));
        sun.Position = Vec2.MoveTowards(sun.Position, Noon, Speed * Time.Delta);
        sun.Angle += DegreesPerFrame;
        if (sun.Position.Y >= Noon.Y)
        {
            Solve(Manager.Node);
        }
    }
}
