/*
 * Checks when a return to the menu schedules a reminder or asks for a review, by moving the run's
 * clock. One WindowNotifications object serves as both notification service and inbox, so its
 * Scheduled entries show what is pending while banners appear on screen.
 */
using Zubi.Core;
using Zubi.Desktop;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class ReminderAndReviewTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly WindowNotifications notifications = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("21:30:00", 61, true, true)]
    [InlineData("21:30:01", 61, true, false)]
    [InlineData("08:30:00", 61, true, true)]
    [InlineData("08:29:59", 61, true, false)]
    [InlineData("12:00:00", 60, true, false)]
    [InlineData("12:00:00", 61, false, false)]
    public void AVisitSchedulesADaytimeReminderAfterTheFirstMinute(string visit, int secondsPlayed, bool switchedOn, bool expected)
    {
        var visitedAt = new DateTime(2026, 6, 15) + TimeSpan.Parse(visit);
        // The start is set back so that the visit falls exactly on the given time: 21:30:00 after
        // 61 seconds means starting at 21:28:59. The reminder is due 30 minutes later, so the rows
        // put its limits at 09:00:00 and 22:00:00, both included.
        using var run = Start(visitedAt.AddSeconds(-secondsPlayed));
        SettingsManager.instance?.SetNotificationEnable(switchedOn);
        run.World.Wait(secondsPlayed);
        run.ReturnToMenu();

        Assert.Equal(expected ? [visitedAt.AddMinutes(30)] : [], notifications.Scheduled.Values.Select(reminder => reminder.FireTime));
    }

    [Fact]
    public void EachVisitMovesTheOneReminderOnUntilItsBannerShows()
    {
        using var run = Start();
        run.World.Wait(61);
        run.ReturnToMenu(seconds: 600);
        // Each return moves the reminder to 1800 seconds ahead, so after 1799 it is still hidden
        // and two more seconds bring it up.
        run.ReturnToMenu(seconds: 1799);
        var (id, reminder) = Assert.Single(notifications.Scheduled);
        Assert.Equal(1, id);
        Assert.False(run.World.Sees(reminder.Title));

        run.World.Wait(2);
        Assert.True(run.World.Sees(reminder.Title));
        // A visit after the banner has shown removes it and schedules a new reminder, with the
        // next id.
        run.ReturnToMenu(seconds: 10);
        Assert.False(run.World.Sees(reminder.Title));
        Assert.Equal([2], notifications.Scheduled.Keys);
    }

    [Fact]
    public void AReviewIsAskedForOnceAndNotInTheFirstHalfMinute()
    {
        using var run = Start();
        run.World.Wait(29);
        run.ReturnToMenu();
        // This log entry is the trace that a review request leaves here, so its absence means none
        // was tried.
        Assert.DoesNotContain("ErrorRequestingFlow", run.LogText);

        run.ReturnToMenu();
        run.ReturnToMenu();
        Assert.Single(run.LogText.Split('\n'), line => line.Contains("ErrorRequestingFlow", StringComparison.Ordinal));
    }

    private OnlineRun Start(DateTime? start = null) => new(
        folder.FullPath,
        replace: services => services.Add<INotificationService>(notifications).Add<INotificationInbox>(notifications),
        start: start);
}
