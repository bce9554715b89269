namespace Zubi.Online;

/// <summary>An account as it stood when it was read. Times are milliseconds since 1970-01-01 UTC.</summary>
public sealed record Account(string UserId, bool IsAnonymous, long CreatedAt, long LastSignInAt)
{
    public string DisplayName { get; init; } = "";

    public string? ProviderId { get; init; }
}

public interface IAccountService
{
    /// <summary>Raised before the request that caused the change is answered; for a restored account, before its reload is.</summary>
    event Action? StateChanged;

    Account? CurrentUser { get; }

    void Reload(Action<Outcome> done);

    void SignInAnonymously(Action<Outcome<Account>> done);

    void SignIn(Credential credential, Action<Outcome<Account>> done);

    /// <summary>Attaches a provider to the current account, which keeps its identifier.</summary>
    void Link(Credential credential, Action<Outcome<Account>> done);

    void UpdateDisplayName(string name, Action<Outcome> done);

    void Delete(Account account, Action<Outcome> done);
}
