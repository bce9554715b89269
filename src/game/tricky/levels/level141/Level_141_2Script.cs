namespace Zubi.Tricky.Puzzles;

/// <summary>On the shepherd: a tap makes him play.</summary>
internal sealed class Level_141_2Script : LevelScript
{
    public required Level_141Script manager { get; init; }

    /// <summary>His thought of music, which shows while he is silent.</summary>
    public required Node Wish { get; init; }

    protected override void OnAttach() => Data.Tapped += () => manager.MusicPlay = true;

    protected override void OnFrame() => Wish.Alpha = manager.Notes.Active ? 0 : 1;
}
