/*
 * Plays the Google, Apple and game service sign-ins, which answer with a fixed user or with the
 * one shared Error. Answers go through Answer.Soon, and Error is read when the answer is given, so
 * changing it beforehand still counts. What callers pass in is kept in WebClientId and NonceHashes
 * for tests to examine.
 */
using Zubi.Desktop;
using Zubi.Online;

namespace Zubi.Tests;

/// <summary>Sign-in providers that vouch for "Ada" unless they are given an error.</summary>
internal sealed class FakeProviders : IGoogleSignIn, IAppleSignIn, IGameService
{
    public const string Token = "secret-token";

    public Exception? Error { get; set; }
    public string? LocalPlayerName { get; set; } = "Ada";
    /// <summary>
    /// One entry per login, in order, so a test can compare the hashes of several attempts.
    /// </summary>
    public List<string> NonceHashes { get; } = [];
    public string? WebClientId { get; private set; }
    public bool IsAvailable => true;
    public string ServerAuthCode => Token;

    /// <summary>
    /// The silently flag makes no difference here: both kinds of sign-in get the same answer.
    /// </summary>
    public void SignIn(GoogleSignInConfiguration configuration, bool silently, Action<Outcome<GoogleUser>> done)
    {
        WebClientId = configuration.WebClientId;
        Reply(new GoogleUser("Ada", "ada@zubi.example", Token, Token), done);
    }

    public void Login(string nonceHash, Action<Outcome<AppleUser>> done)
    {
        NonceHashes.Add(nonceHash);
        Reply(new AppleUser("ada", Token), done);
    }

    /// <summary>
    /// The game service reports a status, not an exception, so Error is translated: none is a
    /// success, a cancellation or a type derived from it is Canceled, and anything else Failed.
    /// </summary>
    public void Authenticate(Action<GameSignInStatus> done) => Answer.Soon(() => done(Error switch
    {
        null => GameSignInStatus.Success,
        OperationCanceledException => GameSignInStatus.Canceled,
        _ => GameSignInStatus.Failed,
    }));

    /// <summary>
    /// Throws so that a test notices if the code under test signs out through the provider.
    /// </summary>
    public void SignOut() => throw new NotSupportedException();

    public void Disconnect() => throw new NotSupportedException();

    public void GetCredentialState(string userId, Action<AppleCredentialState, Exception?> done) => throw new NotSupportedException();

    /// <summary>
    /// Shared by the Google and Apple sign-ins, so both fail in the same way, with Error as the
    /// reason.
    /// </summary>
    private void Reply<T>(T user, Action<Outcome<T>> done) where T : notnull =>
        Answer.Soon(() => done(Error is null ? Outcome.Of(user) : Outcome.Failure<T>(Error)));
}
