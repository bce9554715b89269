namespace Zubi.Online;

/// <summary>The main scene's online objects. They stand apart from the menu, and so go on working while a game hides it.</summary>
public sealed record OnlineObjects(WebViewController WebView, CrossMarketingController Promotions)
{
    /// <summary>The main scene calls this before it builds anything that listens to the backend manager.</summary>
    public static OnlineObjects Create()
    {
        var manager = new Node(nameof(FirebaseManager)).Add(new FirebaseManager());
        var promotions = new CrossMarketingController();
        new Node("Online").With(
            promotions,
            new ReviewController(),
            new NotificationManager(),
            new GoogleManager { OnGoogleSignInCallback = (code, token) => manager.Accounts?.LinkUserWithGoogle(code, token) },
            new AppleSignIn { OnAppleSignInCallBack = (nonce, id, token) => manager.Accounts?.LinkUserWithApple(nonce, id, token) },
            new PlayGamesManager { OnAuthCallBack = code => manager.Accounts?.LinkUserWithPlayGames(code) });
        ReminderBanner.Create();
        return new OnlineObjects(WebViewPanel.Create(), promotions);
    }
}
