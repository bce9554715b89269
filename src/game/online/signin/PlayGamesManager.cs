/*
 * Starts authentication with the game service and sorts its answer: success sends the server auth
 * code to the listener, and any other status ends in Declined.
 */
namespace Zubi.Online;

/// <summary>Signs in to the platform's game service and hands its auth code to a listener.</summary>
public sealed class PlayGamesManager : SignInManager
{
    public static PlayGamesManager? instance => Singleton<PlayGamesManager>.Instance;

    public Action<string>? OnAuthCallBack { get; set; }

    public override bool IsAvailable => Service.IsAvailable;

    private static IGameService Service => Services.Get<IGameService>();

    public void PlayGamesSignIn()
    {
        Log.Debug("Game service sign-in started");
        Service.Authenticate(OnAuthenticated);
    }

    protected override void OnCreate() => Singleton<PlayGamesManager>.Offer(this);

    private void OnAuthenticated(GameSignInStatus status)
    {
        Log.Debug(status.ToString());
        if (status == GameSignInStatus.Success)
        {
            Log.Debug($"Welcome {Service.LocalPlayerName}");
            OnAuthCallBack?.Invoke(Service.ServerAuthCode);
            return;
        }

        // These branches choose only the wording of the log. A status that none of them names is
        // still declined, with just the plain status line above to show for it.
        if (status is GameSignInStatus.DeveloperError or GameSignInStatus.Canceled or GameSignInStatus.AlreadyInProgress)
        {
            Log.Debug($"{status} {status}");
        }
        else if (status == GameSignInStatus.Failed)
        {
            Log.Debug($"{status} FAILED");
        }
        Decline();
    }
}
