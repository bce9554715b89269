/*
 * Turns the node by speed degrees a second while runRotate is set, adding for rotateccw and
 * subtracting otherwise; Axle.Set writes these properties.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Turns a cog.</summary>
internal sealed class Level_126Script : Script
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; }

    public bool rotateccw { get; set; }
    public bool runRotate { get; set; }

    protected override void OnStep()
    {
        if (runRotate)
        {
            Node.Angle += (rotateccw ? speed : -speed) * Time.Delta;
        }
    }
}
