/*
 * Describes Google sign-in as the game sees it: a request goes out with a configuration, and a
 * callback brings back a user or an error. GoogleSignInException lets such an error carry a status
 * beside its message.
 */
namespace Zubi.Online;

public enum GoogleSignInStatus
{
    SuccessCached,
    Success,
    ApiNotConnected,
    Canceled,
    Interrupted,
    InvalidAccount,
    Timeout,
    DeveloperError,
    InternalError,
    NetworkError,
    Error,
}

public sealed class GoogleSignInException(GoogleSignInStatus status, string message) : Exception(message)
{
    public GoogleSignInStatus Status => status;
}

public sealed record GoogleSignInConfiguration(
    string WebClientId, bool RequestIdToken, bool RequestProfile, bool RequestAuthCode = false, bool UseGameSignIn = false);

/// <summary>
/// Without a display name the text form is empty; it doesn't fall back to the email.
/// </summary>
public sealed record GoogleUser(string? DisplayName, string Email, string AuthCode, string IdToken)
{
    /// <summary>Keeps the tokens out of logs.</summary>
    public override string ToString() => DisplayName ?? "";
}

public interface IGoogleSignIn : ISignInProvider
{
    void SignIn(GoogleSignInConfiguration configuration, bool silently, Action<Outcome<GoogleUser>> done);

    void SignOut();

    void Disconnect();
}
