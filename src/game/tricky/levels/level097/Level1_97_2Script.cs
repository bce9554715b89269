namespace Zubi.Tricky.Puzzles;

/// <summary>On the tree and the hunter: a press fires the shot.</summary>
internal sealed class Level1_97_2Script(Level1_97Script level) : LevelScript
{
    protected override void OnPress() => level.Shoot();
}
