namespace Zubi.Tricky.Puzzles;

/// <summary>On a butterfly: passes each of its taps on to its count.</summary>
internal sealed class Level1_16_2Script(Action count) : LevelScript
{
    protected override void OnStart() => Data.Tapped += count;
}
