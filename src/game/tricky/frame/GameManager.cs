using System.Globalization;
using Zubi.Online;

namespace Zubi.Tricky;

/// <summary>Runs a puzzle level. This file: its clock, hint, tick and cross, and finish. A wrong move never ends a puzzle.</summary>
public sealed partial class GameManager(TrickyUIController ui) : TrickyManager(ui)
{
    private const float MarkInterval = 0.1f;
    private const float HintBlockSeconds = 0.5f;
    private const int ReviewPosition = 3;
    private const int MostClockCharacters = 24;

    private readonly PuzzleScore score = new();
    private float sinceCross;
    private float sinceTick;
    private float finishWindowTimer;
    private bool hintWindowBlock;
    private bool isSolved;
    private bool isLevelSuccess;

    /// <summary>Raised once, when the puzzle is solved: the moment for its pay-off.</summary>
    public event Action? Solved;

    /// <summary>Stops the touch handling and the clocks. Tweens, sequences and level scripts go on.</summary>
    public bool paused { get; set; }

    /// <summary>Set to end the level. It is cleared when the finish window opens; <see cref="HasEnded"/> stays.</summary>
    public bool finished
    {
        get;
        set
        {
            field = value;
            if (value && !isSolved)
            {
                isSolved = isLevelSuccess = true;
                Solved?.Invoke();
            }
        }
    }

    /// <summary>A search without a clock, whose hint button costs a star and opens no window.</summary>
    public bool isHiddenObject { get; set; }

    /// <summary>The world y on which things in the foreground stand.</summary>
    public float FloorY { get; set; } = Backdrops.Plain.FloorY;

    /// <summary>The world y to which the floor reaches back. A thing let go above it drops onto it; one lower stands on the floor.</summary>
    public float FloorBack { get; set; } = Backdrops.Plain.FloorY + Backdrop.FloorDepth;

    public float starTimer { get => score.Seconds; set => score.Seconds = value; }

    /// <summary>The clock as the canvas shows it.</summary>
    public float minute { get; set; }

    public float second { get; set; }

    public override bool HasEnded => isSolved;

    public static GameManager? GetInstance() => Singleton<GameManager>.Instance;

    /// <summary>The manager of a node's own scene, also while two levels are loaded.</summary>
    public static GameManager Of(Node node) =>
        Scenes.FindScripts<GameManager>().Find(manager => manager.Node.Scene == node.Scene)
        ?? throw new InvalidOperationException($"END GAME ERROR : {node.Name}");

    /// <summary>One of the level's texts: 0 the question, 1 the hint, 2 the success line, then its own.</summary>
    public Word WordAt(int slot) => new(Node.Get<SceneInfo>().ThisSceneCategory, Node.Get<SceneInfo>().ThisLevel, slot);

    /// <summary>Shows the tick on a node and ends the level. Harmless twice.</summary>
    public void Solve(Node tickAt)
    {
        Goal(tickAt);
        paused = true;
        finished = true;
    }

    /// <summary>Shows the tick without ending the level.</summary>
    public void Goal(Node pos)
    {
        isLevelSuccess = true;
        if (sinceTick > MarkInterval && !isSolved)
        {
            sinceTick = 0;
            Marks.Tick(pos);
            Sound_Manager.PlaySound(Sound.SuccessSfx);
        }
    }

    public void FailCrossSpawn(Node pos)
    {
        if (sinceCross > MarkInterval)
        {
            sinceCross = 0;
            Marks.Cross(pos);
            VibrateController.Vibrate();
            Sound_Manager.PlaySound(Sound.WrongSfx);
        }
    }

    public override void PressHint() => ToggleHintWindow();

    public void ToggleHintWindow()
    {
        if (hintWindowBlock || !IsInPlay)
        {
            return;
        }
        if (isHiddenObject)
        {
            score.TakeStarForHint();
        }
        else if (Ui.hintWindow.IsOpen)
        {
            HideHintWindow();
        }
        else
        {
            ShowHintWindow();
        }
    }

    protected override void OnAttach()
    {
        Ui.levelText.Text = $"{Words.Level.Text}{(Position <= 9 ? "  " : " ")}{Position.AsText()}";
        Ui.questionText.Text = WordAt(0).Text;
        Ui.hintWindow.hintText.Text = WordAt(1).Text;
        Ui.hintWindow.Dismissed += HideHintWindow;
        Ui.finishWindow.Announce(Words.Success, WordAt(2), isWon: true);
        ShowClock();
    }

    protected override void OnCreate()
    {
        Language.CheckLangugage();
        Singleton<GameManager>.Replace(this);
        if (isHiddenObject)
        {
            Ui.questionText.Text = Words.FindTheObjects.Text;
            Ui.finishWindow.levelFinishText.Text = Words.Success.Text;
        }
    }

    protected override void OnStart() => AnalyticsManager.Tricky.LevelStart(SceneName);

    protected override void OnFrame()
    {
        if (!paused && !MenuIsShown)
        {
            TouchControls();
            starTimer += isHiddenObject || IsAway ? 0 : Time.Delta;
            sinceCross += Time.Delta;
            sinceTick += Time.Delta;
        }
        if (finished)
        {
            AwaitFinishWindow();
        }
        else
        {
            score.TakeStarsForTime();
        }
        if (!paused && !IsAway)
        {
            AdvanceClock();
        }
    }

    protected override PlayResult Result() => new(score.Points, score.Stars, starTimer, score.UsedHint);

    protected override void ReportLeaving(Exit exit) => AnalyticsManager.Tricky.LevelEnd(SceneName, isLevelSuccess && exit != Exit.Menu);

    private void ShowHintWindow()
    {
        score.TakeStarForHint();
        ProfileManager.Instance.UseHint(Position, isHiddenObject: false);
        AnalyticsManager.Tricky.UseHint(SceneName, 1);
        Ui.hintWindow.IsOpen = true;
    }

    private void HideHintWindow()
    {
        Ui.hintWindow.IsOpen = false;
        hintWindowBlock = true;
        Delay(HintBlockSeconds, () => hintWindowBlock = false);
    }

    private void AwaitFinishWindow()
    {
        Ui.hintWindow.IsOpen = false;

        // Half way, once the solve's own stir has settled, another core makes what the window opens on.
        if (finishWindowTimer <= FinishDelay / 2 && finishWindowTimer + Time.Delta > FinishDelay / 2)
        {
            Ui.finishWindow.Foresee();
        }
        finishWindowTimer += Time.Delta;
        if (finishWindowTimer > FinishDelay)
        {
            (finishWindowTimer, finished) = (0, false);
            OpenFinishWindow();
        }
    }

    private void OpenFinishWindow()
    {
        if (Ui.finishWindow.IsOpen)
        {
            return;
        }
        paused = true;
        AddExp();
        Ui.finishWindow.Open();
        if (Position == ReviewPosition)
        {
            ReviewController.instance?.Review();
        }
    }

    private void AdvanceClock()
    {
        // The seconds are shown rounded, and must never read 60.
        const float LastSecond = 59.5f;
        second += Time.Delta;
        if (second >= LastSecond)
        {
            (minute, second) = (minute + 1, 0);
        }
        ShowClock();
    }

    // The clock is written on every tick and changes once a second, so it makes no new text until then.
    private void ShowClock()
    {
        Span<char> shown = stackalloc char[MostClockCharacters];
        if (minute.TryFormat(shown, out var length, "0", CultureInfo.InvariantCulture) && length < shown.Length - 1)
        {
            shown[length++] = ':';
            if (second.TryFormat(shown[length..], out var written, "00", CultureInfo.InvariantCulture)
                && shown[..(length + written)].SequenceEqual(Ui.timerText.Text))
            {
                return;
            }
        }
        Ui.timerText.Text = string.Create(CultureInfo.InvariantCulture, $"{minute:0}:{second:00}");
    }
}
