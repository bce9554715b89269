namespace Zubi.Tricky.Puzzles;

/// <summary>The cup is too hot to hold, and stirring is no help. Give her the pen, then draw the handle that it lacks.</summary>
internal sealed class DrinkTheHotCoffee() : PuzzleScene(number: 30)
{
    private const float TableTop = -1.62f;
    private const float Worktop = -0.47f;
    private const float WindowSill = 0.94f;
    private const float CupSize = 1.5f;

    // The saucer sits a little into the table's lip, and lifts the cup by its own depth.
    private const float SaucerSink = 0.04f;
    private const float SaucerRise = 0.12f;

    private const float ReachSeconds = 0.3f;
    private const int GuideDots = 9;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        stage.Place(PropsArt.WallWindow, at: (0.35f, 1.7f), size: 2);
        stage.Stand(PropsArt.HousePlant, x: 1.0f, size: 0.6f, on: WindowSill);
        stage.Stand(Level030Art.CoffeeMaker, x: -0.35f, size: 1.15f, on: Worktop);
        stage.Stand(PropsArt.Chair, x: 2.4f, size: 2.4f, on: -3.3f);
        var girl = stage.Person(Looks.Woman, x: -1.75f, height: 4.1f, Pose.Hold, Expression.Scared, on: -3.2f).Named("Girl").Rooted();
        stage.Stand(PropsArt.Table, x: 0.95f, size: 3.4f, on: -3.4f);
        stage.Stand(Level030Art.Saucer, x: 0.85f, size: 2, on: TableTop - SaucerSink);

        // The saucer grounds the cup, which casts no shadow of its own to leave behind when she lifts it.
        var cup = stage.Place(Level030Art.Cup, at: (0.85f, TableTop + SaucerRise + CupSize / 2), CupSize).Named("Cup");
        var stirrer = cup.AddSprite(Stock.Spoon, (0.15f, 0.85f), 0.9f).Node.Hidden();
        cup.Emit(Level030Art.Steam, at: (0, 0.85f), perSecond: 4);
        var spoon = stage.Stand(Stock.Spoon, x: 0.95f, size: 0.9f, on: -3.75f).Named("Spoon").Returns();
        cup.Add(new Level1_30_5Script { spoon = spoon, newSpoon = stirrer });

        var drawing = stage.Direct(new Level1_30Script { Handles = [HandleMarks(side: 1), HandleMarks(side: -1)] });
        var pen = stage.Stand(Stock.Pen, x: -0.6f, size: 0.95f, on: -3.8f).Named("Pen").Returns();

        // A finger run over the cup jiggles it on its saucer, and the pen on the floor stirs: it is the pen that draws.
        cup.AnswersDrags(() =>
        {
            cup.PunchPosition(Vec2.Right * 0.05f, 0.35f);
            if (!drawing.penTaken)
            {
                pen.Wobble();
            }
        });
        // The pen put down anywhere else, she smiles and holds out her hand for it, thinking of it: the pen is hers to draw with.
        var wish = girl.Thinks(Stock.Pen, at: (1.1f, 1.6f), size: 1.2f).Hidden();
        pen.Data.Dropped += () =>
        {
            if (!drawing.penTaken)
            {
                girl.Act(Pose.Reach, Expression.Happy).Hop(0.2f);
                if (wish.Active)
                {
                    wish.Nudge();
                }
                else
                {
                    wish.Active = true;
                    wish.PopIn();
                }
            }
        };

        // Given the pen, she thinks of a cup with a handle, and a dotted handle shows where to draw one.
        var guide = HandleGuide(side: 1);
        var idea = girl.Thinks(Level030Art.HandledCup, at: (1.2f, 1.75f), size: 1.5f).Named("Handled cup").Hidden();
        girl.Accepts(pen, () =>
        {
            pen.Destroy();
            if (wish.Active)
            {
                wish.PopOut();
            }
            girl.Act(Pose.Reach, Expression.Calm).Puppet.Hand.AddSprite(Stock.Pen, Vec2.Zero, 0.8f);
            drawing.penTaken = true;
            stage.Manager.Delay(ReachSeconds, () =>
            {
                idea.Active = guide.Active = true;
                idea.PopIn();
                guide.PopIn();
            });
        });

        stage.WhenSolved(() =>
        {
            guide.Destroy();
            if (idea.Active)
            {
                idea.PopOut();
            }
            drawing.Pen.currentLine?.SetParent(cup);

            // She takes the cup by its new handle: one drawn on the far side is turned towards her.
            var facing = drawing.DrawnHandle?.Side ?? -1;
            cup.Scale = (-facing, 1);
            girl.Act(Pose.Hold, Expression.Happy).Puppet.Hand.DestroyChildren();
            cup.TweenPosition(girl.Position + (1.4f, 0.3f), 0.6f).After(0.4f);
            cup.TweenScale((-facing * 0.7f, 0.7f), 0.6f).After(0.4f);
            girl.Emit(Stock.RedHeart, at: (0, 2.2f));
        });

        Node HandleGuide(int side)
        {
            var dots = cup.Child("Handle guide").Hidden();
            for (var i = 0; i < GuideDots; i++)
            {
                var turn = float.Pi * (i / (GuideDots - 1f) - 0.5f);
                var at = new Vec2(side * (CupSize * 0.48f + 0.55f * MathF.Cos(turn)), 0.38f * MathF.Sin(turn));
                dots.AddDisc(at, 0.12f, Theme.Attention.WithAlpha(0.7f));
            }
            return dots;
        }

        Level1_30_2Script HandleMarks(int side)
        {
            var wall = cup.Position + Vec2.Right * (side * CupSize / 2);
            return cup.Add(new Level1_30_2Script
            {
                Side = side,
                point1 = stage.Spot("point1", wall + (side * -0.1f, 0.4f), size: (0.5f, 0.7f)),
                point2 = stage.Spot("point2", wall + (side * -0.1f, -0.4f), size: (0.5f, 0.7f)),
                point3 = stage.Spot("point3", wall + (side * 0.7f, 0), size: (0.9f, 0.5f)),
            });
        }
    }
}
