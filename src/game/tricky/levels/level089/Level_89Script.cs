namespace Zubi.Tricky.Puzzles;

/// <summary>Makes a goal of each thing whose name, in the player's language, is longer than the word in the question.</summary>
internal sealed class Level_89Script : LevelScript
{
    public required Node[] objects { get; init; }
    public required Node[] stars { get; init; }
    public required Node car { get; init; }
    public required Node butterfly { get; init; }

    protected override void OnFirstFrame()
    {
        Node[] goals = Language.language switch
        {
            LanguageCode.Spanish => [butterfly, .. stars],
            LanguageCode.Italian => [butterfly, car],
            _ => [butterfly],
        };
        foreach (var thing in objects.Concat(stars))
        {
            thing.Data.ClickGoal = goals.Contains(thing);
            thing.Data.wrongObject = !thing.Data.ClickGoal;
        }
    }
}
