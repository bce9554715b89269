namespace Zubi.Core;

/// <summary>
/// Tells the player, from the top of the window, that progress could not be stored and will be tried again. It takes no
/// presses, so it never spoils a round, and it comes again for each failed save after it has gone.
/// </summary>
internal sealed class SaveFailedNotice(Node card, Label title, Label message) : Script
{
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 6;

    private static readonly Vec2 Size = (1000, 180);
    // Where the reminder comes too: the foot of the screen holds the buttons that lead on.
    private static readonly Vec2 Shown = (0, 840);
    private static readonly Vec2 Away = (0, 1100);

    private IPreferenceStore? store;
    private volatile bool failed;

    public static void Create()
    {
        var canvas = Canvas.Create("SaveFailed", Depth.Notice);
        var card = canvas.AddCard(Away, Size).Hidden();
        card.AddPanel((-396, 0), (140, 140), Theme.Tricky, radius: 34);
        card.AddSprite(Mascot.Of(MascotMood.Thinking), (-396, 0), 124);
        var title = card.AddLabel("", (90, 30), (750, 60), 42, Theme.Ink, FontWeight.Black, TextAlign.Left);
        var message = card.AddLabel("", (90, -32), (750, 56), 36, Theme.Muted, FontWeight.Bold, TextAlign.Left);
        canvas.Add(new SaveFailedNotice(card, title, message));
    }

    protected override void OnCreate()
    {
        store = Services.Find<IPreferenceStore>();
        store?.WriteFailed += OnWriteFailed;
    }

    protected override void OnDestroy() => store?.WriteFailed -= OnWriteFailed;

    // The store reports from inside a write, which may come from anywhere; the notice waits for its own step.
    protected override void OnStep()
    {
        if (failed && !card.Active)
        {
            failed = false;
            Run(Show());
        }
    }

    private void OnWriteFailed() => failed = true;

    private IEnumerable<Wait> Show()
    {
        (title.Text, message.Text) = (Words.SaveFailed.Text, Words.SaveRetried.Text);
        card.Active = true;
        card.TweenLocalPosition(Shown, SlideSeconds);
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.For(card.TweenLocalPosition(Away, SlideSeconds));
        card.Active = false;
    }
}
