/*
 * Builds a game's button in two layers. AddButton makes the raised button with the icon and the
 * script that starts the game, and serves callers that add their own text. Add calls it, then
 * writes the title and, for a playable game, the two figures that a GameButtonController keeps up
 * to date.
 */
namespace Zubi.Menus;

/// <summary>A game's button: its icon, its title and the player's figures.</summary>
public static class GameTile
{
    private const float Margin = 14;
    private const float TextHeight = 124;
    private const float StarSize = 28;

    /// <summary>
    /// The icon takes a square as wide as the tile, and the text gets the strip below: a width of
    /// 316 gives a height of 440.
    /// </summary>
    public static Vec2 SizeFor(float width) => (width, width + TextHeight);

    public static Node Add(Node parent, BrainGames game, Vec2 at, float width)
    {
        var button = AddButton(parent, game, at, SizeFor(width));
        var (face, bottom) = (button.Face, button.Face.LocalBox.Bottom);
        face.AddLabel(game.Face().Title, (0, bottom + 90), (width - 24, 60), 38, Theme.Ink, FontWeight.Black).Wraps = false;
        // A game still to come gets a notice in place of the figures and no controller, so its
        // tile never reads the profile.
        if (!button.Interactable)
        {
            face.AddLabel(Words.ComingSoon, (0, bottom + 40), (width - 32, 48), 32, Theme.Muted).Wraps = false;
            return button.Node;
        }
        var ink = GameCategory.Of(game).Colour.Darker(0.15f);
        var half = width / 2 - 24;
        face.AddSprite(KitArt.Star, (-half - 2 + StarSize / 2, bottom + 41), StarSize);
        return button.Node.With(new GameButtonController
        {
            GameName = game.Key(),
            TotalScore = face.AddFigure((StarSize - half / 2 - 2, bottom + 40), half - 8, 32, ink, TextAlign.Left),
            SuccessRate = face.AddFigure((half / 2 + 14, bottom + 40), half - 4, 32, Theme.Muted, TextAlign.Right),
        });
    }

    /// <summary>A button with the game's icon at its top. It starts the game, unless that is still to come.</summary>
    public static RaisedButton AddButton(Node parent, BrainGames game, Vec2 at, Vec2 size)
    {
        var starter = new NewButtonScript { GameCategory = game.Category(), ButtonLevel = game.Index() };
        var button = parent.AddButton(at, size, game.IsPlayable() ? Colour.White : Theme.Mist, starter.PlayWantedScene);
        // The script joins the button's node, and the node bears the game's key as its name.
        button.Node.Named(game.Key()).Add(starter);
        (button.Interactable, button.FadesWhenDisabled) = (game.IsPlayable(), false);

        var side = size.X - 2 * Margin;
        // The centre lies half a width below the top edge, which leaves the same margin of 14
        // above the icon as at its sides.
        var icon = button.Face.AddGameIcon(game, (0, button.Face.LocalBox.Top - size.X / 2), side);
        if (!button.Interactable)
        {
            // A disabled button does not fade, so this badge in the icon's upper left corner and
            // the paler face mark it. Pressing it makes it wobble.
            var badge = icon.AddDisc((40 - side / 2, side / 2 - 40), 60, Theme.Glass);
            badge.Node.AddSprite(Icons.HourglassMediumFill, Vec2.Zero, 38);
            button.Refused += button.Node.Wobble;
        }
        return button;
    }
}
