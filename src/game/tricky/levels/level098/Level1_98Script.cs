namespace Zubi.Tricky.Puzzles;

/// <summary>On the spot of light: it follows a held finger, a little above it, over the bookcase.</summary>
internal sealed class Level1_98Script : LevelScript
{
    private const float Speed = 3;
    private const float Reach = 1.8f;

    // Between the top and the bottom shelf's books: higher, its glow would wash out the white question.
    private const float Highest = 1.6f;
    private const float Lowest = -2.75f;

    private bool moveBlackHole;
    private Vec2 touchPos;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            touchPos = touch.WorldPosition;
            moveBlackHole |= touch.Phase == TouchPhase.Began && Node.Get<Collider>().Contains(touchPos);
            moveBlackHole &= !touch.IsOver;
        }
        if (moveBlackHole)
        {
            Node.StepTowards(touchPos + Vec2.Up, Speed);
            Node.Position = (Math.Clamp(Node.Position.X, -Reach, Reach), Math.Clamp(Node.Position.Y, Lowest, Highest));
        }
    }
}
