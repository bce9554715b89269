namespace Zubi.Tricky.Puzzles;

/// <summary>The ball is wider than the vase's neck, and water doesn't change that. Pinch it small, then turn the phone over.</summary>
internal sealed class TakeTheBallOut() : PuzzleScene(number: 37)
{
    private const float TableTop = -1.62f;
    private const float VaseX = 1.05f;
    private const float CanX = 1.15f;
    private const float SmallBallJump = 0.45f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        // The can waits under the table, behind its legs, and goes back there behind the table top.
        var can = stage.Stand(Level002Art.WateringCan, x: CanX, size: 1.15f, on: -3.2f).Named("Can").Returns();
        var boy = stage.Person(Looks.Boy, x: -1.75f, height: 3.4f, Pose.Reach, Expression.Sad, on: -3.1f).Rooted();
        stage.Stand(PropsArt.Table, VaseX, size: 3.1f, on: -3.25f);

        var vase = stage.Stand(Level037Art.Vase, VaseX, size: 2.4f, on: TableTop).Named("Vase").Rooted();
        var water = vase.AddSprite(Level037Art.Water, (0, -1.18f), 2.2f).Node.Named("Water").Standing().Hidden();
        var turnedWater = vase.AddSprite(Level037Art.WaterTurned, Vec2.Zero, 2.4f).Node.Named("TurnedWater").Hidden();
        var ball = stage.Place(Level017Art.Ball, at: (VaseX, TableTop + 0.1f), size: 1.45f).Named("Ball").Standing();
        var floating = ball.Add(new Level1_37Script { minSize = 0.35f, maxSize = 1.1f, goalSize = 0.5f });

        // A finger can't reach in, but pulled at, a ball small enough for the neck jumps towards it and drops back.
        ball.AnswersDrags(() =>
        {
            if (floating.FitsTheNeck)
            {
                ball.Peek(Vec2.Up * SmallBallJump, seconds: 0.6f);
            }
            else
            {
                ball.Wobble();
            }
        });
        vase.Add(new Level1_37_2Script { Can = can, Water = water, TurnedWater = turnedWater, Ball = floating });

        stage.WhenSolved(() =>
        {
            boy.Act(Pose.Cheer, Expression.Happy);
            // Out of the neck, it springs over to the boy at once, before the tick can hide it.
            ball.TweenJump(boy.Position + (0, 1.7f), height: 1, seconds: 0.7f).After(0.1f);
        });
    }
}
