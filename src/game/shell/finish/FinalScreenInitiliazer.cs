namespace Zubi.Shell;

/// <summary>The round collector: counts answers and times, commits the round to the profile, and owns the finish screen.</summary>
public sealed class FinalScreenInitiliazer : Script
{
    private int correctAnswers;
    private int wrongAnswers;
    private int responseTimeCounter;
    private float totalResponseTime;

    // Whether to commit rests on these two and never on the screen's node, which is gone when a game commits as its scene unloads.
    private GameScoreSystem? gameScore;
    private bool isShowing;

    public delegate void OnRestartOrContinue();

    public event OnRestartOrContinue? OnRestart;
    public event OnRestartOrContinue? OnContinue;

    /// <summary>The game's key. It is read on the first frame.</summary>
    public string GameName { get; set; } = "";

    /// <summary>Hidden until a round is committed with it.</summary>
    public Node? finalScreen => gameScore?.Node;

    /// <summary>True from the commit that shows the finish screen until the restart or continue handlers have run.</summary>
    public bool isOpened { get; private set; }

    /// <summary>The share of right answers, unless the game writes a rate of its own.</summary>
    public float successRate { get; set; }

    /// <summary>In seconds.</summary>
    public float averageResponseTime { get; set; }

    public float totalSuccessRate { get; private set; }
    public int successRateCount { get; private set; }

    public void AddAnswer(bool isCorrect)
    {
        correctAnswers += isCorrect ? 1 : 0;
        wrongAnswers += isCorrect ? 0 : 1;
        successRate = (float)correctAnswers / (correctAnswers + wrongAnswers);
    }

    /// <summary>Overwrites the round's rate.</summary>
    public void AddAnswer(float successRate) => this.successRate = successRate;

    /// <summary>Adds to a sum of rates, which is kept apart from the round's own.</summary>
    public void AddAnswer(float successRate, bool isCumulative)
    {
        totalSuccessRate += successRate;
        successRateCount++;
    }

    public void AddResponseTime(float time)
    {
        totalResponseTime += time;
        responseTimeCounter++;
        averageResponseTime = totalResponseTime / responseTimeCounter;
    }

    /// <summary>Ends the round. Ignored while the finish screen is showing, and after the player has continued from it.</summary>
    /// <param name="onExit">Stores the round without showing the finish screen, and keeps the tallies.</param>
    public void CommitScoresToFinalScreen(int finalScore, int ReachedLevel, bool onExit)
    {
        if (gameScore is not { } scores || isShowing)
        {
            return;
        }
        var round = new BrainGameScore
        {
            FinalScore = Math.Max(finalScore, 0),
            AverageAnswerTime = averageResponseTime,
            SuccessRate = successRate,
            dateTime = Clock.Now.Ticks,
            ReachedMaxLevel = Math.Max(ReachedLevel, 1),
        };
        if (!onExit)
        {
            Show(scores);
        }
        scores.LevelCompleteCall(round, finalScreenOpen: !onExit);
    }

    /// <summary>Clears the tallies.</summary>
    public void CallAfterCommitToReset()
    {
        (correctAnswers, wrongAnswers, successRate) = (0, 0, 0);
        (responseTimeCounter, totalResponseTime, averageResponseTime) = (0, 0, 0);
        (totalSuccessRate, successRateCount) = (0, 0);
    }

    /// <summary>Makes a new, hidden finish screen in place of any other. The first one lives in the main scene.</summary>
    public void LoadFinishScreen(bool isFirstStart)
    {
        DiscardFinishScreen();
        gameScore = FinishScreen.Create(Node.Scene);
        gameScore.Node.MoveToScene(isFirstStart ? Scenes.All[0] : Node.Scene);
        gameScore.PrepareScoreSystem(GameName);
    }

    public void PlayAgainCallBack()
    {
        Log.Debug("CLONE FINISH SCREEN DESTROYING 1");
        LoadFinishScreen(isFirstStart: false);
        OnRestart?.Invoke();
        VibratorManager.FinishScreen.RestartButtonVibration();
        isOpened = false;
    }

    public void ContinueToNextLevelCallBack()
    {
        Log.Debug("CLONE FINISH SCREEN DESTROYING 2");
        DiscardFinishScreen();
        OnContinue?.Invoke();
        VibratorManager.FinishScreen.CloseButtonVibration();
        isOpened = false;
    }

    /// <summary>Takes the finish screen away, if it is showing, without telling the game.</summary>
    public void CloseFinishScreen()
    {
        if (isShowing)
        {
            LoadFinishScreen(isFirstStart: false);
            isOpened = false;
        }
    }

    protected override void OnFirstFrame() => LoadFinishScreen(isFirstStart: true);

    protected override void OnDestroy() => finalScreen?.Destroy();

    private void Show(GameScoreSystem scores)
    {
        isOpened = isShowing = true;
        scores.Node.Active = true;
        scores.OnContinue += ContinueToNextLevelCallBack;
        scores.OnRestart += PlayAgainCallBack;
        VibratorManager.GeneralInGame.GameOver();
        CallAfterCommitToReset();
    }

    private void DiscardFinishScreen()
    {
        finalScreen?.Destroy();
        (gameScore, isShowing) = (null, false);
    }
}
