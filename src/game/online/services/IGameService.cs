namespace Zubi.Online;

public enum GameSignInStatus
{
    Success,
    UiSignInRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}

/// <summary>The platform's game service.</summary>
public interface IGameService : ISignInProvider
{
    /// <summary>Null while there is no local player.</summary>
    string? LocalPlayerName { get; }

    /// <summary>Empty before a successful sign-in.</summary>
    string ServerAuthCode { get; }

    /// <summary>May show the service's sign-in screen every time.</summary>
    void Authenticate(Action<GameSignInStatus> done);
}
