using System.Text.Json;
using Microsoft.Data.Sqlite;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Anonymous accounts in the backend file. Which of them is this player's is noted in the data folder.</summary>
/// <param name="backendIsOwn">The backend file is the data folder's, not one shared with other players.</param>
internal sealed class LocalAccounts(BackendFile file, string sessionPath, bool backendIsOwn) : IAccountService
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public event Action? StateChanged;

    public Account? CurrentUser { get; private set; }

    /// <summary>
    /// Needs only the data folder, so the player keeps the account while the backend file is out of reach. A damaged account
    /// file is set aside, and its account looked for in the backend file, so that the player does not become somebody new.
    /// </summary>
    public void Restore(Action<Outcome> done)
    {
        var profileName = LostAccount.ProfileName();
        Answer.When(RestoreSession(profileName), session =>
        {
            if (session.Value?.Note is { } note)
            {
                Log.Warning(note);
            }

            CurrentUser = session.Value?.Account;
            done(session);
        });
    }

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
            WriteSession(account);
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

    private void WriteSession(Account account)
    {
        var draft = sessionPath + ".new";
        File.Delete(draft);
        using (var written = PrivateFiles.Open(draft, FileMode.CreateNew))
        {
            JsonSerializer.Serialize(written, account);
        }

        File.Move(draft, sessionPath, overwrite: true);
    }

    private void SetCurrent(Account? account)
    {
        CurrentUser = account;
        StateChanged?.Invoke();
    }

    private async Task<Restored> RestoreSession(string? profileName)
    {
        var text = await Task.Run(ReadSession);
        if (text is null)
        {
            return new(null, null);
        }

        if (Parse(text) is { } account)
        {
            return new(account, null);
        }

        var keptAs = PrivateFiles.SetAside(sessionPath);
        var damaged = $"The account file was damaged and was set aside as {keptAs}";
        try
        {
            var found = await file.Run(sql => LostAccount.Find(sql, text, profileName, backendIsOwn));
            if (found is null)
            {
                return new(null, $"{damaged}. Its account is not in the backend file, so a new one is made.");
            }

            await Task.Run(() => WriteSession(found));
            return new(found, $"{damaged}. Its account {found.UserId} was found again in the backend file.");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return new(null, $"{damaged}. The backend file, where its account may be found, cannot be read: {error.Message}");
        }
    }

    private string? ReadSession()
    {
        try
        {
            return SmallTextFile.Read(sessionPath);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (IOException)
        {
            // Not a plain file, or far too large: damaged all the same, with nothing in it to go by.
            return "";
        }
    }

    private static Account? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Account>(text, Strict) is { UserId.Length: > 0 } account ? account : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The account found, if any, and what the log should hear of it.</summary>
    private sealed record Restored(Account? Account, string? Note);
}
