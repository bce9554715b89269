namespace Zubi.Tricky;

/// <summary>
/// Lets the finger draw one line at a time. The line is a trigger tagged <see cref="Tag"/>, and goes at the finish window.
/// </summary>
public sealed class FingerLine : LevelScript
{
    public const string Tag = "line";

    private const float PointSpacing = 0.1f;

    public Colour Colour { get; init; } = Theme.Memory;
    public float Width { get; init; } = 0.1f;

    /// <summary>A new line has replaced the old one.</summary>
    public Action? Started { get; init; }

    public Action? Lifted { get; init; }

    /// <summary>Freezes the line as it is.</summary>
    public bool CantDraw { get; set; }

    /// <summary>The finger has left the current line.</summary>
    public bool MouseUp { get; private set; }

    public Node? currentLine { get; private set; }

    /// <summary>The current line's points in the world.</summary>
    public IReadOnlyList<Vec2> fingerPositions => currentLine?.Get<Line>().Points ?? [];

    public bool Touches(Node thing) => currentLine?.Get<Collider>().Overlaps(thing.Get<Collider>()) ?? false;

    /// <summary>Redraws the current line through other points, as when a drawn stroke is laid into the picture.</summary>
    public void Reshape(IEnumerable<Vec2> points)
    {
        if (currentLine?.Get<Line>().Points is { } line)
        {
            var shape = points.ToList();
            line.Clear();
            line.AddRange(shape);
        }
    }

    public void Erase()
    {
        currentLine?.Destroy();
        currentLine = null;
    }

    protected override void OnFrame()
    {
        if (Manager.Ui.finishWindow.IsOpen)
        {
            Erase();
        }
        else if (!CantDraw)
        {
            Draw(Input.PointerWorldPosition);
        }
    }

    private void Draw(Vec2 finger)
    {
        if (Input.PointerPressed)
        {
            Begin(finger);
        }
        else if (currentLine is not null && Input.PointerHeld && Vec2.Distance(finger, fingerPositions[^1]) > PointSpacing)
        {
            currentLine.Get<Line>().Points.Add(finger);
        }
        else if (currentLine is not null && Input.PointerReleased)
        {
            MouseUp = true;
            Lifted?.Invoke();
        }
    }

    private void Begin(Vec2 finger)
    {
        Erase();
        MouseUp = false;

        // One list serves the drawing and the collider.
        List<Vec2> points = [finger, finger];
        currentLine = new Node("Line").Tagged(Tag).Ordered(Depth.Hud / 2)
            .With(new Line { Points = points, Width = Width, Colour = Colour }, new EdgeCollider { Points = points });
        Started?.Invoke();
    }
}
