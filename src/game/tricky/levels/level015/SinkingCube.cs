namespace Zubi.Tricky.Puzzles;

/// <summary>Lets a cube drop to a height once the cubes that bore it have gone.</summary>
internal sealed class SinkingCube(Node[] bearers, float to) : Script
{
    private const float Speed = 5;

    protected override void OnStep()
    {
        if (!bearers.Any(bearer => bearer.IsAlive()))
        {
            Node.Position = Node.Position with { Y = Maths.MoveTowards(Node.Position.Y, to, Speed * Time.Delta) };
        }
    }
}
