namespace Zubi.Online;

/// <summary>Keeps one reminder scheduled with the host's notification service.</summary>
public sealed class NotificationManager : Script
{
    private static readonly NotificationChannel MainChannel =
        new("Pellum_Notify", "Notification Channel", "Get back notifications", NotificationImportance.High);

    /// <summary>The service's identifier of the reminder last sent; 0 before the first.</summary>
    private int lastNotification;

    public static NotificationManager? instance => Singleton<NotificationManager>.Instance;

    internal static bool IsSwitchedOn => SettingsManager.instance?.isNotificationsEnable ?? true;

    /// <summary>Moves the pending reminder, or schedules a new one if the last has been shown.</summary>
    public void SetNotification(string title, string msg, DateTime fireTime)
    {
        if (!IsSwitchedOn || Services.Find<INotificationService>() is not { } service)
        {
            return;
        }

        if (lastNotification == 0)
        {
            service.RegisterChannel(MainChannel);
        }

        var reminder = new LocalNotification(title, msg, fireTime, SmallIcon: "iconsmall", LargeIcon: "iconlarge");
        if (lastNotification != 0 && service.StatusOf(lastNotification) == NotificationStatus.Scheduled)
        {
            service.Replace(lastNotification, reminder, MainChannel.Id);
        }
        else
        {
            lastNotification = service.Send(reminder, MainChannel.Id);
        }
    }

    protected override void OnCreate()
    {
        if (!Singleton<NotificationManager>.Offer(this))
        {
            Remove();
        }
    }
}
