namespace Zubi.Tricky.Puzzles;

/// <summary>Makes the answer the length of the language's own word for the alphabet.</summary>
internal sealed class Level1_74Script(Counter counter) : LevelScript
{
    protected override void OnFirstFrame() => counter.goalNumber = Language.language switch
    {
        LanguageCode.Turkish => 6,
        LanguageCode.Russian => 7,
        _ => 8,
    };
}
