namespace Zubi.Tricky.Puzzles;

/// <summary>Shows what hangs on the hook, and ends the level when apple and carrot both do.</summary>
internal sealed class Level1_11Script : LevelScript
{
    public required Node rabbitSad { get; init; }
    public required Node rabbitHappy { get; init; }
    public required Node hook { get; init; }

    /// <summary>Empty, with the apple, and with apple and carrot.</summary>
    public required Picture[] HookSprite { get; init; }

    public bool apple { get; set; }
    public bool carrot { get; set; }

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            // The rabbit has the carrot now.
            return;
        }
        if (apple && carrot)
        {
            (rabbitSad.Active, rabbitHappy.Active) = (false, true);
            hook.Show(HookSprite[2]);
            Solve(hook);
        }
        else
        {
            hook.Show(HookSprite[apple ? 1 : 0]);
        }
    }
}
