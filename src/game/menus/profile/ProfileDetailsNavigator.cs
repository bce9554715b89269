namespace Zubi.Menus;

/// <summary>Lets a finish screen open the profile page, once the menu is back.</summary>
public sealed class ProfileDetailsNavigator(ViewSwitcher navigation) : Script
{
    private const float WaitForMenu = 0.1f;

    public static ProfileDetailsNavigator? GetInstance() => Singleton<ProfileDetailsNavigator>.Instance;

    public void GoToProfileDetailPage() => Run(OpenProfile());

    protected override void OnCreate() => Singleton<ProfileDetailsNavigator>.Offer(this);

    private IEnumerable<Wait> OpenProfile()
    {
        yield return Wait.Seconds(WaitForMenu);
        navigation.Send(MenuViews.Profile);
    }
}
