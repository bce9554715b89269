namespace Zubi.Tricky.Puzzles;

/// <summary>On a triangle of the picture: a press counts it, and its number is pinned at <paramref name="badge"/>.</summary>
internal sealed class Level1_103_2Script(Level1_103Script manager, Vec2 badge) : Script
{
    protected override void OnPress() => manager.CountAloud(Node, badge);
}
