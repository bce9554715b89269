/*
 * Stages the strait with two patrolling sharks, the girl on her island and two figures of the boy,
 * one standing and one swimming. Level1_79Script watches the sharks, swaps the standing boy for
 * the swimmer once both are held, and solves when he arrives. Pressing the boy or the palm runs
 * Level1_79_2Script, which shows a mishap and leads nowhere.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Two sharks patrol the water between the lovers. A finger on each holds them still while he swims across.</summary>
internal sealed class HowWillTheyMeet() : PuzzleScene(number: 79)
{
    private const float Island = 0.5f;
    private const float Height = 2;
    private const float HeartRadius = 0.25f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level079Art.Strait);
        var tree = stage.Stand(Level079Art.Palm, x: 2.05f, size: 2.5f, on: Island + 0.1f).Touchable();
        var girl = stage.Person(Looks.Girl, x: 1.25f, Height, Pose.Wave, Expression.Sad, facesLeft: true, on: Island).Touchable();
        // The order matters: when the boy jumps in, Level1_79_2Script sends the first shark to his
        // left and the other to his right.
        Level1_79Shark[] sharks = [Shark("Far shark", (-1.6f, -0.45f), toX: 1.6f), Shark("Near shark", (1.7f, -1.8f), toX: 0)];
        var boy = stage.Person(Looks.Boy, x: -1.8f, height: 2.3f, expression: Expression.InLove, on: -3.6f).Named("Boy").Touchable();
        // Waits hidden where the swim begins. From here to movePos is about 2.9 units, or some 1.8
        // seconds at the script's speed of 1.6.
        var swimmer = stage.Root.AddPuppet(Looks.Boy, (-0.9f, -2.7f), Height, Pose.Swim, Expression.Happy).Node.Named("Swimmer").Hidden();

        var level = stage.Direct(new Level1_79Script
        {
            sharks = sharks,
            standingBoyObj = boy,
            swimmingBoyObj = swimmer,
            movePos = (0, 0.1f),
        });
        boy.Add(new Level1_79_2Script { boyTouch = true, girl = girl, manager = level });
        tree.Add(new Level1_79_2Script { girl = girl, manager = level });

        stage.WhenSolved(() =>
        {
            // The swimmer gives way to a new figure standing beside the girl on the island.
            swimmer.Active = false;
            stage.Person(Looks.Boy, x: 0.3f, Height, Pose.Hold, Expression.InLove, on: Island).PopIn();
            // The hearts go out before they reach the question.
            var top = Camera.ScreenToWorld((0, stage.Ui.PlayArea.Top)).Y - HeartRadius;
            girl.Act(Pose.Hold, Expression.InLove).Emit(Stock.RedHeart, at: (-0.5f, 0.9f)).Get<Particles>().EndsAt = point => point.Y > top;
        });

        // The start doubles as movePos2, and movePos differs from it only in X, so each shark
        // patrols a level line.
        Level1_79Shark Shark(string name, Vec2 at, float toX) => stage.Place(Level079Art.Shark, at, size: 2.1f).Named(name)
            .HitBox((2.2f, 1.3f)).Touchable().Add(new Level1_79Shark { movePos = at with { X = toX }, movePos2 = at });
    }
}
