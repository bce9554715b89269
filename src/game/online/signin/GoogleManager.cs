/*
 * Drives Google sign-in through one private SignIn, which the public entry points call with
 * different silent and games flags. The service answers through OnAuthenticationFinished, which
 * either stores the user and passes the tokens to the listener or raises Declined. Along the way
 * each step adds a status line to a short queue, which is shown on the label or logged.
 */
namespace Zubi.Online;

/// <summary>Runs Google's sign-in and hands its tokens to a listener.</summary>
public sealed class GoogleManager : SignInManager
{
    private const int StatusLinesKept = 5;

    private readonly Queue<string> messages = [];

    public static GoogleManager? instance => Singleton<GoogleManager>.Instance;

    /// <summary>Shows the latest status lines; without it they go to the log.</summary>
    public Label? statusText { get; set; }

    /// <summary>Takes the server auth code and the ID token.</summary>
    public Action<string, string>? OnGoogleSignInCallback { get; set; }

    /// <summary>Who last signed in. Signing out leaves it.</summary>
    public GoogleUser? user { get; private set; }

    public override bool IsAvailable => Service.IsAvailable;

    private static IGoogleSignIn Service => Services.Get<IGoogleSignIn>();

    public void OnSignIn() => SignIn("Calling SignIn");

    public void OnSignInSilently() => SignIn("Calling SignIn Silently", silently: true);

    public void OnGamesSignIn() => SignIn("Calling Games SignIn", forGames: true);

    public void GoogleSignInCallPoint() => OnGamesSignIn();

    public void OnSignOut()
    {
        AddStatusText("Calling SignOut");
        Service.SignOut();
    }

    public void OnDisconnect()
    {
        AddStatusText("Calling Disconnect");
        Service.Disconnect();
    }

    protected override void OnCreate() => Singleton<GoogleManager>.Offer(this);

    private void SignIn(string status, bool silently = false, bool forGames = false)
    {
        var webClientId = Services.Get<AppSettings>().WebClientId;
        var configuration = new GoogleSignInConfiguration(
            webClientId, RequestIdToken: true, RequestProfile: true, RequestAuthCode: true, UseGameSignIn: forGames);
        AddStatusText(status);
        Service.SignIn(configuration, silently, OnAuthenticationFinished);
    }

    private void OnAuthenticationFinished(Outcome<GoogleUser> outcome)
    {
        if (outcome.Succeeded)
        {
            // Stored before the listener is called, so a handler can already read the user from
            // here.
            user = outcome.Value;
            AddStatusText($"Welcome: {user.DisplayName}!");
            OnGoogleSignInCallback?.Invoke(user.AuthCode, user.IdToken);
            return;
        }

        // The last arm takes whatever the first two did not, including a null error, so it has to
        // stay last.
        AddStatusText(outcome.Error switch
        {
            GoogleSignInException error => $"Got Error: {error.Status} {error.Message}",
            OperationCanceledException => "Canceled",
            var error => $"Got Unexpected Exception?!?{error}",
        });
        Decline();
    }

    private void AddStatusText(string line)
    {
        if (messages.Count == StatusLinesKept)
        {
            messages.Dequeue();
        }
        messages.Enqueue(line);

        // The whole text is rebuilt on each call, so without a label the log repeats up to four
        // earlier lines with each new one.
        var text = string.Concat(messages.Select(message => "\n" + message));
        if (statusText is null)
        {
            Log.Debug(text);
        }
        else
        {
            statusText.Text = text;
        }
    }
}
