using Zubi.Menus;

namespace Zubi.Tricky;

/// <summary>What the managers of both kinds of level share: the start, scoring a play once, and the ways out.</summary>
public abstract class TrickyManager(TrickyUIController ui) : Script
{
    public const string Tag = "GameController";

    /// <summary>How long the player enjoys the result before the finish window covers it.</summary>
    protected const float FinishDelay = 2;

    private const int SkippedScore = 1;

    private bool isRecorded;

    /// <summary>The main scene and one level are loaded: no other level is on its way in or out.</summary>
    public static bool LevelStandsAlone => Scenes.Count == 2;

    public TrickyUIController Ui => ui;

    /// <summary>The level's place in <see cref="Levels.TrickyLevels"/>, from 1: the number that the player sees.</summary>
    public int Position { get; } = NewMainMenuScript.ActiveTrickIndex;

    public bool HasBegun { get; private set; }

    /// <summary>The window went to the background during play, and the player has not acted since: the clock waits.</summary>
    protected bool IsAway { get; private set; }

    /// <summary>The play has its result, whether or not the finish window shows it yet.</summary>
    public abstract bool HasEnded { get; }

    /// <summary>Neither ended nor left.</summary>
    public bool IsInPlay => !IsLeaving && !HasEnded;

    public static bool MenuIsShown => NewMainMenuScript.GetInstance() is { MainScene.Active: true };

    protected string SceneName => Node.Get<SceneInfo>().SceneName;
    private bool IsLeaving { get; set; }

    // The first way out wins, and none is open between the result and its window, where it would lose the result.
    private bool MayLeave => !IsLeaving && (!HasEnded || ui.finishWindow.IsOpen);

    public abstract void PressHint();

    /// <summary>Records the lowest score and goes on to the next level.</summary>
    public void Skip()
    {
        if (IsInPlay)
        {
            AnalyticsManager.Tricky.Skipped(SceneName);
            Record(Result() with { Score = SkippedScore });
            LoadNextScene();
        }
    }

    /// <summary>Scores the play, records it and shows it in the finish window. Harmless twice.</summary>
    public void AddExp()
    {
        if (!isRecorded)
        {
            Record(Result());
        }
    }

    public void LoadNextScene()
    {
        if (!TryLeave())
        {
            return;
        }
        if (Position >= Levels.TrickyLevels.Count)
        {
            Unload();
            return;
        }
        ReportLeaving(Exit.Next);
        var next = Levels.TrickyLevels[Position];
        if (!Scenes.Exists(next))
        {
            ComingSoonNotice.Show(onClose: Unload);
            return;
        }
        NewMainMenuScript.ActiveTrickIndex = Position + 1;
        Scenes.Load(next).Then(Unload);
    }

    public void ResetScene()
    {
        if (TryLeave())
        {
            AnalyticsManager.Tricky.Retried(SceneName);
            ReportLeaving(Exit.Restart);
            Scenes.Load(SceneName).Then(Unload);
        }
    }

    public void GoToMainMenu()
    {
        if (TryLeave())
        {
            ReportLeaving(Exit.Menu);
            Unload();
        }
    }

    protected sealed override void OnStep()
    {
        if (!HasBegun && LevelStandsAlone)
        {
            HasBegun = true;
            Scenes.Active = Node.Scene;
            Sound_Manager.StopSound(Sound.TrickyMusic);
            Sound_Manager.PlaySound(Sound.TrickyMusic, loop: true);
            OnStart();
        }
        if (HasBegun && !IsLeaving)
        {
            NoticeAbsence();
            OnFrame();
        }
    }

    protected abstract void OnStart();

    protected abstract void OnFrame();

    protected abstract PlayResult Result();

    protected virtual void ReportLeaving(Exit exit)
    {
    }

    /// <summary>The player went away from the window, or came back to it and acted.</summary>
    protected virtual void OnAwayChanged()
    {
    }

    private void Record(PlayResult result)
    {
        isRecorded = true;
        AnalyticsManager.Tricky.PostScore(SceneName, result.Seconds, result.Score);
        ProfileManager.Instance.AddTrickyScoreToProfile(Position - 1, result.Score, result.UsedHint);
        ui.finishWindow.Stars = result.Stars;
        ui.finishWindow.starScoreText.Text = result.Score.AsText();
    }

    private bool TryLeave()
    {
        var mayLeave = MayLeave;
        IsLeaving |= mayLeave;
        return mayLeave;
    }

    private void Unload() => Scenes.Unload(Node.Scene);

    private void NoticeAbsence()
    {
        var isAway = IsAway ? !Input.PlayerActed : Input.WentToBackground && IsInPlay;
        if (isAway != IsAway)
        {
            IsAway = isAway;
            OnAwayChanged();
        }
    }

    protected enum Exit { Next, Restart, Menu }

    protected readonly record struct PlayResult(int Score, int Stars, float Seconds, bool UsedHint);
}
