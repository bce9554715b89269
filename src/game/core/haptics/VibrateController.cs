namespace Zubi.Core;

public static class VibrateController
{
    /// <summary>The host's haptics, as long as there are any and the player has vibration switched on.</summary>
    internal static IHaptics? Device => SettingsManager.instance is { isVibrationEnable: true } ? Services.Find<IHaptics>() : null;

    public static void Vibrate() => Device?.Vibrate();
}
