/*
 * Maps moments of the menus and of play to fixed kinds of haptic feedback. The cues go through
 * Play, which asks VibrateController for the device each time, so switching vibration on or off
 * takes effect with the next cue. The methods take no arguments and return nothing, so they can be
 * attached directly to a button's Clicked event, as UIVibrationController does.
 */
namespace Zubi.Core;

/// <summary>The haptic cues, by situation. Each does nothing while vibration is switched off.</summary>
public static partial class VibratorManager
{
    private static void Play(HapticFeedback feedback) => VibrateController.Device?.Play(feedback);

    public static class MenuUI
    {
        public static void PlayButtonVibration() => Play(HapticFeedback.Selection);
    }

    public static class InGameUI
    {
        public static void PauseButtonVibration() => Play(HapticFeedback.Selection);
        public static void ReviveButtonVibration() => Play(HapticFeedback.Success);
        public static void FinishGameButtonVibration() => Play(HapticFeedback.MediumImpact);
    }

    public static class PauseMenu
    {
        public static void ContinueButtonVibration() => Play(HapticFeedback.Success);
        public static void HowToPlayButtonVibration() => Play(HapticFeedback.Success);
        public static void RetryButtonVibration() => Play(HapticFeedback.Selection);
        public static void ExitButtonVibration() => Play(HapticFeedback.Selection);
    }

    public static class FinishScreen
    {
        public static void RestartButtonVibration() => Play(HapticFeedback.MediumImpact);
        public static void CloseButtonVibration() => Play(HapticFeedback.MediumImpact);
    }

    public static class GeneralInGame
    {
        /// <summary>
        /// The countdown in Timer plays this together with its sounds, at 10, 3, 2, 1 and 0 seconds
        /// left.
        /// </summary>
        public static void LastSecondsVibration() => Play(HapticFeedback.HeavyImpact);
        public static void TabVibration() => Play(HapticFeedback.Success);
        public static void FailureVibration() => Play(HapticFeedback.Failure);
        /// <summary>
        /// Gives the same feedback as FailureVibration, but either can be changed without touching
        /// the other.
        /// </summary>
        public static void GameOver() => Play(HapticFeedback.Failure);
        public static void LevelUp() => Play(HapticFeedback.Success);
    }

    public static class Converter
    {
        public static void Swap() => Play(HapticFeedback.LightImpact);
    }
}
