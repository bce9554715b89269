namespace Zubi.Online;

/// <summary>Drops a reminder in from the top of the window when it falls due. It takes no presses, so it never spoils a round.</summary>
internal sealed class ReminderBanner(Node card, Label title, Label message) : Script
{
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 6;

    private static readonly Vec2 Size = (1000, 200);
    private static readonly Vec2 Shown = (0, 830);
    private static readonly Vec2 Away = (0, 1100);

    public static void Create()
    {
        var canvas = Canvas.Create("Reminder", Depth.Notice);
        var card = canvas.AddCard(Away, Size).Hidden();
        card.AddPanel((-396, 0), (152, 152), Theme.Memory, radius: 36);
        card.AddSprite(Mascot.Of(MascotMood.Waving), (-396, 0), 136);
        var title = card.AddLabel("", (90, 36), (750, 64), 46, Theme.Ink, FontWeight.Black, TextAlign.Left);
        var message = card.AddLabel("", (90, -34), (750, 64), 38, Theme.Muted, FontWeight.Bold, TextAlign.Left);
        canvas.Add(new ReminderBanner(card, title, message));
    }

    protected override void OnStep()
    {
        // The switch may have been turned off since the reminder was scheduled.
        if (!card.Active && Services.Find<INotificationInbox>()?.TakeDue() is { } due && NotificationManager.IsSwitchedOn)
        {
            Run(Show(due));
        }
    }

    private IEnumerable<Wait> Show(LocalNotification reminder)
    {
        (title.Text, message.Text) = (reminder.Title, reminder.Text);
        card.Active = true;
        card.TweenLocalPosition(Shown, SlideSeconds);
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.For(card.TweenLocalPosition(Away, SlideSeconds));
        card.Active = false;
    }
}
