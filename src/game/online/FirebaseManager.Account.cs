namespace Zubi.Online;

public sealed partial class FirebaseManager
{
    private const int LowestNameNumber = 1234;
    private const int HighestNameNumber = 9999;

    /// <summary>The signed-in account, anonymous or not; null while there is none.</summary>
    public Account? user { get; internal set; }

    /// <summary>The account was made in this run and has not uploaded yet.</summary>
    public bool isNewPlayer { get; internal set; }

    /// <summary>Signing in and linking; null while the backend is not available.</summary>
    public AccountFlows? Accounts { get; private set; }

    public static string RandomName() => $"User{Rand.Int(LowestNameNumber, HighestNameNumber + 1)}";

    private void AuthStateChanged()
    {
        var previous = user;
        user = auth?.CurrentUser;
        if (user?.UserId == previous?.UserId)
        {
            return;
        }

        if (user is { } account)
        {
            Welcome(account);
        }
        OnUserChangeCallBack?.Invoke();
    }

    private void Welcome(Account account)
    {
        if (account.DisplayName.Length == 0)
        {
            var name = RandomName();
            auth?.UpdateDisplayName(name, _ => OnDisplayNameChangeCallBack?.Invoke(name));
        }

        OnDisplayNameChangeCallBack?.Invoke(account.DisplayName);
        RestoreLostProfile();
        if (community.IsStale)
        {
            GetCommunityAverages();
        }
    }
}
