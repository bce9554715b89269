namespace Zubi.Tricky.Puzzles;

/// <summary>On the rabbit: pushes it the way of the held arrows, on the screen or the keyboard, until it bumps into the carrot.</summary>
internal sealed class Level1_47Script : LevelScript
{
    private const float Speed = 950;

    public required MyButton left { get; init; }
    public required MyButton right { get; init; }
    public required MyButton up { get; init; }
    public required MyButton down { get; init; }
    public required Node Carrot { get; init; }

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            return;
        }
        var moveHorizontal = IsHeld(left, Key.Left) ? -1 : IsHeld(right, Key.Right) ? 1 : 0;
        var moveVertical = IsHeld(up, Key.Up) ? 1 : IsHeld(down, Key.Down) ? -1 : 0;
        Node.Get<RigidBody>().AddForce(new Vec2(moveHorizontal, moveVertical) * (Time.Delta * Speed));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node == Carrot)
        {
            Solve();
        }
    }

    private static bool IsHeld(MyButton button, Key key) => button.buttonPressed || Input.IsHeld(key);
}
