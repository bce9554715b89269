/*
 * Asks for the measuring system on an overlay and reports the answer through a callback. Show
 * makes the canvas and dims what lies behind it, and AddCard fills in the card. A click on a
 * choice takes the overlay away and then calls the caller's action.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>The question before the first round: metric or imperial? It lies under the HUD, so that the player can still leave.</summary>
public static class MeasurementSelection
{
    private static readonly Word Question = new(4, 3, 6);
    private static readonly Word Metric = new(4, 3, 7);
    private static readonly Word Imperial = new(4, 3, 8);

    public static void Show(Node parent, Action<MeasuringSystem> chosen)
    {
        var canvas = Canvas.Create("MeasurementSelectionUI", Depth.Hud - 1, parent);
        canvas.With(new Panel { Colour = Theme.Night.WithAlpha(0.7f) }, new PointerArea()).FadeIn();
        AddCard(canvas, system =>
        {
            // The overlay goes first, so the caller's action starts the round with the question
            // already out of the way.
            canvas.Hidden().Destroy();
            chosen(system);
        });
    }

    /// <summary>The card with the question and a button for each system, in pixels; the clip shows it too.</summary>
    public static IReadOnlyDictionary<MeasuringSystem, Node> AddCard(Node parent, Action<MeasuringSystem>? chosen = null)
    {
        // Without a callback the buttons still work as buttons, but a click chooses nothing. The
        // nodes are returned by system, so that a caller can find either button.
        var card = parent.AddCard(Vec2.Zero, (920, 860), Theme.Paper).PopIn();
        card.AddMascot((0, 360), 360, MascotMood.Thinking);
        card.AddLabel(Question, (0, 220), (800, 200), 72, Theme.Ink, FontWeight.Black);
        return new Dictionary<MeasuringSystem, Node>
        {
            [MeasuringSystem.Metric] = AddChoice(MeasuringSystem.Metric, Metric, "cm · m · kg", Stock.StraightRuler, -214, Theme.Math),
            [MeasuringSystem.Imperial] = AddChoice(MeasuringSystem.Imperial, Imperial, "in · ft · lb", Stock.Crown, 214, Theme.Memory),
        };

        // Adds one button to the card, with its picture, name and sample symbols. The symbols are
        // fixed text, not taken from the Unit table, and need changing here if the units change.
        Node AddChoice(MeasuringSystem system, Word name, string symbols, Picture picture, float x, Colour colour)
        {
            // At 396 wide, and centred at -214 and 214, the two buttons leave a gap of 32 pixels
            // between them.
            var button = card.AddButton((x, -150), (396, 460), colour, () => chosen?.Invoke(system));
            var face = button.Face;
            face.AddDisc((0, 90), 210, Colour.White.WithAlpha(0.3f));
            face.AddSprite(picture, (0, 94), 140);
            face.AddLabel(name, (0, -76), (360, 84), 60, Colour.White, FontWeight.Black).Wraps = false;
            face.AddLabel(symbols, (0, -152), (360, 64), 44, Colour.White);
            return button.Node;
        }
    }
}
