namespace Zubi.Tricky.Puzzles;

/// <summary>On the reader: its print turns green while the finger rests on it.</summary>
internal sealed class Level_132Script : LevelScript
{
    public required PressAndHold hold { get; init; }
    public required Sprite print { get; init; }

    protected override void OnFrame() => print.Colour = Colour.Lerp(Theme.Lilac, Theme.Right, IsSolved ? 1 : hold.Progress);
}
