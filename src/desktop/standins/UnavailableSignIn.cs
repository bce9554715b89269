/*
 * Refuses three kinds of sign-in, each in the form its interface expects: an exception in an
 * Outcome for Google, a credential state with an exception for Apple, and a bare status for the
 * game service. Each refusal reaches the callback through Answer, and no state is kept.
 */
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>No sign-in provider serves the desktop; each says so through its own kind of failure.</summary>
internal sealed class UnavailableSignIn : IGoogleSignIn, IAppleSignIn, IGameService
{
    private const string Apple = "Apple sign-in";

    public bool IsAvailable => false;

    public string? LocalPlayerName => null;

    public string ServerAuthCode => "";

    public void SignIn(GoogleSignInConfiguration configuration, bool silently, Action<Outcome<GoogleUser>> done)
    {
        var error = new GoogleSignInException(GoogleSignInStatus.ApiNotConnected, Answer.NotAvailable("Google sign-in"));
        Answer.Soon(() => done(Outcome.Failure<GoogleUser>(error)));
    }

    public void SignOut()
    {
        // Nobody can be signed in.
    }

    public void Disconnect() => SignOut();

    public void Login(string nonceHash, Action<Outcome<AppleUser>> done) => Answer.Unavailable(Apple, done);

    /// <summary>
    /// The userId is not looked at: each one gets NotFound together with the exception.
    /// </summary>
    public void GetCredentialState(string userId, Action<AppleCredentialState, Exception?> done) =>
        Answer.Soon(() => done(AppleCredentialState.NotFound, new NotSupportedException(Answer.NotAvailable(Apple))));

    public void Authenticate(Action<GameSignInStatus> done) => Answer.Soon(() => done(GameSignInStatus.Failed));
}
