using Zubi.Menus;

namespace Zubi.Tricky;

/// <summary>The result of a play: medal, stars, score and rank, and the ways on.</summary>
public sealed class FinishWindow
{
    private const int LevelsPerMedal = 20;
    private const float ButtonsY = -570;

    /// <summary>It opens by itself after a solve, often under a finger that is still tapping at the puzzle.</summary>
    private const float DeafSeconds = 0.5f;

    private readonly Popup popup;
    private readonly Node[] stars;
    private readonly Node rays;
    private readonly Sprite avatarImage;
    private readonly RaisedButton menuButton;
    private readonly RaisedButton replayButton;
    private bool isWon;

    internal FinishWindow()
    {
        popup = Popup.Create(nameof(FinishWindow), Depth.Finish, (960, 1240), () => menuButton?.Click(), Theme.Dusk, DeafSeconds);
        popup.Node.Get<Panel>().Colour = Theme.Night;
        popup.Card.LocalPosition = (0, -60);
        var card = popup.Card.Child("Content", (0, 70));

        // Its gradients take longer to rasterise than a frame lasts, at each size the window passes through as it opens.
        var glow = card.AddSprite(CanvasArt.Rays, (0, 590), 620);
        glow.IsSoft = true;
        rays = glow.Node;
        finishMedal = card.AddSprite(KitArt.Medal1, (0, 570), 380);
        successText = card.AddLabel("", (0, 310), (860, 130), 104, Colour.White, FontWeight.Black);

        // A line of two stays clear of the stars' tips.
        levelFinishText = card.AddLabel("", (0, 180), (840, 150), 52, Theme.Lilac);
        stars = [AddStar(card, (-210, -50), 170, 12), AddStar(card, (0, -30), 210, 0), AddStar(card, (210, -50), 170, -12)];
        starScoreText = card.AddPill("", (0, -215), (380, 120), KitArt.Star);

        card.AddDisc((-350, -385), 160, Theme.Tricky).Node.AddDisc(Vec2.Zero, 140, Colour.White);
        avatarImage = card.AddSprite(Avatars.All[0], (-350, -385), 104);
        RankBar.Create(card, (90, -385), (680, 96));

        menuButton = card.AddIconButton(Icons.HouseFill, (-360, ButtonsY), size: (140, 144));
        replayButton = card.AddIconButton(Icons.ArrowCounterClockwiseBold, (-200, ButtonsY), size: (140, 144));
        nextLevelButton = card.AddButton(Words.NextLevel, (160, ButtonsY), (540, 144), Theme.Right);
        retryButton = card.AddButton(Words.PlayAgain, (80, ButtonsY), (700, 144), Theme.Tricky);
    }

    public Label successText { get; }
    public Label levelFinishText { get; }
    public Label starScoreText { get; }
    public Sprite finishMedal { get; }
    public RaisedButton nextLevelButton { get; }
    public RaisedButton retryButton { get; }

    public int Stars { get; internal set; }

    /// <summary>The stars as drawn when all three are won.</summary>
    internal IReadOnlyList<Node> StarNodes => stars;
    public bool IsOpen => popup.IsOpen;

    // A lost play's medal is dulled, so that the window doesn't look like a reward.
    private static readonly Colour LostMedalTint = Colour.Rgb(0x6E6A8A);

    private static Picture[] Medals => [KitArt.Medal1, KitArt.Medal2, KitArt.Medal3, KitArt.Medal4, KitArt.Medal5, KitArt.Medal6];

    /// <summary>A lost play offers another try in place of the next level, under a dulled medal.</summary>
    internal void Announce(Word heading, Word line, bool isWon)
    {
        this.isWon = isWon;
        (successText.Text, levelFinishText.Text) = (heading.Text, line.Text);
        rays.Active = nextLevelButton.Node.Active = replayButton.Node.Active = isWon;
        retryButton.Node.Active = !isWon;
        finishMedal.Colour = isWon ? Colour.White : LostMedalTint;
    }

    internal void Bind(TrickyManager manager)
    {
        nextLevelButton.Clicked += manager.LoadNextScene;
        retryButton.Clicked += manager.ResetScene;
        replayButton.Clicked += manager.ResetScene;
        menuButton.Clicked += manager.GoToMainMenu;
        avatarImage.Picture = ProfileManager.Instance.UserAvatar;
        finishMedal.Picture = Medals[Math.Clamp(manager.Node.Get<SceneInfo>().ThisLevel / LevelsPerMedal, 0, Medals.Length - 1)];
    }

    /// <summary>It opens a moment after a solve: the pictures that it shows, its glow the slowest of them, are made meanwhile.</summary>
    internal void Foresee()
    {
        foreach (var sprite in popup.Card.FindAllBelow<Sprite>())
        {
            if (IsShownWhenOpen(sprite.Node))
            {
                sprite.Foresee();
            }
        }
    }

    private bool IsShownWhenOpen(Node node) => node == popup.Card || (node.Active && node.Parent is { } parent && IsShownWhenOpen(parent));

    internal void Open()
    {
        const float StarInterval = 0.22f;
        popup.IsOpen = true;
        Input.LiftLeftFingers();
        finishMedal.Node.PopIn(0.1f, 0.45f);
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < Stars;
            star.PopIn(StarInterval * (index + 1));
        }
        if (isWon)
        {
            Confetti.Create();
        }
    }

    private static Node AddStar(Node card, Vec2 at, float size, float angle)
    {
        var socket = card.AddSprite(KitArt.Star, at, size, Theme.Night.WithAlpha(0.55f)).Node.Turned(angle);
        return socket.AddSprite(KitArt.Star, Vec2.Zero, size).Node;
    }
}
