/*
 * Derives a level button's look and behaviour from saved high scores. OnCreate wires the clicks,
 * and each OnEnable runs CheckButton, which reads this level's score and, if that is 0, the
 * previous level's. The result sets the colours, the padlock and either the stars or the pulse;
 * OnDisable removes the pulse.
 */
using Zubi.Menus;

namespace Zubi.Tricky;

/// <summary>A level's button: locked, next to play, or done with its stars. A level opens once the one before it has a score.</summary>
public sealed class TrickyLevelButtonScript(RaisedButton button, ScrollView list, MenuNotice notice) : Script
{
    private const int StarCount = 3;
    /// <summary>
    /// The cast comes before the division, so a fractional share is kept.
    /// </summary>
    private const float PointsPerStar = (float)ProfileManager.maxTrickyPoint / StarCount;

    private static readonly Colour LockedColour = Colour.Lerp(Theme.Dusk, Theme.Twilight, 0.6f);

    private readonly Label levelText = button.Face.AddFigure(Vec2.Zero, 200, 80, Theme.Ink);
    private readonly Node padlock = button.Face.AddSprite(Icons.LockSimpleFill, (0, -54), 56, Theme.Lilac.WithAlpha(0.6f)).Node;
    private readonly List<Sprite> stars = [];
    private LevelPulse? pulse;

    /// <summary>The position in <see cref="Levels.TrickyLevels"/>, from 1.</summary>
    public required int buttonLevel { get; init; }

    /// <summary>From left to right; none until the level has a score.</summary>
    public IReadOnlyList<Sprite> Stars => stars;

    public void PlayWantedScene()
    {
        var scene = Levels.TrickyLevels[buttonLevel - 1];
        // A listed level may have no scene to load; the player then gets a notice instead.
        if (Scenes.Exists(scene))
        {
            NewMainMenuScript.GetInstance()?.play(scene, buttonLevel);
        }
        else
        {
            notice.Show(Words.MoreLevelsComingSoon);
        }
    }

    public void CheckButton()
    {
        var score = BestAt(buttonLevel);
        var isDone = score > 0;
        // Level 1 has no predecessor, and the short circuit keeps BestAt from being asked for
        // position 0, which would read index -1.
        var isNext = score == 0 && (buttonLevel == 1 || BestAt(buttonLevel - 1) != 0);

        button.Interactable = isDone || isNext;
        button.Colour = isDone ? Colour.White : isNext ? Theme.Gold : LockedColour;
        padlock.Active = !button.Interactable;
        levelText.Colour = button.Interactable ? Theme.Ink : Theme.Lilac.WithAlpha(0.7f);
        // A done or locked level raises its number to make room for the stars or padlock below;
        // the next level has neither, so its number sits in the middle.
        levelText.Node.LocalPosition = (0, isNext ? 0 : 28);
        levelText.Node.SetScale(isNext ? 1.25f : 1);
        // Level 1 gets no pulse or scrolling when it is next. On an inactive page both are
        // skipped, and OnEnable checks again when the page appears.
        if (isDone)
        {
            ShowStars(score);
        }
        else if (isNext && buttonLevel > 1 && Node.IsActiveInHierarchy)
        {
            ActiveCurrentImages();
        }
    }

    public void ActiveCurrentImages()
    {
        list.CentreOn(Node.LocalPosition);
        // Removes any earlier pulse first, so that repeated checks do not stack them.
        DisableCurrentImages();
        pulse = Node.Child("Pulse", size: Node.Size).Ordered(-1).Add(new LevelPulse());
    }

    public void DisableCurrentImages() => pulse.OrNull()?.Node.Destroy();

    protected override void OnCreate()
    {
        button.Clicked += PlayWantedScene;
        button.Refused += Node.Wobble;
        levelText.Text = buttonLevel.AsText();
    }

    protected override void OnEnable() => CheckButton();
    protected override void OnDisable() => DisableCurrentImages();

    /// <summary>
    /// Positions count from 1 and the list from 0, so each position asked for needs an entry in
    /// TrickyLevelInfos.
    /// </summary>
    private static int BestAt(int position) => ProfileManager.Instance.TrickyLevelInfos[position - 1].HighScoreOfTheLevel;

    private void ShowStars(int score)
    {
        // Builds the sockets and gold stars on the first call only, at x = -62, 0 and 62; later
        // calls just refill them.
        while (stars.Count < StarCount)
        {
            var socket = button.Face.AddSprite(Icons.StarFill, ((stars.Count - 1) * 62, -56), 58, Theme.Mist);
            stars.Add(socket.Node.AddSprite(Icons.StarFill, Vec2.Zero, 58, Theme.Gold));
        }
        foreach (var (place, star) in stars.Index())
        {
            // Each star shows its own share of the score. Half the maximum is 1.5 stars, so the
            // fills are 1, 0.5 and 0.
            star.Fill = Maths.Clamp01(score / PointsPerStar - place);
        }
    }
}
