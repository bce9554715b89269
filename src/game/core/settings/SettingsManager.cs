/*
 * Holds four on/off switches as properties backed by Prefs and raises an event whenever one is
 * set. The first frame connects the two mixer handlers, loads the stored values and then raises
 * all four events, so that the mixer and the listeners already subscribed start from the stored
 * state. Each setter updates its property before it stores and announces, because the events carry
 * no argument and the handlers read the property. Until that first frame loads them, the
 * properties do not reflect what is stored.
 */
namespace Zubi.Core;

/// <summary>The player's four switches: stores them, announces their changes and applies two of them to the mixer.</summary>
public sealed class SettingsManager : Script
{
    private const string VibrationKey = "isVibrationEnable";
    private const string MusicKey = "isMusicEnable";
    private const string SoundKey = "isSoundEnable";
    private const string NotificationsKey = "isNotificationsEnable";
    private const int On = 1;
    private const int Off = 0;

    private DateTime _awakeTime;

    public delegate void OnSettingsChanged();

    public event OnSettingsChanged? OnMusicSettingsChanged;
    public event OnSettingsChanged? OnSoundFxSettingsChanged;
    public event OnSettingsChanged? OnNotificationSettingsChanged;
    public event OnSettingsChanged? OnVibrationSettingsChanged;

    public static SettingsManager? instance => Singleton<SettingsManager>.Instance;

    public bool isVibrationEnable { get; private set; }
    public bool isMusicEnable { get; private set; }
    public bool isSoundEnable { get; private set; }
    public bool isNotificationsEnable { get; private set; }

    protected override void OnCreate()
    {
        _awakeTime = Clock.Now;
        Singleton<SettingsManager>.Offer(this);
    }

    protected override void OnFirstFrame()
    {
        // Subscribed before the events are raised below; otherwise the mixer would not hear the
        // stored switches until the player next changed one.
        OnSoundFxSettingsChanged += callBackSoundChanged;
        OnMusicSettingsChanged += callBackMusicChanged;

        isVibrationEnable = IsOn(VibrationKey);
        isMusicEnable = IsOn(MusicKey);
        isSoundEnable = IsOn(SoundKey);
        isNotificationsEnable = IsOn(NotificationsKey);

        // Raised only after all four values are loaded, so a listener to one event may read any
        // switch. Whoever subscribes later misses this round and has to read the property.
        OnMusicSettingsChanged?.Invoke();
        OnSoundFxSettingsChanged?.Invoke();
        OnVibrationSettingsChanged?.Invoke();
        OnNotificationSettingsChanged?.Invoke();
        Log.Debug($"Settings Manager => {Clock.Now - _awakeTime}");
    }

    public void SetVibration(bool isEnable)
    {
        isVibrationEnable = isEnable;
        StoreAndAnnounce(VibrationKey, isEnable, OnVibrationSettingsChanged);
    }

    public void SetMusicEnable(bool isEnable)
    {
        isMusicEnable = isEnable;
        StoreAndAnnounce(MusicKey, isEnable, OnMusicSettingsChanged);
    }

    public void SetSoundEnable(bool isEnable)
    {
        isSoundEnable = isEnable;
        StoreAndAnnounce(SoundKey, isEnable, OnSoundFxSettingsChanged);
    }

    public void SetNotificationEnable(bool isEnable)
    {
        isNotificationsEnable = isEnable;
        StoreAndAnnounce(NotificationsKey, isEnable, OnNotificationSettingsChanged);
    }

    private void callBackMusicChanged()
    {
        // Looked up at each change. With no mixer registered the volume is left alone, though the
        // switch keeps its new value.
        if (Services.Find<Mixer>() is not { } mixer)
        {
            return;
        }

        mixer.VolumeMusic = Volume(isMusicEnable);
        Log.Debug($"Music enable:{isMusicEnable}");
    }

    private void callBackSoundChanged()
    {
        if (Services.Find<Mixer>() is not { } mixer)
        {
            return;
        }

        mixer.VolumeSound = Volume(isSoundEnable);
        Log.Debug($"Sound enable:{isSoundEnable}");
    }

    private static float Volume(bool isOn) => isOn ? Mixer.Full : Mixer.Silent;

    /// <summary>
    /// A key that was never written counts as on, so a new player starts with everything enabled. A
    /// stored number other than 1 reads as off.
    /// </summary>
    private static bool IsOn(string key) => Prefs.GetInt(key, On) == On;

    /// <summary>
    /// Receives the subscribers as they are at the call, or null if there are none. It does not
    /// compare with the old value, so setting a switch to what it already is writes and announces
    /// again.
    /// </summary>
    private static void StoreAndAnnounce(string key, bool isOn, OnSettingsChanged? listeners)
    {
        Prefs.SetInt(key, isOn ? On : Off);
        listeners?.Invoke();
    }
}
