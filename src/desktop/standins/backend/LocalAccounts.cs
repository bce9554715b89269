using System.Text.Json;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Anonymous accounts in the backend file. Which of them is this player's is noted in the data folder.</summary>
internal sealed class LocalAccounts(BackendFile file, string sessionPath) : IAccountService
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public event Action? StateChanged;

    public Account? CurrentUser { get; private set; }

    /// <summary>Needs only the data folder, so the player keeps the account while the backend file is out of reach.</summary>
    public void Restore(Action<Outcome> done) => Answer.When(Task.Run(ReadSession), session =>
    {
        CurrentUser = session.Value?.SingleOrDefault();
        done(session);
    });

    public void Reload(Action<Outcome> done)
    {
        if (CurrentUser is not { } account)
        {
            RefuseWithoutAccount(done);
            return;
        }

        StateChanged?.Invoke();

        // A backend file that has never met the account, being new or someone else's, takes it in.
        Answer.When(file.Run(sql => Enrol(sql, account)), done);
    }

    public void SignInAnonymously(Action<Outcome<Account>> done)
    {
        var now = new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds();
        Become(new Account(Guid.NewGuid().ToString("N"), IsAnonymous: true, now, now), done);
    }

    // There is nobody here who could check a provider's token.
    public void SignIn(Credential credential, Action<Outcome<Account>> done) =>
        Answer.Unavailable($"Signing in with {credential.ProviderId}", done);

    public void Link(Credential credential, Action<Outcome<Account>> done) => SignIn(credential, done);

    public void UpdateDisplayName(string name, Action<Outcome> done)
    {
        if (CurrentUser is { } account)
        {
            Become(account with { DisplayName = name }, done);
        }
        else
        {
            RefuseWithoutAccount(done);
        }
    }

    public void Delete(Account account, Action<Outcome> done)
    {
        var isCurrent = account.UserId == CurrentUser?.UserId;
        var work = file.Run(sql =>
        {
            var deleted = sql.Execute("DELETE FROM accounts WHERE id = $1", account.UserId);
            if (isCurrent)
            {
                File.Delete(sessionPath);
            }

            return deleted;
        });
        Answer.When(work, outcome =>
        {
            if (outcome.Succeeded && isCurrent)
            {
                SetCurrent(null);
            }

            done(outcome);
        });
    }

    private static void RefuseWithoutAccount(Action<Outcome> done) =>
        Answer.Soon(() => done(new Outcome(new InvalidOperationException("Nobody is signed in."))));

    private static int Enrol(BackendTransaction sql, Account account) =>
        sql.Execute("INSERT OR REPLACE INTO accounts VALUES ($1, $2, $3)", account.UserId, account.DisplayName, account.CreatedAt);

    private void Become(Account account, Action<Outcome<Account>> done)
    {
        var work = file.Run(sql =>
        {
            Enrol(sql, account);
            var draft = sessionPath + ".new";
            File.Delete(draft);
            using (var written = PrivateFiles.Open(draft, FileMode.CreateNew))
            {
                JsonSerializer.Serialize(written, account);
            }

            File.Move(draft, sessionPath, overwrite: true);
            return account;
        });
        Answer.When(work, outcome =>
        {
            if (outcome.Succeeded)
            {
                SetCurrent(account);
            }

            done(outcome);
        });
    }

    private void SetCurrent(Account? account)
    {
        CurrentUser = account;
        StateChanged?.Invoke();
    }

    private Account[] ReadSession()
    {
        try
        {
            return JsonSerializer.Deserialize<Account>(File.ReadAllText(sessionPath), Strict) is { } account ? [account] : [];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return [];
        }
    }
}
