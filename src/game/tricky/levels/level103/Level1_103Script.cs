namespace Zubi.Tricky.Puzzles;

/// <summary>Keeps the tally. The answer counts only when every triangle, the buttons too, has been touched.</summary>
internal sealed class Level1_103Script(Node[] triangles, Node hand) : Script
{
    public const int Total = 7;

    private readonly HashSet<Node> counted = [];
    private int numbered;

    public void Count(Node triangle) => counted.Add(triangle);

    /// <summary>Counts a triangle of the picture, and shows that it has been.</summary>
    public void CountAloud(Node triangle)
    {
        if (counted.Add(triangle))
        {
            hand.Active = false;
            triangle.ShowCount(++numbered);
        }
    }

    /// <summary>Whether all are counted. Those that are not call attention to themselves.</summary>
    public bool CheckAllTriangles()
    {
        foreach (var missed in triangles.Except(counted))
        {
            missed.PunchScale(0.3f, 1.2f, vibrato: 6);
        }
        return counted.Count == Total;
    }
}
