namespace Zubi.Tricky.Puzzles;

/// <summary>On a peg at a corner: it keeps its size while the star grows.</summary>
internal sealed class Level1_78_2Script(Node parent) : Script
{
    private const float FixeScale = 1;

    protected override void OnLateStep() => Node.Scale = (FixeScale / parent.Scale.X, FixeScale / parent.Scale.Y);
}
