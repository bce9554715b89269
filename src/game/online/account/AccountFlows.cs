/*
 * Turns provider tokens into accounts and keeps the manager's user in step with the result. Create
 * methods sign in, while Link methods attach a provider to the current account or sign in instead,
 * depending on what that account is. Sign-ins pass through CreateUserCallBack, with an optional
 * rename, to AuthCallBack; links end in LinkUserCallBack. Both set manager.user before raising
 * Finished, so a listener already sees the new account.
 */
namespace Zubi.Online;

/// <summary>Gets the player an account: the stored one, an anonymous one, or one vouched for by a sign-in provider.</summary>
public sealed class AccountFlows(FirebaseManager manager, IAccountService auth)
{
    /// <summary>An account signed in this soon after its creation was created by that sign-in.</summary>
    private const long NewAccountMilliseconds = 100;

    /// <summary>Raised when a sign-in or a link has ended, with whether it succeeded.</summary>
    public event Action<bool>? Finished;

    // A failed reload is no reason to give up an account that the backend still reports.
    public void CheckUser() => auth.Reload(_ =>
    {
        // A stored account is taken over without raising Finished. Only the anonymous sign-in
        // started in the other branch raises it.
        if (auth.CurrentUser is { } account)
        {
            manager.user = account;
        }
        else
        {
            CreateUserWithAnonymousMethod();
        }
    });

    public void CreateUserWithAnonymousMethod()
    {
        // True both for no account and for a named one. A player who is already anonymous keeps
        // that account, and the call ends without Finished.
        if (auth.CurrentUser is not { IsAnonymous: true })
        {
            auth.SignInAnonymously(outcome => CreateUserCallBack(outcome, displayName: null));
        }
    }

    /// <summary>
    /// The credential takes the ID token first, the reverse of this method's parameters. The name
    /// comes from the Google manager and may be null, in which case the rename is skipped.
    /// </summary>
    public void CreateUserWithGoogle(string authToken, string idToken) =>
        SignIn(Credential.Google(idToken, authToken), GoogleManager.instance?.user?.DisplayName);

    public void CreateUserWithApple(string nonce, string providerId, string idToken) =>
        SignIn(Credential.OAuth(providerId, idToken, nonce));

    /// <summary>
    /// With nothing to replace, no account is deleted after the sign-in.
    /// </summary>
    public void CreateUserWithPlayGames(string authCode) => SignInWithPlayGames(authCode, replaced: null);

    public void CreateUserWithFacebook(string accessToken) => SignIn(Credential.Facebook(accessToken));

    /// <summary>The only link that an anonymous account survives.</summary>
    public void LinkUserWithGoogle(string authToken, string idToken)
    {
        // Any current account, anonymous or not, is linked directly here and does not go through
        // LinkOrReplace, so it is not exchanged for another.
        if (auth.CurrentUser is null)
        {
            CreateUserWithGoogle(authToken, idToken);
        }
        else
        {
            Link(Credential.Google(idToken, authToken), failed: error => Fail($"Linking failed: {error.Message}"));
        }
    }

    public void LinkUserWithApple(string nonce, string providerId, string idToken) =>
        LinkOrReplace(Credential.OAuth(providerId, idToken, nonce));

    public void LinkUserWithFacebook(string accessToken) => LinkOrReplace(Credential.Facebook(accessToken));

    /// <summary>
    /// A failed link does not end the flow here: it goes on to a sign-in with the same code, and
    /// Finished waits for that result. The account that could not be linked is not deleted.
    /// </summary>
    public void LinkUserWithPlayGames(string authCode) => LinkOrReplace(
        Credential.PlayGames(authCode),
        signIn: anonymous => SignInWithPlayGames(authCode, anonymous),
        linkFailed: _ => CreateUserWithPlayGames(authCode));

    /// <summary>
    /// The version for providers without a fallback: a failed link only raises Finished with false.
    /// </summary>
    private void LinkOrReplace(Credential credential) => LinkOrReplace(
        credential,
        signIn: anonymous => SignIn(credential, replaced: anonymous),
        linkFailed: _ => Finished?.Invoke(false));

    /// <summary>
    /// Chooses by the current account. With none, or an anonymous one, it signs in and passes that
    /// account on as the one to replace. A named account without a provider is linked. One that
    /// already has a provider is left as it is and reported as a success, even if the provider is a
    /// different one.
    /// </summary>
    private void LinkOrReplace(Credential credential, Action<Account?> signIn, Action<Exception> linkFailed)
    {
        var current = auth.CurrentUser;
        if (current is null or { IsAnonymous: true })
        {
            signIn(current);
        }
        else if (current.ProviderId is null)
        {
            Link(credential, linkFailed);
        }
        else
        {
            Finished?.Invoke(true);
        }
    }

    private void SignInWithPlayGames(string authCode, Account? replaced)
    {
        // Finished is raised with false at once. If the player is not yet anonymous, an anonymous
        // sign-in follows and raises Finished a second time with its own result.
        if (authCode.Length == 0)
        {
            Fail("The game service gave no auth code.");
            CreateUserWithAnonymousMethod();
            return;
        }

        SignIn(Credential.PlayGames(authCode), Services.Find<IGameService>()?.LocalPlayerName, replaced);
    }

    private void SignIn(Credential credential, string? displayName = null, Account? replaced = null) => auth.SignIn(credential, outcome =>
    {
        // Only now is it safe to let go of the anonymous account.
        if (outcome.Succeeded && replaced is not null)
        {
            // The flow does not wait for the deletion, and a failure there is logged without
            // turning the sign-in into a failure.
            auth.Delete(replaced, LogFailedDeletion);
        }
        CreateUserCallBack(outcome, displayName);
    });

    private static void LogFailedDeletion(Outcome outcome)
    {
        if (outcome.Error is { } error)
        {
            Log.Error($"The anonymous account could not be deleted: {error.Message}");
        }
    }

    /// <summary>
    /// The common end of every sign-in. Cancellation is tested first so that it gets its own log
    /// line, and a missing or empty name skips the rename.
    /// </summary>
    private void CreateUserCallBack(Outcome<Account> signIn, string? displayName)
    {
        if (signIn.Cancelled)
        {
            Fail("SignInWithCredentialAsync was canceled.");
        }
        else if (!signIn.Succeeded)
        {
            Fail("SignInWithCredentialAsync encountered an error: " + signIn.Error?.Message);
        }
        else if (string.IsNullOrEmpty(displayName))
        {
            AuthCallBack(signIn.Value);
        }
        else
        {
            Rename(signIn.Value, displayName);
        }
    }

    /// <summary>
    /// The name is stored with the backend first, and the account is then copied with the new name,
    /// since the one in hand was read before the change. If storing fails, Finished gets false and
    /// AuthCallBack is not reached.
    /// </summary>
    private void Rename(Account account, string displayName) => auth.UpdateDisplayName(displayName, outcome =>
    {
        if (outcome.Error is { } error)
        {
            Fail($"The display name could not be stored: {error.Message}");
        }
        else
        {
            AuthCallBack(account with { DisplayName = displayName });
        }
    });

    private void AuthCallBack(Account account)
    {
        manager.user = account;
        // Both times are in milliseconds. An account created at 5000 and last signed in at 5040
        // differs by 40 and counts as new; a difference of 100 or more does not. The flag is only
        // ever set here, and a finished upload clears it.
        if (account.LastSignInAt - account.CreatedAt < NewAccountMilliseconds)
        {
            manager.isNewPlayer = true;
        }
        Finished?.Invoke(true);
    }

    private void Link(Credential credential, Action<Exception> failed) =>
        auth.Link(credential, outcome => LinkUserCallBack(outcome, failed));

    /// <summary>
    /// The caller decides what an error means: it may report the failure or start a sign-in, so
    /// Finished is not raised here in that case.
    /// </summary>
    private void LinkUserCallBack(Outcome<Account> link, Action<Exception> failed)
    {
        if (link.Error is { } error)
        {
            failed(error);
            return;
        }

        manager.user = link.Value;
        Finished?.Invoke(true);
    }

    private void Fail(string line)
    {
        Log.Error(line);
        Finished?.Invoke(false);
    }
}
