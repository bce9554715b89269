namespace Zubi.Tricky;

/// <summary>
/// A ring round the finger that fills while a long press counts, and is gone while none does: a hold that shows nothing
/// until it has worked is a hold that nobody finds.
/// </summary>
public sealed class HoldRing(Func<float> progress) : Script
{
    private const int Segments = 40;
    private const float Radius = 0.5f;
    private const float Width = 0.13f;

    private static readonly Colour Track = Colour.White.WithAlpha(0.55f);

    private Node drawing = null!;
    private Line fill = null!;

    /// <summary>Adds one to the picture, for a press whose share done, from 0 to 1, the function tells.</summary>
    public static HoldRing Create(Node root, Func<float> progress) =>
        root.Child("HoldRing").Ordered(Depth.Effects).Add(new HoldRing(progress));

    protected override void OnAttach()
    {
        drawing = Node.Child("Drawing").Hidden();
        drawing.AddEllipse(Vec2.Zero, new Vec2(2 * Radius, 2 * Radius), Track).Stroke = Width;
        fill = drawing.AddLine([], Width, Theme.Tricky);
    }

    protected override void OnStep()
    {
        var done = progress();
        drawing.Active = done is > 0 and < 1;
        if (!drawing.Active)
        {
            return;
        }
        Node.Position = Camera.ScreenToWorld(Input.PointerPosition);
        fill.Points.Clear();
        var pieces = Math.Max(1, (int)MathF.Ceiling(Segments * done));
        for (var piece = 0; piece <= pieces; piece++)
        {
            // From the top, clockwise, as a clock's hand goes.
            fill.Points.Add(Vec2.FromAngle(90 - 360 * done * piece / pieces) * Radius);
        }
    }
}
