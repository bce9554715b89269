/*
 * Choices travel one way round: ChangeAvatar only tells the profile, and the display is redrawn
 * when the profile's callback runs ChangeSelectedAvatar. OnEnable runs the same method, so a page
 * shown again catches up.
 */
namespace Zubi.Menus;

/// <summary>Passes a choice of avatar to the profile, and shows the one that the profile announces.</summary>
public sealed class AvatarSelectionUIController : Script
{
    public required Sprite SelectedAvatar { get; init; }
    public required IReadOnlyDictionary<Picture, RaisedButton> Buttons { get; init; }

    public static void ChangeAvatar(Picture avatar) => ProfileManager.Instance.SetAvatar(avatar);

    public void ChangeSelectedAvatar()
    {
        var chosen = ProfileManager.Instance.UserAvatar;
        // The nudge marks a real change, so showing the page again with the same avatar leaves the
        // portrait still.
        if (SelectedAvatar.Picture != chosen)
        {
            SelectedAvatar.Picture = chosen;
            SelectedAvatar.Node.Nudge();
        }
        foreach (var (avatar, button) in Buttons)
        {
            button.Colour = avatar == chosen ? Theme.Memory : Colour.White;
        }
    }

    protected override void OnEnable() => ChangeSelectedAvatar();
    protected override void OnFirstFrame() => ProfileManager.Instance.OnAvatarChangedCallBack += ChangeSelectedAvatar;
}
