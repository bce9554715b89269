namespace Zubi.Tricky.Puzzles;

/// <summary>On the triangle: it is a trapezoid when it is let go with its tip behind the plate.</summary>
internal sealed class Level1_91Script : LevelScript
{
    private static readonly Box Window = new(Left: -1.3f, Bottom: 2.5f, Right: 1, Top: 2.8f);
    private static readonly Box Stops = Window.Grown(-0.03f);

    /// <summary>How high its middle goes once it is found: as far into the plate as the window lets it.</summary>
    public static float Tucked => Stops.Top;

    // Where its middle is when its tip reaches the plate's lower edge, a little below the window.
    private const float TipMeetsPlate = 2.25f;

    protected override void OnFrame()
    {
        var (x, y) = Node.Position;

        // The plate takes in the tip that touches it, so that what looks like a trapezoid is one when let go.
        if ((Data.IsLifted || Data.touchend) && y > TipMeetsPlate && y <= Stops.Bottom)
        {
            y = Stops.Bottom;
        }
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
