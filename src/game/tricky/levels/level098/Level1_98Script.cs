namespace Zubi.Tricky.Puzzles;

/// <summary>On the spot of light: it follows a held finger, a little above it.</summary>
internal sealed class Level1_98Script : LevelScript
{
    private const float Speed = 3;
    private const float Reach = 1.8f;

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
            Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X, -Reach, Reach) };
        }
    }
}
