namespace Zubi.Tricky;

/// <summary>The canvas of every Tricky level: the top bar, the question, the buttons and the two windows.</summary>
public sealed class TrickyUIController : Script
{
    /// <summary>The buttons are dead for this long, so that the tap that opened the level presses none.</summary>
    public const float BindingDelay = 0.5f;

    private const float TopBarY = 858;
    private const float QuestionY = 670;
    private const float QuestionHeight = 230;
    private const float ButtonsY = -812;
    private const float HintButtonHeight = 144;

    /// <summary>The badge of unlimited hints, at the hint button's top right corner.</summary>
    private const float BadgeSize = 64;
    private const float BadgeInset = 20;

    private readonly Sprite hintSymbol;
    private readonly Node infinityButton;
    private ProfileManager? profile;

    private TrickyUIController(Node canvas)
    {
        backButton = canvas.AddIconButton(Icons.ArrowLeftBold, (-444, TopBarY));
        levelText = canvas.AddLabel("", (-40, TopBarY), (520, 100), 60, Theme.Ink, FontWeight.Black);
        timerText = canvas.AddPill("", (384, TopBarY), (250, 100), Stock.Stopwatch, Theme.Ink);
        questionText = canvas.AddLabel("", (0, QuestionY), (960, QuestionHeight), 76, Theme.Ink, FontWeight.Black);

        restartButton = canvas.AddIconButton(Icons.ArrowCounterClockwiseBold, (-436, ButtonsY), size: (150, 130));
        skipButton = canvas.AddIconButton(Icons.SkipForwardFill, (436, ButtonsY), size: (150, 130));
        hintButton = AddHintButton(canvas);
        hintSymbol = hintButton.Face.AddSprite(Icons.LightbulbBold, (-hintButton.Face.Size.X / 2 + 75, 0), 76, Theme.Ink);
        infinityButton = hintButton.Face.AddDisc((hintButton.Face.Size.X / 2 - BadgeInset, 52), BadgeSize, Theme.Ink).Node;
        infinityButton.AddSprite(Icons.InfinityBold, Vec2.Zero, 44);

        hintWindow = new HintWindow(questionText);
        finishWindow = new FinishWindow();
        canvas.Add(new BackHandler(backButton.Click));
    }

    /// <summary>
    /// The screen between the question and the buttons, in pixels from the bottom left: what the bars leave to the picture.
    /// A level's answer panel takes its share.
    /// </summary>
    public Box PlayArea { get; set; } = new(
        0, Screen.Centre.Y + ButtonsY + HintButtonHeight / 2, Screen.Width, Screen.Centre.Y + QuestionY - QuestionHeight / 2);

    public Label levelText { get; }
    public Label questionText { get; }
    public Label timerText { get; }
    public RaisedButton backButton { get; }
    public RaisedButton restartButton { get; }
    public RaisedButton skipButton { get; }
    public RaisedButton hintButton { get; }
    public HintWindow hintWindow { get; }
    public FinishWindow finishWindow { get; }

    /// <summary>
    /// The colour of the level's number and question; white suits a dark picture. On one, the clock turns light too, as a
    /// dark clock would sink into the sky.
    /// </summary>
    public Colour TextColour
    {
        get => questionText.Colour;
        set
        {
            levelText.Colour = questionText.Colour = value;
            var isPictureDark = Theme.TextOn(value) == Theme.Ink;
            var clock = timerText.Node.Parent!.Get<Panel>();
            clock.Colour = isPictureDark ? Theme.Paper : Theme.Ink;
            timerText.Colour = Theme.TextOn(clock.Colour);
        }
    }

    private TrickyManager Manager => Scenes.FindScripts<TrickyManager>().First(manager => manager.Ui == this);

    /// <summary>
    /// As wide as its word needs, up to the two round buttons: a level is built in one language, and keeps it. The word
    /// stands between the bulb and the badge of unlimited hints.
    /// </summary>
    private static RaisedButton AddHintButton(Node canvas)
    {
        const float Narrowest = 440, Widest = 680, BeforeWord = 123, AfterWord = BadgeInset + BadgeSize / 2 + 4, FontSize = 58;
        var word = Label.PixelWidthOf(Words.HintButton.Text, FontSize, FontWeight.Black);
        var width = Math.Clamp(word + BeforeWord + AfterWord + 2 * Theme.TextPadding, Narrowest, Widest);
        var button = canvas.AddButton((0, ButtonsY), (width, HintButtonHeight), Theme.Tricky);
        var room = new Vec2(width - BeforeWord - AfterWord, 100);
        button.Face.AddLabel(Words.HintButton, ((BeforeWord - AfterWord) / 2, 0), room, FontSize, Theme.Ink, FontWeight.Black);
        return button;
    }

    public static TrickyUIController Create()
    {
        var canvas = Canvas.Create("TrickyCanvas", Depth.Hud);
        return canvas.Add(new TrickyUIController(canvas));
    }

    /// <summary>Wires all buttons but the skip button, and dresses the finish window. Only one binder may call it.</summary>
    internal void Bind(TrickyManager manager)
    {
        hintButton.Clicked += manager.PressHint;
        restartButton.Clicked += manager.ResetScene;
        backButton.Clicked += manager.GoToMainMenu;
        finishWindow.Bind(manager);
    }

    protected override void OnFirstFrame() => Delay(BindingDelay, InitializeCanvas);

    protected override void OnDestroy() => profile?.OnHintUsedCallBack -= CheckHintState;

    private void InitializeCanvas()
    {
        Bind(Manager);
        profile = ProfileManager.Instance;
        profile.OnHintUsedCallBack += CheckHintState;
        CheckHintState();
    }

    private void CheckHintState() => HintStateChanged(
        Manager is GameManager puzzle
        && ProfileManager.Instance.TrickyLevelInfos.GetValueOrDefault(puzzle.Position - 1) is { isHintUsed: true });

    private void HintStateChanged(bool isOpen)
    {
        hintSymbol.Picture = isOpen ? Icons.LightbulbFilamentFill : Icons.LightbulbBold;
        hintSymbol.Colour = isOpen ? Colour.White : Theme.Ink;
        infinityButton.Active = !isOpen;
    }
}
