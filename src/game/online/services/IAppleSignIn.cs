namespace Zubi.Online;

public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
}

public sealed record AppleUser(string UserId, string IdToken)
{
    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => UserId;
}

public interface IAppleSignIn : ISignInProvider
{
    /// <summary>The service writes <paramref name="nonceHash"/> into the token, which ties the token to this request.</summary>
    void Login(string nonceHash, Action<Outcome<AppleUser>> done);

    void GetCredentialState(string userId, Action<AppleCredentialState, Exception?> done);
}
