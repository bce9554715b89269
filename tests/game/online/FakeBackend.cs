/*
 * Stands in for the online backend so that tests decide what sign-in, linking and the community
 * download return. One object plays the backend and its account, document and configuration
 * services, so they share the state set here. Callbacks go through Answer.Soon instead of being
 * called directly, so let the run advance before checking results. Account changes meet in Become,
 * which either reports the error or sets the user, raises StateChanged and then answers.
 */
using Zubi.Desktop;
using Zubi.Online;

namespace Zubi.Tests;

/// <summary>A backend in memory that accepts providers' credentials and serves whatever community documents it is given.</summary>
internal sealed class FakeBackend : IBackend, IAccountService, IDocumentStore, IRemoteConfig
{
    private int accountsMade;

    public event Action? StateChanged;

    /// <summary>
    /// Separate from LinkError so that a link can fail while the sign-in that follows succeeds.
    /// </summary>
    public Exception? SignInError { get; set; }
    public Exception? LinkError { get; set; }
    public Outcome<IReadOnlyList<Document>> Community { get; set; } = Outcome.Of<IReadOnlyList<Document>>([]);
    /// <summary>
    /// Entries are added when the call is made, before any error is considered, so failed attempts
    /// are listed too and the order of calls can be checked.
    /// </summary>
    public List<string> Calls { get; } = [];
    public Credential? LastCredential { get; private set; }
    public Account? CurrentUser { get; set; }
    public FetchInfo LastFetch { get; set; } = new(FetchStatus.Succeeded);

    public IAccountService Accounts => this;
    public IDocumentStore Documents => this;
    public IRemoteConfig RemoteConfig => this;
    public IPushMessaging Messaging { get; } = new UnavailableMessaging();

    public void CheckDependencies(Action<DependencyStatus> done) => Answer.Soon(() => done(DependencyStatus.Available));

    public void Reload(Action<Outcome> done)
    {
        StateChanged?.Invoke();
        Answer.Soon(() => done(Outcome.Success));
    }

    /// <summary>
    /// Takes no error and isn't entered in Calls.
    /// </summary>
    public void SignInAnonymously(Action<Outcome<Account>> done) => Become(new Account($"id{++accountsMade}", true, 0, 0), null, done);

    public void SignIn(Credential credential, Action<Outcome<Account>> done)
    {
        Calls.Add("sign in");
        LastCredential = credential;
        // The number is used up even if the sign-in then fails: after a failed first attempt the
        // next account is id2.
        var account = new Account($"id{++accountsMade}", false, 0, 300_000) { DisplayName = "Stored", ProviderId = credential.ProviderId };
        Become(account, SignInError, done);
    }

    public void Link(Credential credential, Action<Outcome<Account>> done)
    {
        Calls.Add("link");
        LastCredential = credential;
        // Linking keeps the user's id and changes just the provider and the anonymous flag. The
        // copy is taken at the call, so with nobody signed in this throws at once instead of
        // answering with a failure.
        Become(SignedIn with { IsAnonymous = false, ProviderId = credential.ProviderId }, LinkError, done);
    }

    public void UpdateDisplayName(string name, Action<Outcome> done) => Become(SignedIn with { DisplayName = name }, null, done);

    public void Delete(Account account, Action<Outcome> done)
    {
        Calls.Add($"delete {account.UserId}");
        Answer.Soon(() => done(Outcome.Success));
    }

    /// <summary>
    /// Serves the same documents for any collection name, and reads Community when the answer is
    /// given, not when it is asked for.
    /// </summary>
    public void ReadAll(string collection, Action<Outcome<IReadOnlyList<Document>>> done) => Answer.Soon(() => done(Community));

    /// <summary>
    /// Writing and reading single documents are left out, so a test of uploads needs another
    /// backend.
    /// </summary>
    public void Commit(IReadOnlyList<DocumentWrite> batch, Action<Outcome> done) => throw new NotSupportedException();

    public void Read(DocumentReference document, Action<Outcome<Document>> done) => throw new NotSupportedException();

    public void Fetch(TimeSpan cacheExpiration, Action<Outcome> done) => Answer.Soon(() => done(Outcome.Success));

    /// <summary>
    /// Overwrites a LastFetch that a test has set, so a failed status lasts until activation.
    /// </summary>
    public void Activate() => LastFetch = new(FetchStatus.Succeeded);

    public string GetText(string key) => "";

    public long GetInteger(string key) => 0;

    private Account SignedIn => CurrentUser ?? throw new InvalidOperationException("Nobody is signed in.");

    /// <summary>
    /// On an error the current user stays and StateChanged is not raised. On success the user is
    /// set first, so listeners and then the caller already see the new account.
    /// </summary>
    private void Become(Account account, Exception? error, Action<Outcome<Account>> done) => Answer.Soon(() =>
    {
        if (error is not null)
        {
            done(Outcome.Failure<Account>(error));
            return;
        }

        CurrentUser = account;
        StateChanged?.Invoke();
        done(Outcome.Of(account));
    });
}
