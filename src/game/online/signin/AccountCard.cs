/*
 * Each step redraws the name, the account kind, the buttons and the note from the current account
 * and the last attempt's result. A press starts an attempt, which listens to two sources at once:
 * the provider, which may decline, and the account flows, which report the end. Whichever answers
 * first unhooks both and frees the buttons. A failure leaves a message that stays until the next
 * attempt.
 */
namespace Zubi.Online;

/// <summary>Shows who is playing, offers the sign-in providers, and says what came of trying one.</summary>
public sealed class AccountCard : Script
{
    private static readonly Word Guest = Word.Extra("account-guest");
    private static readonly Word SignedIn = Word.Extra("account-signed-in");
    private static readonly Word NoAccount = Word.Extra("account-none");
    private static readonly Word SignInUnavailable = Word.Extra("account-sign-in-unavailable");
    private static readonly Word SignInFailed = Word.Extra("account-sign-in-failed");

    private readonly Label playerName;
    private readonly Label accountKind;
    private readonly Label note;
    private readonly List<(SignInManager Provider, RaisedButton Button)> offers = [];

    /// <summary>
    /// Null unless the last attempt failed: an attempt clears it at the start, and a success leaves
    /// it so.
    /// </summary>
    private Word? lastResult;
    private bool isWaiting;

    private AccountCard(Node card)
    {
        card.AddDisc((-400, 112), 120, Theme.Memory);
        card.AddSprite(Icons.UserFill, (-400, 112), 72);
        playerName = card.AddLabel("", (70, 138), (760, 64), 48, Theme.Ink, FontWeight.Black, TextAlign.Left);
        playerName.IsLiteral = true;
        accountKind = card.AddLabel("", (70, 82), (760, 48), 34, Theme.Muted, FontWeight.Bold, TextAlign.Left);
        note = card.AddLabel("", (0, -150), (920, 60), 34, Theme.Muted);
    }

    public static Vec2 Size => (1000, 410);

    private static AccountFlows? Flows => FirebaseManager.instance?.Accounts;

    /// <summary>Needs the <see cref="OnlineObjects"/>.</summary>
    public static Node Add(Node parent, Vec2 at)
    {
        var card = parent.AddCard(at, Size).Named("Account");
        return card.With(new AccountCard(card));
    }

    protected override void OnFirstFrame()
    {
        var google = Singleton<GoogleManager>.Required;
        var apple = Singleton<AppleSignIn>.Required;
        var playGames = Singleton<PlayGamesManager>.Required;
        Offer("Google", Icons.GoogleLogoBold, google, google.OnSignIn);
        Offer("Apple", Icons.AppleLogoFill, apple, apple.AppleLogIn);
        Offer("Play Games", Icons.GameControllerFill, playGames, playGames.PlayGamesSignIn);
    }

    protected override void OnStep()
    {
        var account = FirebaseManager.instance?.user;
        playerName.Text = account is null ? NoAccount.Text : ProfileManager.Instance.DisplayName;
        accountKind.Text = account is null ? Words.NotAvailable.Text : (account.IsAnonymous ? Guest : SignedIn).Text;

        var anyUsable = false;
        foreach (var (provider, button) in offers)
        {
            var isUsable = IsUsable(provider);
            anyUsable |= isUsable;
            // An unusable provider is greyed but can still be pressed, and without account flows
            // that press brings up the reason. Only a running attempt locks the buttons, all of
            // them together.
            button.Colour = isUsable ? Theme.Memory : Theme.Muted.Lighter(0.35f);
            button.Interactable = !isWaiting;
        }

        var invitation = account is { IsAnonymous: false } ? "" : Words.LoginToSave.Text;
        // A failure comes first, then the lack of any usable provider, even for a signed-in
        // player. The invitation is last, and is empty once the account isn't anonymous.
        note.Text = lastResult?.Text ?? (anyUsable ? invitation : SignInUnavailable.Text);
        note.Colour = lastResult is null ? Theme.Muted : Theme.Wrong.Darker(0.15f);
    }

    private static bool IsUsable(SignInManager provider) => provider.IsAvailable && Flows is not null;

    private void Offer(string name, Picture logo, SignInManager provider, Action signIn)
    {
        // The count is read before this offer is added, so counts 0, 1 and 2 put the buttons at x
        // = -320, 0 and 320.
        var button = Node.AddButton(name, ((offers.Count - 1) * 320, -40), (304, 112), Theme.Memory, () => Attempt(provider, signIn), logo);
        button.Caption.FontSize = 36;
        button.Caption.Wraps = false;
        offers.Add((provider, button));
    }

    private void Attempt(SignInManager provider, Action signIn)
    {
        if (Flows is not { } flows)
        {
            Report(SignInUnavailable);
            return;
        }

        (isWaiting, lastResult) = (true, null);
        // Both handlers are attached before the sign-in starts, so an answer that comes during the
        // call itself is heard too.
        provider.Declined += Declined;
        flows.Finished += Finished;
        signIn();

        void Declined() => Finished(succeeded: false);

        void Finished(bool succeeded)
        {
            // Both go, whichever fired: one left behind would also answer a later attempt.
            provider.Declined -= Declined;
            flows.Finished -= Finished;
            isWaiting = false;
            if (!succeeded)
            {
                Report(provider.IsAvailable ? SignInFailed : SignInUnavailable);
            }
        }
    }

    private void Report(Word problem)
    {
        lastResult = problem;
        note.Node.PunchScale(0.08f, 0.3f);
    }
}
