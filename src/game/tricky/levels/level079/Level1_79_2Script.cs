/*
 * Plays a mishap when the boy or the palm is pressed. Play runs one of two sequences to its end
 * and then returns the girl to her sad wave. JumpIn borrows the sharks from their patrol and must
 * hand them back, while DropCoconut involves only the palm, the girl and a passing coconut. Both
 * use the manager's Splash.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a false lead: pressed, the boy jumps in among the sharks, and the palm drops a coconut on the girl.</summary>
internal sealed class Level1_79_2Script : LevelScript
{
    private const float JumpSeconds = 0.5f;
    private const float FrightSeconds = 1;

    private static readonly Vec2 Plunge = (0.2f, -1.5f);

    /// <summary>
    /// Holds off further presses until the sequence has ended, since a second jump would take a
    /// point in mid-air for the shore.
    /// </summary>
    private bool isPlaying;

    public bool boyTouch { get; init; }
    public required Node girl { get; init; }
    public required Level1_79Script manager { get; init; }

    protected override void OnPress()
    {
        if (!isPlaying && !IsSolved)
        {
            Run(Play());
        }
    }

    private IEnumerable<Wait> Play()
    {
        isPlaying = true;
        yield return Wait.For(boyTouch ? JumpIn() : DropCoconut());
        // The level may have been solved in the meantime, and then the girl keeps her happy pose.
        if (!IsSolved)
        {
            girl.Act(Pose.Wave, Expression.Sad);
        }
        isPlaying = false;
    }

    private IEnumerable<Wait> JumpIn()
    {
        var shore = Node.Position;
        // Noted before the sharks move, so that each can return to the spot where its patrol broke
        // off.
        var places = Array.ConvertAll(manager.sharks, shark => shark.Node.Position);
        Node.Act(Pose.Cheer, Expression.Happy).TweenJump(Plunge, height: 1, JumpSeconds);
        foreach (var (index, shark) in manager.sharks.Index())
        {
            var side = index == 0 ? Vec2.Left : Vec2.Right;
            // A patrolling shark would pull against the tween, so its script is switched off.
            // Without a collider it cannot be taken hold of either.
            shark.Enabled = shark.Node.Get<Collider>().Enabled = false;
            shark.Node.Get<Sprite>().FlipX = side.X < 0;
            // The sharks close in from both sides, to x -1.1 and 1.5 around the boy at 0.2.
            shark.Node.TweenPosition(Plunge + side * 1.3f + Vec2.Down * 0.5f, JumpSeconds);
        }
        yield return Wait.Seconds(JumpSeconds / 2);
        manager.Splash(Plunge + Vec2.Down * 0.8f);
        yield return Wait.Seconds(JumpSeconds / 2);

        Sound_Manager.PlaySound(Sound.T79_SharkAttaks);
        girl.Act(Pose.Shiver, Expression.Scared);
        // The boy is back after 0.2 + 0.7 seconds and the sharks after 0.5 + 0.4. Both fit within
        // the one second wait below, so the patrol resumes only when everyone is in place.
        Node.Act(Pose.Shiver, Expression.Scared).TweenJump(shore, height: 1.8f, seconds: 0.7f).After(0.2f);
        foreach (var (shark, place) in manager.sharks.Zip(places))
        {
            shark.Node.Wobble();
            shark.Node.TweenPosition(place, 0.4f).After(0.5f);
        }
        yield return Wait.Seconds(FrightSeconds);

        Node.Act(Pose.Stand, Expression.InLove);
        Array.ForEach(manager.sharks, shark => shark.Enabled = shark.Node.Get<Collider>().Enabled = true);
    }

    private IEnumerable<Wait> DropCoconut()
    {
        Node.PunchAngle(4, FrightSeconds);
        // Added as a child of the girl, so the palm's position is converted to her space and the
        // later jumps are relative to her.
        var coconut = girl.AddSprite(Stock.Coconut, girl.ToLocal(Node.Position + Vec2.Up * 0.5f), 0.4f).Node.Ordered(1);
        // Waits for the coconut to land on her head, so that her surprise does not come early.
        yield return Wait.For(coconut.TweenJump((0, girl.Size.Y / 2), height: 0.5f, JumpSeconds));
        girl.Act(Pose.Shiver, Expression.Surprised);
        // Runs on its own during the wait below. At 0.5 seconds it ends well within that second,
        // and the coconut splashes and vanishes.
        coconut.TweenJump((-1.4f, -1.3f), height: 0.8f, JumpSeconds).Then(() =>
        {
            manager.Splash(coconut.Position);
            coconut.PopOut();
        });
        yield return Wait.Seconds(FrightSeconds);
    }
}
