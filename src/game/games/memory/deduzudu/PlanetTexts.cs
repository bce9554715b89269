/*
 * Creates the game's labels and panels once and then only changes their text, opacity and scale.
 * The manager calls ShowArrival as a planet begins and HideArrival a few seconds later,
 * ShowWaiting around each sweep, and HidePrompt, ShowTally and HideTally in that order at the
 * planet's end. The hourglass and prompt text are children of the prompt bar, so they fade along
 * with it.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>The progress in the top bar, the planet's name as it begins, the prompt, and the tally at its end.</summary>
public sealed class PlanetTexts
{
    private const float FadeSeconds = 0.4f;
    private const float WaitSignSeconds = 0.2f;
    private const float WaitingTextAlpha = 0.45f;

    private static readonly Word Planet = new(2, 2, 0);
    private static readonly Word ObjectsFound = new(2, 2, 1);
    private static readonly Word ChooseAgain = new(2, 2, 2);
    private static readonly Word Prompt = new(2, 2, 5);
    /// <summary>
    /// Fill of the bar for planets 1 to 3, so its length must match the number of planets.
    /// </summary>
    private static readonly float[] Progress = [0.33f, 0.66f, 1];

    private readonly Label progressText;
    private readonly Panel progressBarCoreImage;
    private readonly Node planetBanner;
    private readonly Label planetText;
    private readonly Node promptBar;
    private readonly Label promptText;
    private readonly Node waitSign;
    private readonly Node tally;
    private readonly Label tallyPlanetText;
    private readonly Label objectFoundText;

    public PlanetTexts(Node world, Hud hud)
    {
        progressText = hud.LevelText;
        progressBarCoreImage = hud.Canvas.AddBar((60, 846), (240, 40), Theme.Gold, Theme.Glass);
        // Starts transparent, and stays so until ShowArrival fades it in.
        planetBanner = world.AddPanel((-1.15f, 3.4f), (2.9f, 0.7f), Theme.Glass, Panel.Pill).Node.Faded(0);
        planetText = planetBanner.AddLabel("", Vec2.Zero, (2.6f, 0.62f), 72, Colour.White, FontWeight.Black);

        promptBar = world.AddPanel((0, -4.62f), (5.2f, 0.56f), Theme.Glass, Panel.Pill).Node.Ordered(7);
        promptText = promptBar.AddLabel(Prompt.Text, Vec2.Zero, (4.9f, 0.52f), 48, Colour.White, FontWeight.Black);
        // Starts at scale 0, which hides it until ShowWaiting grows it.
        waitSign = promptBar.AddSprite(Icons.HourglassMediumFill, (-2.3f, 0), 0.4f, Theme.Gold).Node.Scaled(0).Spinning(1.6f);

        tally = world.AddCard((0, -3.4f), (5, 2.1f), Theme.Paper).Ordered(7).Hidden();
        tally.AddMascot((0, 0.9f), 1.7f, MascotMood.Cheering);
        tallyPlanetText = tally.AddLabel("", (0, 0.48f), (4.6f, 0.5f), 60, Theme.Muted, FontWeight.Black);
        objectFoundText = tally.AddLabel("", (0, -0.28f), (4.6f, 1.05f), 76, Theme.Ink, FontWeight.Black);
        ShowProgress(1);
    }

    public void ShowArrival(int planet)
    {
        ShowProgress(planet);
        // The tally's heading is written here too, although the tally is still hidden, so
        // ShowTally needs only the count.
        planetText.Text = tallyPlanetText.Text = $"{Planet.Text} {planet} / {DeduzuduRules.Planets}";
        planetBanner.TweenAlpha(1, FadeSeconds);
        // From the second planet on, a different prompt stands until HideArrival puts the usual
        // one back.
        promptText.Text = (planet > 1 ? ChooseAgain : Prompt).Text;
        promptBar.TweenAlpha(1, FadeSeconds);
        tally.Active = false;
    }

    public void HideArrival()
    {
        planetBanner.TweenAlpha(0, FadeSeconds);
        promptText.Text = Prompt.Text;
    }

    public void HidePrompt() => promptBar.TweenAlpha(0, FadeSeconds);

    /// <summary>While the saucer wipes the field, taps are not heard: an hourglass says so, and the prompt pales.</summary>
    public void ShowWaiting(bool isWaiting)
    {
        waitSign.TweenScale(isWaiting ? 1 : 0, WaitSignSeconds);
        // Only the text is paled, not the bar, whose own opacity belongs to ShowArrival and
        // HidePrompt.
        promptText.Node.TweenAlpha(isWaiting ? WaitingTextAlpha : 1, WaitSignSeconds);
    }

    /// <summary>Answers a tap made while waiting.</summary>
    public void RemindToWait() => waitSign.Nudge();

    public void ShowTally(int finds)
    {
        objectFoundText.Text = $"{finds} {ObjectsFound.Text}";
        tally.Active = true;
        // HideTally leaves the card at scale 0, so the scale is restored before it pops in again.
        tally.Scaled(1).PopIn();
    }

    /// <summary>
    /// The card is switched off only when the shrinking is over, or the animation would not be
    /// seen.
    /// </summary>
    public void HideTally() => tally.TweenScale(0, FadeSeconds).Eased(Ease.InBack).Then(() => tally.Active = false);

    private void ShowProgress(int planet)
    {
        progressText.Text = $"{planet} / {DeduzuduRules.Planets}";
        // Planet 2 reads index 1 and fills 0.66 of the bar. Home, planet 4, has no entry and must
        // not be passed here.
        progressBarCoreImage.Fill = Progress[planet - 1];
    }
}
