namespace Zubi.Tricky.Puzzles;

/// <summary>On a drawn line: it writes a digit by passing through all of that digit's points.</summary>
internal sealed class Level1_39_2Script(Level1_39Script manager) : Script
{
    private static readonly string[] PointsOfOne = ["point1", "point2", "point3"];
    private static readonly string[] PointsOfZero = ["point4", "point5", "point6", "point7"];

    private readonly HashSet<string> touched = [];

    protected override void OnTriggerEnter(Collider other)
    {
        touched.Add(other.Node.Name);
        if (touched.IsSupersetOf(PointsOfOne))
        {
            manager.ActiveNumber(true);
        }
        if (touched.IsSupersetOf(PointsOfZero))
        {
            manager.ActiveNumber(false);
        }
    }
}
