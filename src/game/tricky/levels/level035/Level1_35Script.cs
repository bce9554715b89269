namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: when it sets it shrinks away, and the stars come out.</summary>
internal sealed class Level1_35Script : LevelScript
{
    private const float ShrinkPerFrame = 0.2f;

    private bool finishAnim;

    public required Node stars { get; init; }

    /// <summary>Changes the picture to night.</summary>
    public required Action Nightfall { get; init; }

    public void Set()
    {
        finishAnim = stars.Active = true;
        stars.FadeIn(0.6f);
        Node.Settle();
        Nightfall();
    }

    protected override void OnFrame()
    {
        if (!finishAnim)
        {
            return;
        }
        Node.SetScale(MathF.Max(0, Node.Scale.X - ShrinkPerFrame));
        if (Node.Scale.X == 0)
        {
            Node.Destroy();
        }
    }
}
