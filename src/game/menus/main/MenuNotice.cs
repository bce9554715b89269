/*
 * Wraps one popup that is built once and reused: Show replaces the message and opens it, and Close
 * only hides it again. Callers share the instance, so a second Show overwrites the first one's
 * text.
 */
namespace Zubi.Menus;

/// <summary>The mascot saying why a tap led nowhere.</summary>
public sealed class MenuNotice
{
    private readonly Popup popup;
    private readonly Label message;

    private MenuNotice()
    {
        popup = Popup.Create(nameof(MenuNotice), Depth.Notice, (860, 880), Close);
        popup.Card.AddDisc((0, 180), 400, Theme.Gold.WithAlpha(0.25f));
        popup.Card.AddSprite(Mascot.Of(MascotMood.Working), (0, 190), 380);
        message = popup.Card.AddLabel("", (0, -125), (740, 180), 58, Theme.Ink, FontWeight.Black);
        popup.Card.AddButton(Words.Okay, (0, -315), (460, 140), Theme.Right, Close);
    }

    public static MenuNotice Create() => new();

    public void Show(Word word)
    {
        message.Text = word.Text;
        popup.IsOpen = true;
    }

    private void Close() => popup.IsOpen = false;
}
