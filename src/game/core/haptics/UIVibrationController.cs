/*
 * Subscribes a haptic cue to each button that the scene has set, in the script's first frame. The
 * fields must be filled before then: a button assigned later gets no cue, and one left null is
 * skipped.
 */
namespace Zubi.Core;

/// <summary>Gives a game scene's buttons their haptic cues. A scene sets only the buttons it has.</summary>
public sealed class UIVibrationController : Script
{
    public Button? PauseButton;
    public Button? ResumeButton;
    public Button? HowtoplayButton;
    public Button? RestartButton;
    public Button? ExitButton;
    public Button? ReviveButton;
    public Button? EndGameButton;

    protected override void OnFirstFrame()
    {
        // The handlers are static methods, so the buttons hold no reference to this script.
        PauseButton?.Clicked += VibratorManager.InGameUI.PauseButtonVibration;
        ResumeButton?.Clicked += VibratorManager.PauseMenu.ContinueButtonVibration;
        HowtoplayButton?.Clicked += VibratorManager.PauseMenu.HowToPlayButtonVibration;
        RestartButton?.Clicked += VibratorManager.PauseMenu.RetryButtonVibration;
        ExitButton?.Clicked += VibratorManager.PauseMenu.ExitButtonVibration;
        ReviveButton?.Clicked += VibratorManager.InGameUI.ReviveButtonVibration;
        EndGameButton?.Clicked += VibratorManager.InGameUI.FinishGameButtonVibration;
    }
}
