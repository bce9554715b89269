/*
 * Builds a desk with a ready button and two rows of answer buttons, one for thumbs and one for
 * text, and switches between them. Everything starts hidden; ShowReady and ShowAnswers each hide
 * what the other shows. The desk handles no presses itself, but hands out its buttons through
 * ReadyButton and the indexer.
 */
namespace Zubi.MiniGames.RuzEzAv;

/// <summary>The contestant's desk: the READY button while the cards show, and then the pairs of answers that they need.</summary>
public sealed class AnswerDesk
{
    private const float RowPitch = 1.24f;

    private static readonly Word Ready = new(2, 3, 0);
    private static readonly Vec2 Centre = (0, -3.57f);
    private static readonly Vec2 ButtonSize = (2.3f, 1.16f);

    private readonly Node ThumbButton;
    private readonly Node TextButton;
    private readonly Dictionary<CardState, RaisedButton> buttons = [];

    public AnswerDesk(Node world)
    {
        var desk = world.Child("AnswerDesk", Centre);
        ReadyButton = desk.AddButton(Ready, Vec2.Zero, (4.2f, 1.6f), Theme.Gold);
        ReadyButton.Node.Named(nameof(ReadyButton)).Hidden();
        (ReadyButton.Caption.FontSize, ReadyButton.ClickSound) = (120, null);
        ThumbButton = desk.Child(nameof(ThumbButton)).Hidden();
        TextButton = desk.Child(nameof(TextButton)).Hidden();
        foreach (var state in Enum.GetValues<CardState>())
        {
            var pair = state.IsText() ? TextButton : ThumbButton;
            // Likes go to the left at -1.21 and the others to the right at 1.21, which leaves 0.12
            // between buttons 2.3 wide.
            var button = buttons[state] = pair.AddButton((state.IsLike() ? -1.21f : 1.21f, 0), ButtonSize, state.Tint());
            button.ClickSound = null;
            button.Face.AddVerdict(state, button.Face.Size * 0.88f, Colour.White, Theme.Ink);
        }
    }

    public RaisedButton ReadyButton { get; }

    public RaisedButton this[CardState state] => buttons[state];

    public void ShowReady()
    {
        ThumbButton.Active = TextButton.Active = false;
        ReadyButton.Node.Active = true;
        ReadyButton.Node.Nudge();
    }

    public void ShowAnswers(IReadOnlyList<CardState> states)
    {
        ReadyButton.Node.Active = false;
        // A row appears whole as soon as one state needs it; an empty list leaves both rows
        // hidden.
        ThumbButton.Active = states.Any(state => !state.IsText());
        TextButton.Active = states.Any(state => state.IsText());
        // Needs both Active flags set above: two rows sit at 0.62 and -0.62, a single one at 0.
        ThumbButton.LocalPosition = (0, TextButton.Active ? RowPitch / 2 : 0);
        TextButton.LocalPosition = (0, ThumbButton.Active ? -RowPitch / 2 : 0);
        ThumbButton.FadeIn(0.1f);
        TextButton.FadeIn(0.1f);
    }
}
