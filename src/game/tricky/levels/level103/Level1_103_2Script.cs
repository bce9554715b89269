namespace Zubi.Tricky.Puzzles;

/// <summary>On a triangle of the picture: a press counts it.</summary>
internal sealed class Level1_103_2Script(Level1_103Script manager) : Script
{
    protected override void OnPress() => manager.CountAloud(Node);
}
