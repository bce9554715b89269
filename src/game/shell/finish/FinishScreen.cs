/*
 * Builds the finish screen's node tree in code and returns the GameScoreSystem on its root,
 * through which the collector prepares, shows and removes it. The root starts hidden, and the
 * entrances hang on Shown hooks, so they wait until the root is made active. Buttons and the back
 * key only call the score system, which raises the events that the collector listens to. Charts,
 * bars and texts start without values and are filled by FinalScreenController when a round is
 * committed.
 */
using Zubi.Menus;

namespace Zubi.Shell;

/// <summary>The layout of the finish screen. It is modal, and the back key continues to the menu.</summary>
public static class FinishScreen
{
    /// <summary>The charts rise once their cards have arrived.</summary>
    public const float GrowDelay = 0.35f;

    /// <summary>
    /// Added to the delay, this ends the growth 1.05 s after it is asked for.
    /// </summary>
    public const float GrowSeconds = 0.7f;

    /// <summary>
    /// The legend, the charts and the double bars share these two colours, so a change here keeps
    /// them in agreement.
    /// </summary>
    public static readonly Colour PlayerColour = Theme.Memory;
    public static readonly Colour CommunityColour = Theme.Math;

    private const float Width = 1000;
    private const float Gap = 28;

    /// <summary>Builds it hidden, for a game that runs in <paramref name="gameScene"/>.</summary>
    public static GameScoreSystem Create(Scene gameScene) => Scenes.Build(() =>
    {
        var root = Canvas.Create("Finish Screen", Depth.Finish).Hidden();
        // Made before the back handler and the buttons, whose callbacks need it. It keeps the
        // game's scene so that the details button can unload it.
        var scores = root.Add(new GameScoreSystem(gameScene));
        root.With(new PointerArea(), new BackHandler(() => scores.onClickButton_ContinueReset(isPlayAgain: false)));
        var sky = root.AddBackdrop(Scenery.NightSky).Node;
        sky.Add(new Hooks { Shown = () => sky.FadeIn() });

        AddTrophy(root.Child("Trophy", (0, 790)).Arriving(0));
        RankBar.Create(root, (0, 418), (940, 96));
        AddResults(root);
        AddButtons(root, scores);
        // The celebration sits on the root because it hangs its effects under its own node, and
        // they must leave with the screen.
        RocketAnimationScript.Launch(root.Add(new FinishAnimationScript()));
        return scores;
    });

    private static void AddTrophy(Node stage)
    {
        stage.AddDisc((0, 10), 290, Theme.Gold.WithAlpha(0.08f));
        stage.AddDisc((0, 10), 220, Theme.Gold.WithAlpha(0.12f));
        stage.AddSprite(Stock.Trophy, Vec2.Zero, 230);
        stage.AddMascot((-265, -118), 240, MascotMood.Cheering);
        foreach (var (at, size) in new (Vec2, float)[] { ((225, -45), 96), ((320, 45), 64), ((200, 85), 44) })
        {
            stage.AddSprite(KitArt.Star, at, size).Node.Bobbing(12, 0.8f + size / 100);
        }
    }

    private static void AddResults(Node root)
    {
        const float TimesWidth = 300;
        const float BarsWidth = Width - TimesWidth - Gap;
        var progress = root.AddCard((0, 115), (Width, 470)).Arriving(0.05f);
        // The two lower cards share the width of the upper one: 672 and 300 with a gap of 28 make
        // 1000. Centred at -164 and 350, they span -500 to 172 and 200 to 500.
        var bars = root.AddCard(((BarsWidth - Width) / 2, -355), (BarsWidth, 390)).Arriving(0.12f);
        var times = root.AddCard(((Width - TimesWidth) / 2, -355), (TimesWidth, 390)).Arriving(0.19f);

        progress.AddLabel(Words.ScoreProgress, (-235, 185), (440, 80), 40, Theme.Ink, FontWeight.Black, TextAlign.Left);
        times.AddLabel(Words.AverageTime, (0, 132), (TimesWidth - 30, 96), 38, Theme.Ink, FontWeight.Black);
        var legend = progress.Child("Legend", (460, 185)).With(Layout.Row(gap: 26));
        // With the pivot on its right edge, the legend stays aligned at x 460 however wide its
        // translated texts are.
        legend.Pivot = (1, 0.5f);
        AddKey(legend, Words.ChartYou, PlayerColour);
        // This must be on the root, since GameScoreSystem looks for it on its own node when a
        // round is committed.
        root.Add(new FinalScreenController
        {
            CommunityKey = AddKey(legend, Words.OtherUsers, CommunityColour),
            GraphChart = new GraphChartController(progress.Child("Scores", (0, -42), (910, 310))),
            BarChart = new BarChartController(times.Child("Times", (0, -42), (TimesWidth - 60, 224))),
            SuccessRateBar = AddDoubleBar(bars, Words.CorrectRate, 52, isPercentage: true),
            AverageTimeBar = AddDoubleBar(bars, Words.AnswerSpeed, -118, isPercentage: false),
            FinalScreenTxtScore = root.AddLabel("", (0, 618), (Width, 100), 76, Colour.White, FontWeight.Black),
            FinalScreenTxtSuccess = root.AddLabel("", (0, 524), (Width, 104), 40, Theme.Lilac),
        });
    }

    private static Node AddKey(Node legend, Word word, Colour colour)
    {
        const float Dot = 26;
        const float WidestText = 270;
        var key = legend.Child("Key").With(Layout.Row(gap: 10));
        key.AddDisc(Vec2.Zero, Dot, colour);
        var label = key.AddLabel(word, Vec2.Zero, (WidestText, 90), 32, Theme.Muted);
        // The label is made at the widest size, then cut to its text so that the row packs
        // closely. A text 120 wide gets 124, and one of 300 is held to 270.
        label.Node.Size = label.Node.Size with { X = MathF.Min(label.TextSize.X + 4, WidestText) };
        return key;
    }

    private static SuccessRateBarController AddDoubleBar(Node card, Word title, float y, bool isPercentage)
    {
        var width = card.Size.X - 40;
        card.AddLabel(title, (0, y + 72), (width, 64), 38, Theme.Ink, FontWeight.Black);
        return new SuccessRateBarController(card.Child("DoubleBar", (0, y), (width, 60)), isPercentage);
    }

    private static void AddButtons(Node root, GameScoreSystem scores)
    {
        // Half a button and half a gap from the centre: X is 257 and each button 486 wide, so the
        // columns span -500 to -14 and 14 to 500.
        const float X = (Width + Gap) / 4;
        var (large, small) = (new Vec2((Width - Gap) / 2, 170), new Vec2((Width - Gap) / 2, 116));
        var again = root.AddButton(Words.PlayAgain, (-X, -826), large, Colour.White, () => scores.onClickButton_ContinueReset(true));
        root.AddButton(Words.MainMenu, (X, -826), large, Theme.Right, () => scores.onClickButton_ContinueReset(false));
        var reset = root.AddButton(Words.Reset, (-X, -654), small, Theme.Twilight, icon: Icons.ArrowCounterClockwiseBold);
        var details = root.AddButton(Words.DetailedStats, (X, -654), small, Theme.Twilight, icon: Icons.ChartBarFill);
        details.Clicked += scores.GoToProfileDetailsPage;
        // Reset gets its click handler from this controller, which also needs the play-again
        // button: it clicks that one for games that have no restart without a commit.
        root.Add(new ResetProgressController { RestartButton = again, ResetButton = reset });

        // These two come late, so that a last hurried tap at the game cannot throw its progress away.
        foreach (var button in new[] { reset, details })
        {
            button.Caption.FontSize = 42;
            button.Node.Arriving(0.6f);
        }
    }

    /// <summary>
    /// Plays the pop-in from the Shown hook, not at build time, when the screen is still hidden and
    /// nobody would see it.
    /// </summary>
    private static Node Arriving(this Node node, float delay) => node.With(new Hooks { Shown = () => node.PopIn(delay) });
}
