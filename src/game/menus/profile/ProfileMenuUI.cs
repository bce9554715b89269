using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Shows one variant to a guest and the other to a player who signed in with a provider.</summary>
public sealed class ProfileMenuUI : Script
{
    public required Node withUser { get; init; }
    public required Node withoutUser { get; init; }

    protected override void OnEnable()
    {
        if (FirebaseManager.instance?.user is { } account)
        {
            (withUser.Active, withoutUser.Active) = (!account.IsAnonymous, account.IsAnonymous);
        }
    }
}
