namespace Zubi.Tricky.Puzzles;

/// <summary>On the triangle: it is a trapezoid when it is let go with its tip behind the plate.</summary>
internal sealed class Level1_91Script : LevelScript
{
    private static readonly Box Window = new(Left: -1.3f, Bottom: 2.5f, Right: 1, Top: 2.8f);
    private static readonly Box Stops = Window.Grown(-0.03f);

    protected override void OnFrame()
    {
        var (x, y) = Node.Position;
        var isInWindow = y > Window.Bottom;
        Data.wrongObject = !isInWindow;
        if (!isInWindow)
        {
            return;
        }

        // The window is a thin strip, so whatever is pushed up to the plate is guided into it.
        Node.Position = (Math.Clamp(x, Stops.Left, Stops.Right), MathF.Min(y, Stops.Top));
        if (Data.touchend)
        {
            Solve();
        }
    }
}
