using System.Security.Cryptography;
using System.Text;

namespace Zubi.Online;

/// <summary>Runs Apple's sign-in and hands its token to a listener.</summary>
public sealed class AppleSignIn : SignInManager
{
    private const int NonceBytes = 32;

    public static AppleSignIn? instance => Singleton<AppleSignIn>.Instance;

    /// <summary>Takes the raw nonce, the provider's identifier and the ID token.</summary>
    public Action<string, string, string>? OnAppleSignInCallBack { get; set; }

    /// <summary>Who last signed in.</summary>
    public string userId { get; private set; } = "";

    public override bool IsAvailable => Service.IsAvailable;

    private static IAppleSignIn Service => Services.Get<IAppleSignIn>();

    /// <summary>Not drawn from <see cref="Rand"/>: a nonce that a seed can replay protects nothing.</summary>
    public static string GenerateNonce(int length)
    {
        var bytes = new byte[length];
        using var random = RandomNumberGenerator.Create();
        random.GetNonZeroBytes(bytes);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Apple gets the nonce's hash and the backend the nonce, so a token is of no use to anyone who only overheard it.</summary>
    public void AppleLogIn()
    {
        var nonce = GenerateNonce(NonceBytes);
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(nonce)));
        Service.Login(hash, outcome => OnLogin(outcome, nonce));
    }

    public void CredentialButton() => Service.GetCredentialState(userId, OnCredentialState);

    protected override void OnCreate() => Singleton<AppleSignIn>.Offer(this);

    private static void OnCredentialState(AppleCredentialState state, Exception? error)
    {
        Log.Debug($"User credential state is: {state}");
        if (error is not null)
        {
            Log.Debug($"Errors occurred: {error.Message}");
        }
    }

    private void OnLogin(Outcome<AppleUser> outcome, string nonce)
    {
        if (!outcome.Succeeded)
        {
            Log.Debug($"Errors occurred: {outcome.Error?.Message}");
            Decline();
            return;
        }

        userId = outcome.Value.UserId;
        OnAppleSignInCallBack?.Invoke(nonce, Credential.AppleProvider, outcome.Value.IdToken);
    }
}
