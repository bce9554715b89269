using System.Globalization;

namespace Zubi.Tricky;

/// <summary>Runs a hidden-object level: the countdown, the finds, the hints and the finish.</summary>
public sealed class HiddenObjectManager(TrickyUIController ui, Label hiddenCounter) : TrickyManager(ui)
{
    public const float StartingSeconds = 120;

    private readonly List<HiddenObject> toFind = [];
    private int usedHintCount;
    private bool followsAnotherLevel;

    /// <summary>Seconds left. Finds may take it above the start, and penalties below 0; the clock shows it at its next tick.</summary>
    public float inGameTimer { get; set; } = StartingSeconds;

    public int trueObjectCounter { get; private set; }
    public bool isGameFinished { get; private set; }

    public IReadOnlyList<HiddenObject> hiddenObjectsToFind => toFind;

    /// <summary>Shown over the picture when the clock runs out.</summary>
    internal Node? TimeUpShade { get; init; }

    public override bool HasEnded => isGameFinished;

    public static HiddenObjectManager? GetInstance() => Singleton<HiddenObjectManager>.Instance;

    public override void PressHint() => GiveHint();

    /// <summary>Rings one object that is neither found nor ringed. Hints never run out, but each costs points.</summary>
    public void GiveHint()
    {
        var candidates = toFind.FindAll(hidden => hidden.IsAlive() && !hidden.isFoundAsHintOrObject);
        if (!IsInPlay || candidates.Count == 0)
        {
            return;
        }
        AnalyticsManager.Tricky.UseHint(SceneName, 1);
        usedHintCount++;
        Rand.Pick(candidates).ShowHint();
        ProfileManager.Instance.UseHint(Position, isHiddenObject: true);
    }

    public void OnPause() => CancelCalls(CountTimer);

    public void OnResume()
    {
        if (!isGameFinished && !IsCallPending(CountTimer))
        {
            Repeat(firstAfter: 1, every: 1, CountTimer);
        }
    }

    internal void Register(HiddenObject hidden)
    {
        toFind.Add(hidden);
        ShowCount();
    }

    internal void CountFind(HiddenObject hidden)
    {
        toFind.Remove(hidden);
        trueObjectCounter++;
        ShowCount();
        hiddenCounter.Node.Nudge();
        if (toFind.Count == 0)
        {
            FinishGame(timeIsUp: false);
        }
    }

    protected override void OnAttach()
    {
        Ui.levelText.Text = $"{Words.Level.Text} {Position.AsText()}";
        Ui.questionText.Text = Words.FindTheObjects.Text;
        ShowClock();
    }

    protected override void OnCreate() => followsAnotherLevel = !LevelStandsAlone;

    protected override void OnStart()
    {
        Singleton<HiddenObjectManager>.Offer(this);
        OnResume();
        if (followsAnotherLevel)
        {
            AnalyticsManager.Tricky.LevelStart(SceneName);
        }
    }

    protected override void OnFrame()
    {
        if (inGameTimer <= 0 && !isGameFinished)
        {
            FinishGame(timeIsUp: true);
        }
    }

    protected override void OnAwayChanged()
    {
        if (IsAway)
        {
            OnPause();
        }
        else
        {
            OnResume();
        }
    }

    protected override PlayResult Result()
    {
        var score = new SearchScore(inGameTimer, usedHintCount);
        return new(score.Points, score.Stars, inGameTimer, usedHintCount > 0);
    }

    private void FinishGame(bool timeIsUp)
    {
        OnPause();
        isGameFinished = true;

        // The clock stops here, so it shows at once what the last finds added.
        ShowClock();
        Ui.finishWindow.Announce(
            timeIsUp ? Words.HiddenGameOver : Words.Success, timeIsUp ? Words.TimeIsUp : Words.FoundAllObjects, !timeIsUp);
        AnalyticsManager.Tricky.LevelEnd(SceneName, !timeIsUp);
        AddExp();
        if (timeIsUp)
        {
            ShowTimeIsUp();
        }
        Delay(FinishDelay, Ui.finishWindow.Open);
    }

    /// <summary>The search was lost: the clock turns red and shakes, and the picture dims.</summary>
    private void ShowTimeIsUp()
    {
        Ui.timerText.Colour = Theme.Wrong;
        Ui.timerText.Node.Parent!.Wobble();
        if (TimeUpShade is { } shade)
        {
            shade.Active = true;
            shade.FadeIn(0.3f);
            shade.Children[^1].PopIn(0.15f);
        }
    }

    private void CountTimer()
    {
        inGameTimer--;
        ShowClock();
    }

    private void ShowClock() =>
        Ui.timerText.Text = TimeSpan.FromSeconds(MathF.Max(0, inGameTimer)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    private void ShowCount() => hiddenCounter.Text = $"{trueObjectCounter.AsText()} / {(trueObjectCounter + toFind.Count).AsText()}";
}
