/*
 * Keeps notifications in memory by id until TakeDue hands them out, one a call. A channel must be
 * registered before Send or Replace names it. Ids count up from 1, and a status is worked out from
 * the dictionary and the last id given.
 */
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Holds notifications until they fall due and the game shows them in its window. They end with the run.</summary>
internal sealed class WindowNotifications : INotificationService, INotificationInbox
{
    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, LocalNotification> scheduled = [];
    private int lastId;

    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(LocalNotification notification, string channelId)
    {
        Replace(++lastId, notification, channelId);
        return lastId;
    }

    public void Replace(int id, LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId))
        {
            throw new InvalidOperationException($"The channel \"{channelId}\" is not registered.");
        }

        scheduled[id] = notification;
    }

    public NotificationStatus StatusOf(int id)
    {
        if (scheduled.ContainsKey(id))
        {
            return NotificationStatus.Scheduled;
        }

        // With lastId at 3 and only 3 still scheduled, 2 counts as Delivered and 4 as Unknown.
        return id > 0 && id <= lastId ? NotificationStatus.Delivered : NotificationStatus.Unknown;
    }

    public LocalNotification? TakeDue()
    {
        foreach (var (id, notification) in scheduled)
        {
            if (notification.FireTime <= Clock.Now)
            {
                // Returning straight after the removal means that the changed dictionary is not
                // enumerated further.
                scheduled.Remove(id);
                return notification;
            }
        }

        return null;
    }
}
