/*
 * Starts three independent jobs whenever the menu is enabled. The upload runs as a sequence that
 * waits for the manager and the account, while the reminder and the review request are decided at
 * once from the time elapsed.
 */
namespace Zubi.Online;

/// <summary>Sits on the menu. Each time the menu is shown, it uploads, moves the reminder on and may ask for a review.</summary>
public sealed class FBMenuController : Script
{
    private const float UploadDelaySeconds = 3;
    private const float ManagerPollSeconds = 0.5f;
    private const float AccountPollSeconds = 1;
    private const float ReviewAfterSeconds = 30;
    private const float ReminderAfterSeconds = 60;
    private const int ReminderTable = 7;
    private const int ReminderTextPairs = 2;

    private static readonly TimeSpan ReminderLead = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan EarliestReminder = TimeSpan.FromHours(9);
    private static readonly TimeSpan LatestReminder = TimeSpan.FromHours(22);

    protected override void OnEnable()
    {
        Run(TryToSendData());
        SetNotification();
        ShowReview();
    }

    private static IEnumerable<Wait> TryToSendData()
    {
        yield return Wait.Seconds(UploadDelaySeconds);

        while (FirebaseManager.instance is null)
        {
            yield return Wait.Seconds(ManagerPollSeconds);
        }

        var manager = FirebaseManager.instance;
        // Waits until the loaded user belongs to the account now signed in. A missing auth or
        // current user gives a null ID, which does not match a loaded user's ID, so the loop keeps
        // polling then too.
        while (manager.user is null || manager.user.UserId != manager.auth?.CurrentUser?.UserId)
        {
            yield return Wait.Seconds(AccountPollSeconds);
        }

        // A new player, or a profile with no experience yet, is not uploaded.
        if (!manager.isNewPlayer && ProfileManager.Instance.CurrentExp != 0)
        {
            manager.SavePlayerToFirebase();
        }
    }

    private static void SetNotification()
    {
        if (Time.Now <= ReminderAfterSeconds)
        {
            return;
        }

        var fireTime = Clock.Now + ReminderLead;
        var pair = Rand.Int(0, ReminderTextPairs);
        // The hour tested is that of the reminder, not of now: at 21:45 it would fire at 22:15 and
        // is skipped, while at 08:30 it would fire at 09:00 sharp and is set.
        if (fireTime.TimeOfDay < EarliestReminder || fireTime.TimeOfDay > LatestReminder)
        {
            return;
        }

        var title = new Word(ReminderTable, pair, 0);
        var message = new Word(ReminderTable, pair, 1);
        NotificationManager.instance?.SetNotification(title.Text, message.Text, fireTime);
    }

    private static void ShowReview()
    {
        if (Time.Now > ReviewAfterSeconds)
        {
            ReviewController.instance?.Review();
        }
    }
}
