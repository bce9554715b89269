namespace Zubi.Engine;

/// <summary>Gathers the strokes that begin in its node's box, and has them recognised as each one ends. It draws nothing.</summary>
public sealed class GestureArea(GestureRecogniser recogniser) : Script
{
    /// <summary>A shorter stroke is a tap that slipped.</summary>
    private const float LeastPixels = 60;

    private readonly List<List<Vec2>> strokes = [];
    private List<Vec2>? current;

    public event Action<Recognition>? Recognised;

    /// <summary>A drawing of fewer strokes is not judged yet.</summary>
    public int MinStrokes { get; set; } = 1;

    /// <summary>Beyond this many strokes, the oldest is forgotten.</summary>
    public int MaxStrokes { get; set; } = 1;

    public void ClearStrokes()
    {
        strokes.Clear();
        current = null;
    }

    protected override void OnStep()
    {
        if (Input.PointerPressed && Node.ContainsScreenPoint(Input.PointerPosition))
        {
            current = [];
        }
        current?.Add(Input.PointerPosition);
        if (current is { } stroke && !Input.PointerHeld)
        {
            current = null;
            Finish(stroke);
        }
    }

    private void Finish(List<Vec2> stroke)
    {
        if (Box.Enclosing([.. stroke]).Size.Length < LeastPixels)
        {
            return;
        }
        strokes.Add(stroke);
        strokes.RemoveRange(0, Math.Max(0, strokes.Count - MaxStrokes));
        if (strokes.Count >= MinStrokes)
        {
            Recognised?.Invoke(recogniser.Recognise(strokes));
        }
    }
}
