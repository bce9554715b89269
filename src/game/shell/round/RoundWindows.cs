/*
 * Builds a game's pop-ups and wires their buttons to the manager's methods. The constructor does
 * the building: the how-to-play panel first, then the pause window that may link to it, then the
 * revive pop-up. Along the way it hands the buttons to one haptics controller, which joins the
 * node when this script is attached.
 */
namespace Zubi.Shell;

/// <summary>The pause window, the revive pop-up and the how-to-play panel of a game, bound to its manager.</summary>
public sealed class RoundWindows : Script
{
    private static readonly Vec2 ButtonSize = (680, 150);

    private readonly UIVibrationController haptics = new();

    public RoundWindows(BrainGameManager manager, BrainGames game, HowToPlayClip? clip)
    {
        // Comes before BuildPause, which reads HowToPlay for the window's height and its rows;
        // made later, the panel would get no button there.
        HowToPlay = clip is null ? null : HowToPlayPanel.Create(game, clip, manager.StartGame);
        Pause = BuildPause(manager);
        Revive = BuildRevive(manager);
        haptics.PauseButton = manager.Hud.PauseButton;
        manager.Hud.PauseButton.Clicked += manager.TogglePauseWindow;
        // Going back clicks the pause button itself, so it takes the same path as a tap and
        // toggles the pause window.
        manager.Hud.Canvas.Add(new BackHandler(manager.Hud.PauseButton.Click));
    }

    public Popup Pause { get; }
    public Popup Revive { get; }
    public HowToPlayVideoController? HowToPlay { get; }

    public void CloseAll()
    {
        Pause.IsOpen = Revive.IsOpen = false;
        HowToPlay?.Node.Active = false;
    }

    protected override void OnAttach() => Node.Add(haptics);

    private Popup BuildPause(BrainGameManager manager)
    {
        const float RowHeight = 176;
        // Three rows give 360 + 176 * 3 = 888 and four give 1064, so a further button needs a
        // higher count here.
        var height = 360 + RowHeight * (HowToPlay is null ? 3 : 4);
        var popup = Popup.Create("PauseWindow", Depth.Pause, (820, height), manager.TogglePauseWindow);
        var card = popup.Card;
        card.AddMascot((0, height / 2 - 70), 340, MascotMood.Sleeping);
        card.AddLabel(Words.Paused, (0, height / 2 - 180), (700, 120), 88, Theme.Ink, FontWeight.Black);

        // The column is given the gap, not the pitch: 176 - 150 leaves 26 between buttons.
        var buttons = card.Child("Buttons", (0, -115)).With(Layout.Column(RowHeight - ButtonSize.Y));
        haptics.ResumeButton = buttons.AddButton(Words.Resume, default, ButtonSize, Theme.Right, manager.TogglePauseWindow, Icons.PlayFill);
        haptics.RestartButton =
            buttons.AddButton(Words.Restart, default, ButtonSize, Theme.Math, manager.RestartGame, Icons.ArrowCounterClockwiseBold);
        if (HowToPlay is not null)
        {
            haptics.HowtoplayButton =
                buttons.AddButton(Words.HowToPlay, default, ButtonSize, Theme.Memory, HowToPlay.Show, Icons.QuestionFill);
        }
        haptics.ExitButton = buttons.AddButton(Words.ExitRound, default, ButtonSize, Theme.Wrong, manager.GoToMainMenu, Icons.HouseFill);
        return popup;
    }

    private Popup BuildRevive(BrainGameManager manager)
    {
        // No back action is passed: the offer is answered through its two buttons.
        var popup = Popup.Create("RevivePopUp", Depth.Revive, (820, 860), onBack: null);
        var card = popup.Card;
        card.AddMascot((0, 360), 360, MascotMood.Dizzy);
        card.AddLabel(Words.ReviveOffer, (0, 180), (720, 260), 64, Theme.Ink, FontWeight.Black);
        var revive = card.AddButton(Words.Revive, (0, -110), ButtonSize, Theme.Right, manager.ReviveFromPopUp, Icons.HeartFill);
        var end = card.AddButton(Words.EndGame, (0, -290), ButtonSize, Theme.Wrong, manager.DeclineRevive, Icons.FlagCheckeredFill);
        (haptics.ReviveButton, haptics.EndGameButton) = (revive, end);
        popup.Node.Add(new ReviveGamePopUpScript(revive, end));
        return popup;
    }
}
