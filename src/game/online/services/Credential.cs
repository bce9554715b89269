/*
 * Carries the tokens of one sign-in to the account service, which takes them to sign in or to link
 * a provider. The private constructor leaves the factory methods as the way to make one, and each
 * fills just the tokens it is given, so the others stay null.
 */
namespace Zubi.Online;

/// <summary>A provider's proof of identity. Deliberately not a record, whose text form would print the tokens.</summary>
public sealed class Credential
{
    public const string GoogleProvider = "google.com";
    public const string AppleProvider = "apple.com";
    public const string PlayGamesProvider = "playgames.google.com";
    public const string FacebookProvider = "facebook.com";

    private Credential(string providerId) => ProviderId = providerId;

    public string ProviderId { get; }

    public string? IdToken { get; private init; }

    public string? AccessToken { get; private init; }

    public string? RawNonce { get; private init; }

    public string? ServerAuthCode { get; private init; }

    public static Credential Google(string idToken, string accessToken) =>
        new(GoogleProvider) { IdToken = idToken, AccessToken = accessToken };

    /// <summary>
    /// The caller names the provider; unlike Google's, this credential has a nonce and no access
    /// token.
    /// </summary>
    public static Credential OAuth(string providerId, string idToken, string rawNonce) =>
        new(providerId) { IdToken = idToken, RawNonce = rawNonce };

    public static Credential PlayGames(string serverAuthCode) => new(PlayGamesProvider) { ServerAuthCode = serverAuthCode };

    public static Credential Facebook(string accessToken) => new(FacebookProvider) { AccessToken = accessToken };
}
