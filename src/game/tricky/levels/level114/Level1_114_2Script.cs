namespace Zubi.Tricky.Puzzles;

/// <summary>On the scale's cog: it turns with any moving finger.</summary>
internal sealed class Level1_114_2Script : Script
{
    private const float DegreesPerUnit = 100;

    protected override void OnStep()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch, ..])
        {
            Node.Angle = touch.WorldPosition.X * DegreesPerUnit;
        }
    }
}
