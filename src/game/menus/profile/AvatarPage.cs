/*
 * Builds the avatar page and hands its live parts to an AvatarSelectionUIController, which does
 * the updating. A press on a grid button goes through that controller's static ChangeAvatar to the
 * profile, not straight to the portrait.
 */
namespace Zubi.Menus;

/// <summary>The chosen avatar over a grid of all of them.</summary>
public static class AvatarPage
{
    private const int Columns = 4;

    public static void Build(Node page, ViewSwitcher navigation)
    {
        page.AddTitle(Words.Avatar, navigation.Back);
        page.AddList(MenuPages.BelowTitle, list =>
        {
            var portrait = list.AddDisc(Vec2.Zero, 400, Theme.Gold.WithAlpha(0.18f)).Node;
            portrait.AddDisc(Vec2.Zero, 350, Theme.Gold);
            // The first avatar only fills the sprite until the controller puts the profile's own
            // choice there.
            var chosen = portrait.AddDisc(Vec2.Zero, 314, Theme.Paper).Node.AddSprite(Avatars.All[0], Vec2.Zero, 230);
            var grid = list.Child("Avatars");
            // ToDictionary calls AddChoice as it runs, so this also fills the grid and must come
            // before Arrange. An avatar listed twice would throw.
            page.Add(new AvatarSelectionUIController
            {
                SelectedAvatar = chosen,
                Buttons = ProfileManager.Instance.Avatars.ToDictionary(avatar => avatar, avatar => AddChoice(grid, avatar)),
            });
            grid.Add(Layout.Grid(Columns, (24, 24))).Arrange();
        });
    }

    private static RaisedButton AddChoice(Node grid, Picture avatar)
    {
        var button = grid.AddButton(Vec2.Zero, (232, 240), Colour.White, () => AvatarSelectionUIController.ChangeAvatar(avatar));
        button.Face.AddSprite(avatar, Vec2.Zero, 168);
        return button;
    }
}
