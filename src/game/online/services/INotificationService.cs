namespace Zubi.Online;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>Channels are quiet and private: no badge, lights or vibration, and no way past do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification on a registered channel and returns its identifier, which is never 0.</summary>
    int Send(LocalNotification notification, string channelId);

    void Replace(int id, LocalNotification notification, string channelId);

    NotificationStatus StatusOf(int id);
}

/// <summary>Supplied by hosts that leave it to the game to show notifications.</summary>
public interface INotificationInbox
{
    /// <summary>The next notification that has fallen due, which then counts as delivered.</summary>
    LocalNotification? TakeDue();
}
