using Zubi.Engine;
using Zubi.Localisation;

namespace Zubi.DevTools;

/// <summary>Returns to the menu as a player would: by the buttons in sight that leave, and by the back key.</summary>
public static class WayBack
{
    private const int MostAttempts = 40;
    private const float SecondsPerAttempt = 0.75f;

    private static readonly Word[] LeavingWords = [Words.MainMenu, Words.ExitRound, Words.EndGame];

    /// <summary>How the names of the icons begin that leave, close a panel or open the pause window; the best first.</summary>
    private static readonly string[] LeavingIcons = ["Icons.House", "Icons.ArrowLeft", "Icons.X", "Icons.Pause"];

    public static void Walk(Player player)
    {
        player.Runtime.Controls.LoseFocus();
        for (var attempt = 0; attempt < MostAttempts && !ZubiGame.IsAtMenu; attempt++)
        {
            // The icons and the key take turns, so that one of them that leads nowhere cannot hide the other.
            if ((LabelledButton() ?? (attempt % 3 == 2 ? IconButton() : null)) is { } button)
            {
                player.Tap(button);
            }
            else
            {
                player.PressKey(Key.Escape);
            }
            player.Wait(SecondsPerAttempt);
        }
        if (!ZubiGame.IsAtMenu)
        {
            throw new PlayException($"The way back to the menu is lost at tick {Time.Tick}. {Player.DescribeScreen()}");
        }
    }

    private static Node? LabelledButton() => LeavingWords.Select(word => VisibleLabels.Find(word.Text)?.Node).FirstOrDefault(IsOnButton);

    private static Node? IconButton() => LeavingIcons
        .SelectMany(icon => Scenes.FindScripts<Sprite>().Where(sprite => Shows(sprite, icon)))
        .Select(sprite => sprite.Node)
        .FirstOrDefault(IsOnButton);

    private static bool Shows(Sprite sprite, string icon) => sprite.Picture?.Name.StartsWith(icon, StringComparison.Ordinal) ?? false;

    private static bool IsOnButton(Node? node) =>
        node is not null && PointerArea.At(Player.MiddleOf(node)) is Button { IsUsable: true } button && node.IsWithin(button.Node);
}
