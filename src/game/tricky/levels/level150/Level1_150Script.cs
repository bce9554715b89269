/*
 * Turns a click on a star into a lit row and one of two timed sequences. Clicked takes the lock
 * isShowingRating, then starts FinishGame for full marks or ResetStars for less. Only ResetStars
 * releases the lock, so a full rating is final.
 */
using Zubi.Online;

namespace Zubi.Tricky.Puzzles;

/// <summary>Shows a rating. Five stars win; fewer go dark again.</summary>
internal sealed class Level1_150Script : LevelScript
{
    public const int FullMarks = 5;

    private const float ApplauseSeconds = 3;
    private const float SulkSeconds = 1.5f;
    private const float StarRadius = 0.25f;

    private bool isShowingRating;

    public required Picture lockedSprite { get; init; }
    public required Picture unlockedSprite { get; init; }
    public required Node[] starObj { get; init; }
    public required Node boy { get; init; }

    public void Clicked(int givenStar)
    {
        // Without this, a second click during the wait could start a competing sequence.
        if (isShowingRating)
        {
            return;
        }
        isShowingRating = true;
        Run(givenStar == FullMarks ? FinishGame() : ResetStars());
        // A rating of 3 lights indexes 0 to 2, each 0.06 seconds after the one before.
        foreach (var (index, star) in starObj.Take(givenStar).Index())
        {
            star.Show(unlockedSprite);
            star.PunchScale(0.3f, 0.3f).After(index * 0.06f);
        }
    }

    private IEnumerable<Wait> FinishGame()
    {
        ReviewController.instance?.Review();
        // The stars go out before they reach the question.
        var top = Camera.ScreenToWorld((0, Manager.Ui.PlayArea.Top)).Y - StarRadius;
        // The limit lies one StarRadius below the play area's top, to allow for the star's own
        // size.
        boy.Act(Pose.Cheer, Expression.Happy).Emit(unlockedSprite, at: (0, 1.9f)).Get<Particles>().EndsAt = point => point.Y > top;
        yield return Wait.Seconds(ApplauseSeconds);
        Solve();
    }

    private IEnumerable<Wait> ResetStars()
    {
        Fail();
        boy.Act(Pose.Stand, Expression.Sad);
        yield return Wait.Seconds(SulkSeconds);
        // Darkens the whole row, lit or not, before the lock opens, so the next rating starts from
        // nothing.
        Array.ForEach(starObj, star => star.Show(lockedSprite));
        boy.Act(Pose.Wave, Expression.Calm);
        isShowingRating = false;
    }
}
