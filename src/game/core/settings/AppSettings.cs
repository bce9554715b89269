namespace Zubi.Core;

/// <summary>How this installation is configured. The defaults are what the game ships with; the host may override any of them.</summary>
public sealed record AppSettings
{
    /// <summary>The host's settings, or the shipped ones if it supplies none.</summary>
    public static AppSettings Current => Services.Find<AppSettings>() ?? new AppSettings();

    public string AppId { get; init; } = "com.zubi.game";

    public string AppVersion { get; init; } = typeof(AppSettings).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Keeps the developers' traces in the log, as <c>--dev</c> does.</summary>
    public bool DebugLog { get; init; }

    /// <summary>Shows the menu without waiting for the web login.</summary>
    public bool OfflinePlaying { get; init; } = true;

    /// <summary>Where the web login posts its forms. While it is empty, no request is made.</summary>
    public string LoginAddress { get; init; } = "";

    /// <summary>What the web login sends to be given an identifier.</summary>
    public string RegistrationValue { get; init; } = "455623554";

    /// <summary>Identifies the backend project to Google's sign-in.</summary>
    public string WebClientId { get; init; } = "<your client id here>";

    public string TermsOfUseAddress { get; init; } = "zubi://terms";

    public string PrivacyPolicyAddress { get; init; } = "zubi://privacy";

    /// <summary>While it is empty, the settings offer no feedback link.</summary>
    public string FeedbackMailAddress { get; init; } = "";

    /// <summary>What precedes <see cref="AppId"/> in the store's link, such as "market://details?id=". Empty offers no rating.</summary>
    public string StoreAddress { get; init; } = "";
}
