/*
 * Keeps the four switches in line with SettingsManager, which holds the actual values; nothing is
 * stored here. A tap runs an onClick method, which passes its flip to Change, and Change then
 * redraws from the manager. OnEnable draws too, so values changed while the page was hidden show
 * when it returns.
 */
namespace Zubi.Menus;

/// <summary>Shows the four switches and flips them on a tap.</summary>
public sealed class SettingsUIController : Script
{
    private static readonly Colour EnableColor = Theme.Right;
    private static readonly Colour DisableColor = Theme.Muted.Lighter(0.25f);

    public required OptionToggle MusicToggle { get; init; }
    public required OptionToggle SoundToggle { get; init; }
    public required OptionToggle VibrationToggle { get; init; }
    public required OptionToggle NotificationToggle { get; init; }

    /// <summary>
    /// Each of these four reads the present value and sets its opposite. The parameter is the
    /// manager that Change supplies.
    /// </summary>
    public void onClickMusicButton() => Change(settings => settings.SetMusicEnable(!settings.isMusicEnable));
    public void onClickSoundButton() => Change(settings => settings.SetSoundEnable(!settings.isSoundEnable));
    public void onClickVibrationButton() => Change(settings => settings.SetVibration(!settings.isVibrationEnable));
    public void onClickNotificationButton() => Change(settings => settings.SetNotificationEnable(!settings.isNotificationsEnable));

    protected override void OnEnable() => DrawToggles();

    /// <summary>
    /// The taps are joined here and not in OnEnable, which runs on each showing: a second
    /// subscription would flip a setting twice per tap and seem to do nothing.
    /// </summary>
    protected override void OnFirstFrame()
    {
        MusicToggle.Button.Clicked += onClickMusicButton;
        SoundToggle.Button.Clicked += onClickSoundButton;
        VibrationToggle.Button.Clicked += onClickVibrationButton;
        NotificationToggle.Button.Clicked += onClickNotificationButton;
    }

    /// <summary>
    /// The flip must come before the drawing, since DrawToggles reads the values back from the
    /// manager.
    /// </summary>
    private void Change(Action<SettingsManager> flip)
    {
        flip(Singleton<SettingsManager>.Required);
        DrawToggles();
    }

    private void DrawToggles()
    {
        // Without a manager the switches keep the look they have.
        if (SettingsManager.instance is not { } settings)
        {
            return;
        }
        MusicToggle.SetEnable(settings.isMusicEnable, EnableColor, DisableColor);
        SoundToggle.SetEnable(settings.isSoundEnable, EnableColor, DisableColor);
        VibrationToggle.SetEnable(settings.isVibrationEnable, EnableColor, DisableColor);
        NotificationToggle.SetEnable(settings.isNotificationsEnable, EnableColor, DisableColor);
    }
}
