namespace Zubi.Shell;

/// <summary>What the last pill of the top bar counts.</summary>
public enum HudGauge
{
    None,
    Clock,
    Lives,
}

/// <summary>A game's top bar: the pause button, the level, the score, and the clock or the lives. It covers the top 200 pixels.</summary>
public sealed class Hud
{
    private const float BarY = 846;
    private const float PillHeight = 112;

    private static readonly Vec2 UnderPill = (0, -125);

    public Hud(HudGauge gauge)
    {
        Canvas = Engine.Canvas.Create("Hud", Depth.Hud);
        PauseButton = Canvas.AddIconButton(Icons.PauseFill, (-444, BarY));
        LevelText = Canvas.AddPill("", (-222, BarY), (276, PillHeight));
        ScoreText = Canvas.AddPill("0", (gauge == HudGauge.None ? 354 : 84, BarY), (300, PillHeight), KitArt.Star);
        GaugeText = Canvas.AddPill("", (378, BarY), (252, PillHeight), gauge == HudGauge.Lives ? Stock.RedHeart : Icons.CircleFill);

        var pill = GaugeText.Node.Parent ?? Canvas;
        pill.Active = gauge != HudGauge.None;
        GaugePicture = pill.FindAllBelow<Sprite>().First();
        ClockImage = GaugePicture.Node.AddDisc(Vec2.Zero, 64, VibratorManager.Timer.defaultColor);
        ClockImage.FillDirection = FillDirection.Clockwise;
        ClockImage.Node.Active = gauge == HudGauge.Clock;
        if (gauge == HudGauge.Clock)
        {
            GaugePicture.Colour = Colour.White.WithAlpha(0.18f);
            GaugePicture.Node.Size = (78, 78);
        }
        ShowLevel(1);
    }

    /// <summary>A game may add labels and buttons of its own here.</summary>
    public Node Canvas { get; }

    public Button PauseButton { get; }
    public Label LevelText { get; }
    public Label ScoreText { get; }
    public Label GaugeText { get; }
    public Sprite GaugePicture { get; }

    /// <summary>The dial of the clock, which empties as time passes.</summary>
    public Drawable ClockImage { get; }

    public void ShowLevel(int level) => LevelText.Text = $"{Words.Level.Text} {level}";
    public void ShowScore(int score) => ScoreText.Text = score.AsText();
    public void ShowLives(int lives) => GaugeText.Text = lives.AsText();

    /// <summary>Shows the level with a punch.</summary>
    public void ShowNewLevel(int level)
    {
        ShowLevel(level);
        Punch(LevelText);
    }

    /// <summary>Shows the lives with a punch.</summary>
    public void ShowNewLives(int lives)
    {
        ShowLives(lives);
        Punch(GaugeText);
    }

    /// <summary>Shows the new score, with a punch and the points flying up to it.</summary>
    public void ShowGain(int points, int score)
    {
        ShowScore(score);
        Punch(ScoreText);
        EffectManager.instance.SpawnPlusTime(points, UnderPill, ScoreText.Node, ScoreText.Node, isScore: true);
    }

    /// <summary>Lets seconds won or lost fly up to the clock.</summary>
    public void ShowTimeChange(int seconds) =>
        EffectManager.instance.SpawnPlusTime(seconds, UnderPill, GaugeText.Node, GaugeText.Node, isScore: false, timeImage: ClockImage);

    public static void Punch(Label label) => label.Node.PunchScale(0.4f, 0.2f);
}
