namespace Zubi.Tricky;

/// <summary>Movement that a script drives frame by frame.</summary>
public static class Travel
{
    /// <summary>Goes one frame's way towards a point, at so many units a second, and tells whether it is there.</summary>
    public static bool StepTowards(this Node node, Vec2 point, float speed)
    {
        node.Position = Vec2.MoveTowards(node.Position, point, speed * Time.Delta);
        return node.Position == point;
    }
}
