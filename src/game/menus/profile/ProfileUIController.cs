using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Keeps the profile card in step with the profile and the account.</summary>
public sealed class ProfileUIController : Script
{
    public required Label DisplayName { get; init; }
    public required RadarChartController RadarChart { get; init; }
    public required Sprite avatarImage { get; init; }

    /// <summary>The avatar's frame. It and the rank bar's core are shown only with an account.</summary>
    public required Node imagePlace { get; init; }

    public required Node barFillCore { get; init; }

    /// <summary>The invitation to sign in with its buttons, shown only without an account.</summary>
    public required Node SignInOffers { get; init; }

    public void SetUI()
    {
        if (FirebaseManager.instance is not { } backend)
        {
            return;
        }
        var (name, hasAccount) = (ProfileManager.Instance.DisplayName, backend.user is not null);
        RadarChart.SetValuesToRadarChart();
        SetAvatar();
        DisplayName.Text = hasAccount && name.Length == 0 ? "USERNAME" : name;
        imagePlace.Active = barFillCore.Active = hasAccount;
        SignInOffers.Active = !hasAccount;
    }

    public void SetAvatar() => avatarImage.Picture = ProfileManager.Instance.UserAvatar;

    protected override void OnEnable() => SetUI();

    protected override void OnFirstFrame()
    {
        FirebaseManager.instance?.OnUserChangeCallBack += SetUI;
        ProfileManager.Instance.OnAvatarChangedCallBack += SetAvatar;
    }
}
