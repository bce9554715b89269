/*
 * Checks signing in through Google, Apple and Play Games from the account card. FakeProviders
 * plays all three services and FakeBackend records its calls, so a test sets errors on them, taps
 * a button through Choose and compares the resulting account, the messages and the recorded calls.
 * Start installs the fakes, and the desktop test leaves them out.
 */
using System.Security.Cryptography;
using System.Text;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class SignInTests : IDisposable
{
    private const string Failed = "Sign-in was not completed";
    private const string ClientId = "zubi-web-client";

    private readonly TemporaryFolder folder = new();
    private readonly FakeBackend backend = new();
    private readonly FakeProviders providers = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Google links its credential to the guest, who keeps id1 and, as the null says, the guest
    /// name. The other two sign in to id2 and delete the abandoned guest. Apple shows the name
    /// stored with the account, Play Games the provider's.
    /// </summary>
    [Theory]
    [InlineData("Google", "id1", null, "link")]
    [InlineData("Apple", "id2", "Stored", "sign in, delete id1")]
    [InlineData("Play Games", "id2", "Ada", "sign in, delete id1")]
    public void AGuestSignsIn(string provider, string id, string? name, string calls)
    {
        using var run = Start();
        var guestName = run.Manager.user?.DisplayName;
        Choose(run, provider);

        // The id comes from the manager and the name from the backend, so both sides must know of
        // the change.
        Assert.Equal((id, name ?? guestName), (run.Manager.user?.UserId, backend.CurrentUser?.DisplayName));
        Assert.Equal(calls, string.Join(", ", backend.Calls));
        Assert.True(run.World.Sees("Signed in"));
        Assert.DoesNotContain(FakeProviders.Token, run.LogText);
    }

    [Theory]
    [InlineData("Google")]
    [InlineData("Apple")]
    [InlineData("Play Games")]
    public void AFailedOrCancelledSignInLeavesTheGuestAccountAlone(string provider)
    {
        using var run = Start();
        foreach (var error in new Exception[] { new IOException("offline"), new OperationCanceledException() })
        {
            // In the first attempt the provider itself fails, so the backend is not reached.
            providers.Error = error;
            Choose(run, provider);
            Assert.True(run.World.Sees(Failed));

            (providers.Error, backend.SignInError, backend.LinkError) = (null, error, error);
            // Now the provider succeeds and the backend refuses. Both backend errors are set
            // because some providers link and others sign in.
            Choose(run, provider);
            Assert.True(run.World.Sees(Failed));
        }

        Assert.Equal(("id1", true), (run.Manager.user?.UserId, run.Manager.user?.IsAnonymous));
        // Four attempts were made, but only the two that got past the provider reached the
        // backend, one for each error.
        Assert.Equal(2, backend.Calls.Count);
        Assert.DoesNotContain("delete id1", backend.Calls);
        Assert.DoesNotContain(FakeProviders.Token, run.LogText);
    }

    [Fact]
    public void ARefusedLinkFallsBackToOneSignInThatSurvivesAMissingName()
    {
        backend.CurrentUser = new Account("old", IsAnonymous: false, 0, 0) { DisplayName = "Old" };
        (backend.LinkError, providers.LocalPlayerName) = (new InvalidOperationException(), null);
        using var run = Start();
        Choose(run, "Play Games");
        // The account is linked by now, so this must add no call to the two expected below.
        run.Manager.Accounts?.LinkUserWithFacebook("already linked");

        // Old is not a guest account, so no delete follows the sign-in.
        Assert.Equal(["link", "sign in"], backend.Calls);
        Assert.Equal(("Stored", false), (run.Manager.user?.DisplayName, run.Manager.isNewPlayer));
    }

    [Fact]
    public void AppleIsSentTheHashOfAFreshNonce()
    {
        using var run = Start();
        Choose(run, "Apple");
        Choose(run, "Apple");

        var nonce = backend.LastCredential?.RawNonce ?? "";
        Assert.Equal(44, nonce.Length);
        // Apple is given only the hash, while the backend's credential carries the raw nonce, so
        // that the two can be matched.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(nonce))), providers.NonceHashes[0]);
        Assert.Distinct(providers.NonceHashes);
    }

    [Fact]
    public void GoogleAsksForTheConfiguredClientAndShowsItsLastFiveStatusLines()
    {
        using var run = Start();
        var google = Singleton<GoogleManager>.Required;
        google.statusText = run.Menu.AddLabel("", default, default, 32, Colour.White);
        // Null stands for success, so the attempts are one success, one cancellation and one error
        // with a status.
        Exception?[] errors = [null, new OperationCanceledException(), new GoogleSignInException(GoogleSignInStatus.Canceled, "no")];
        foreach (var error in errors)
        {
            providers.Error = error;
            Choose(run, "Google");
        }

        // Each attempt writes two lines, which makes six, so the oldest Calling SignIn has dropped
        // out. Each line starts with its own line break.
        Assert.Equal("\nWelcome: Ada!\nCalling SignIn\nCanceled\nCalling SignIn\nGot Error: Canceled no", google.statusText.Text);
        // The two later failures leave the user of the first attempt in place.
        Assert.Equal("Ada", google.user?.DisplayName);
        Assert.Equal(ClientId, providers.WebClientId);
    }

    [Fact]
    public void TheDesktopSaysThatItsProvidersAreUnavailable()
    {
        // Start would install the fakes, so the run is built directly to keep the desktop's own
        // services.
        using var run = new OnlineRun(folder.FullPath);
        AccountCard.Add(Canvas.Create("Settings"), default);
        run.Settle();
        foreach (var provider in new[] { "Google", "Apple", "Play Games" })
        {
            Choose(run, provider);
            Assert.True(run.World.Sees("Sign-in is not available on this device"));
            Assert.True(run.World.Sees("Guest account"));
        }
    }

    private static void Choose(OnlineRun run, string provider)
    {
        run.World.Tap(provider);
        // Sign-in finishes through callbacks, so the outcome can be checked only after settling.
        run.Settle();
    }

    private OnlineRun Start()
    {
        // One object stands behind all three provider interfaces, so setting its Error once
        // affects whichever button is tapped.
        var run = new OnlineRun(folder.FullPath, replace: services =>
            services.Add<IBackend>(backend).Add<IGoogleSignIn>(providers).Add<IAppleSignIn>(providers).Add<IGameService>(providers)
                .Add(new AppSettings { WebClientId = ClientId }));
        AccountCard.Add(Canvas.Create("Settings"), default);
        return run.Settle();
    }
}
