/*
 * Builds the dashboard once and afterwards only changes its texts, its bar and which of two groups
 * is visible. The prompt and the feedback lie on the same spot, so ShowTotal and ShowPrompt switch
 * both in one go, and exactly one of them is on show.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>The dashboard. Its screen shows the progress, and either the task or the true total with the miss.</summary>
public sealed class Cockpit
{
    private static readonly Word Prompt = new(4, 1, 8);
    private static readonly Colour Glow = Colour.Rgb(0x7DF3FF);

    private readonly Node prompt;
    private readonly Node feedback;
    private readonly Label totalText;
    private readonly Label _targetDistanceText;
    private readonly Label currentGame;
    private readonly Panel progressBar;

    /// <summary>
    /// The feedback starts out hidden, so the prompt shows until the first answer.
    /// </summary>
    public Cockpit(Node parent)
    {
        var dashboard = parent.AddSprite(WarpTravelArt.Cockpit, (0, -4.17f), Screen.WorldSize.X).Node;
        prompt = dashboard.AddLabel(Prompt, (0, 0.1f), (3.5f, 0.72f), 48, Colour.White, FontWeight.Black).Node;
        feedback = dashboard.Child("TrueTotal", (0, 0.1f)).Hidden();
        feedback.AddSprite(Icons.FlagCheckeredFill, (-1.5f, 0), 0.42f, Theme.Right);
        totalText = feedback.AddLabel("", (-0.52f, 0), (1.4f, 0.7f), 88, Theme.Right.Lighter(0.3f), FontWeight.Black, TextAlign.Left);
        feedback.AddSprite(Icons.PlusMinusBold, (0.55f, 0), 0.32f, Glow);
        _targetDistanceText = feedback.AddLabel("", (1.28f, 0), (1, 0.6f), 62, Glow, FontWeight.Black, TextAlign.Left);
        progressBar = dashboard.AddBar((-0.35f, -0.42f), (2.6f, 0.11f), Glow);
        currentGame = dashboard.AddLabel("", (1.35f, -0.42f), (0.7f, 0.28f), 36, Glow, FontWeight.Black);
    }

    /// <summary>
    /// The cast keeps the division from dropping its fraction: 5 of 20 fills 0.25 of the bar, where
    /// whole numbers would give 0. maxGames must not be 0.
    /// </summary>
    public void ShowProgress(int games, int maxGames)
    {
        currentGame.Text = $"{games}/{maxGames}";
        progressBar.Fill = (float)games / maxGames;
    }

    /// <summary>
    /// For a total of 12.35 and a choice of 11.10 the screen reads 12.35 and 1.25; the miss carries
    /// no sign.
    /// </summary>
    public void ShowTotal(float total, float chosen)
    {
        (totalText.Text, _targetDistanceText.Text) = (total.AsDistance(), MathF.Abs(total - chosen).AsDistance());
        (prompt.Active, feedback.Active) = (false, true);
        feedback.Nudge();
    }

    public void ShowPrompt() => (prompt.Active, feedback.Active) = (true, false);
}
