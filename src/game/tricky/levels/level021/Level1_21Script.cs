namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the player draw the slope, and sends the sledge down it.</summary>
internal sealed class Level1_21Script : LevelScript
{
    private const float RideSeconds = 1.1f;
    private const float LeanShare = 0.2f;
    private const float SteepestLean = 40;

    public required Node point1 { get; init; }
    public required Node point2 { get; init; }

    /// <summary>The edges of the cliffs where the slide begins and ends, so that it rests on them.</summary>
    public required Vec2 StartLip { get; init; }
    public required Vec2 EndLip { get; init; }

    private FingerLine Pen => Node.Get<FingerLine>();

    /// <summary>
    /// Lays the slide from lip to lip along the stroke, from the first mark to the second whichever way it was drawn, and moves
    /// a thing down it to a point.
    /// </summary>
    public IEnumerable<Wait> Carry(Node rider, Vec2 to)
    {
        var stroke = Pen.fingerPositions;
        var (first, last) = (NearestTo(point1), NearestTo(point2));
        var slope = Enumerable.Range(0, Math.Abs(last - first) + 1).Select(step => stroke[first + step * Math.Sign(last - first)])
            .Where(point => point.X > StartLip.X && point.X < EndLip.X);
        Vec2[] slide = [StartLip, .. slope, EndLip];
        Pen.Reshape(slide);
        Vec2[] way = [rider.Position, .. slide, to];
        var speed = way.Zip(way.Skip(1), Vec2.Distance).Sum() / RideSeconds;

        var reach = 0f;
        foreach (var point in way)
        {
            while (Vec2.Distance(rider.Position, point) > reach)
            {
                var lean = Math.Clamp((point - rider.Position).Angle, -SteepestLean, SteepestLean);
                rider.Angle = Maths.Lerp(rider.Angle, lean, LeanShare);
                rider.Position = Vec2.MoveTowards(rider.Position, point, reach);
                yield return Wait.Frame;
                reach = speed * Time.Delta;
            }
            reach -= Vec2.Distance(rider.Position, point);
            rider.Position = point;
        }
        rider.TweenAngle(0, 0.15f);

        int NearestTo(Node mark) => stroke.Index().MinBy(point => Vec2.Distance(point.Item, mark.Position)).Index;
    }

    protected override void OnAttach() => Node.Add(new FingerLine { Colour = Theme.Memory, Width = 0.14f });

    protected override void OnFrame()
    {
        if (!IsSolved && Pen.Touches(point1) && Pen.Touches(point2))
        {
            Pen.CantDraw = true;
            Solve();
        }
    }
}
