namespace Zubi.Shell;

/// <summary>Takes the running game back to level 1 and restarts it.</summary>
public sealed class ResetProgressController : Script
{
    private const string ManagerName = "GameController";

    private FinalScreenInitiliazer? collector;

    public required Button RestartButton { get; init; }
    public required Button ResetButton { get; init; }

    public string LevelName { get; private set; } = "";

    public void OnResetButtonClick()
    {
        ProfileManager.Instance.RemoveLevelProgress(LevelName);
        if (Scenes.Find(ManagerName)?.Find<IRestartsWithoutCommit>() is { } game)
        {
            // The finish screen is modal, and would hide the new board.
            collector?.CloseFinishScreen();
            game.RestartTheGameNoCommit();
        }
        else
        {
            RestartButton.Click();
        }
    }

    protected override void OnEnable()
    {
        collector = Scenes.FindScript<FinalScreenInitiliazer>();
        LevelName = collector?.GameName ?? "";
        Log.Debug(LevelName);
    }

    protected override void OnFirstFrame() => ResetButton.Clicked += OnResetButtonClick;
}
