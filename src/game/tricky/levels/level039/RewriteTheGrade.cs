/*
 * Builds the scene and wires two ways of writing a digit, both ending in
 * Level1_39Script.ActiveNumber: a gesture recognised on the drawing area, and a drawn line that
 * touches all of a digit's checkpoints. Dropping the pen on the boy opens the drawing area through
 * Level1_39DrawManager; until then, the paper only answers by asking for the pen. The order in
 * Stage matters: the draw manager needs the level script and the drawing area, and the recogniser
 * and the pen need the draw manager.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>He scored 0, and his mother is waiting. Give him the pen, and write a 1 and a 0 in front of it.</summary>
internal sealed class RewriteTheGrade() : PuzzleScene(number: 39)
{
    private const float Floor = -3.65f;
    private const int GuideDots = 22;
    private const float ExamSize = 4.2f;
    private const float PaperInHand = 0.55f;
    private const float DigitSize = 1.57f;

    private static readonly Vec2 OneAt = (-1.25f, 0.4f);
    private static readonly Vec2 ZeroAt = (-0.05f, 0.4f);
    private static readonly Vec2 ZeroRadii = (0.39f, 0.7f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        stage.Root.Child("Close-up")
            .Add(new Polygon { Points = [(-0.85f, -2.75f), (-2, -0.8f), (2, -0.8f)], Colour = Colour.White.WithAlpha(0.5f) });
        var exam = stage.Place(Level039Art.Exam, at: (0, 0.87f), size: ExamSize).Named("Exam");
        var boy = stage.Person(Looks.Boy, x: -1.6f, height: 2.5f, Pose.Hold, Expression.Scared, on: Floor).Named("Boy").Touchable();
        var paperInHand = boy.Puppet.Hand.AddSprite(Level039Art.Exam, (0.15f, 0.12f), PaperInHand).Node;
        var mother = stage.Person(Looks.Woman, x: 1.9f, height: 2.75f, expression: Expression.Angry, facesLeft: true, on: Floor).Wrong();

        var level = stage.Direct(new Level1_39Script
        {
            one = stage.Place(Level039Art.One, OneAt + (-0.08f, 0), size: DigitSize).Named("One").Hidden(),
            zero = stage.Place(Level039Art.Zero, ZeroAt, size: DigitSize).Named("Zero").Hidden(),
        });
        // Has to run while both digits are still hidden, since the copies appear through the hook
        // that fires when a digit is shown.
        WriteAlsoOn(paperInHand, exam, (level.one, Level039Art.One), (level.zero, Level039Art.Zero));
        // Covers the exam exactly. Its Active flag doubles as the state of the puzzle: hidden
        // means that the boy still lacks the pen.
        var drawObject = stage.Root.Child("Drawing area", exam.Position, exam.Size).Hidden();
        var drawManager = stage.Direct(new Level1_39DrawManager { drawObject = drawObject, manager = level });
        AddRecogniser(stage, drawManager);
        AddCheckpoints(stage);

        var pen = stage.Stand(Stock.Pen, x: 0.45f, size: 1.1f, on: Floor).Named("Pen").Returns()
            .With(new Level1_39_4Script { boyObj = boy, boyPen = Stock.Pen, DrawManager = drawManager });
        AskForThePen(boy, pen, exam, drawObject);

        stage.WhenSolved(() =>
        {
            drawObject.Active = false;
            boy.Act(Pose.Cheer, Expression.Happy).Puppet.Head.AddSprite(Stock.KissMark, (0.3f, -0.2f), 0.3f).Node.PopIn(0.6f);
            mother.Act(Pose.Hold, Expression.InLove).Emit(Stock.RedHeart, at: (0, 1.4f));
            mother.TweenPosition(mother.Position with { X = -0.3f }, 0.6f);
        });
    }

    /// <summary>
    /// Everyone takes the pen, or a finger, straight to the big paper, so the boy shows that it is his paper and he who wants
    /// the pen.
    /// </summary>
    private static void AskForThePen(Node boy, Node pen, Node exam, Node drawObject)
    {
        var wish = boy.Thinks(Stock.Pen, at: (1.35f, 0.85f), size: 1.25f);
        pen.Data.Dropped += Ask;
        exam.Tappable(onTap: Ask).AnswersDrags(Ask);
        // Hooked to the area rather than to the pen, so the wish goes away by whatever route the
        // paper is opened.
        drawObject.Add(new Hooks
        {
            Shown = () =>
            {
                wish.PopOut();
                exam.Settle();
            },
        });

        void Ask()
        {
            if (!drawObject.Active)
            {
                wish.Nudge();
                boy.Act(Pose.Reach, Expression.Sad).Hop(0.2f);
            }
        }
    }

    /// <summary>The big paper is a close-up of the one in his hand, so each digit written on it appears there too.</summary>
    private static void WriteAlsoOn(Node paperInHand, Node exam, params (Node Digit, Picture Picture)[] digits)
    {
        // 0.55 / 4.2 is about 0.13, so a digit of size 1.57 becomes about 0.21 in his hand, and
        // the one's offset of (-1.33, -0.47) from the exam's centre becomes about (-0.17, -0.06).
        const float Shrink = PaperInHand / ExamSize;
        foreach (var (digit, picture) in digits)
        {
            var copy = paperInHand.AddSprite(picture, (digit.Position - exam.Position) * Shrink, DigitSize * Shrink)
                .Node.Named($"{digit.Name} in hand").Hidden();
            digit.Add(new Hooks { Shown = () => copy.Active = true });
        }
    }

    private static void AddRecogniser(Staging stage, Level1_39DrawManager drawManager)
    {
        var area = drawManager.drawObject.Add(new GestureArea(new GestureRecogniser(DigitGestures.All)));
        // Moved back by the area's own position, so that the dots below can use the same scene
        // coordinates as OneAt and ZeroAt. The handler raises the guides to full alpha after the
        // first drawing.
        var guides = area.Node.Child("Guides", -area.Node.Position).Faded(0.8f);
        for (var dot = 0; dot < GuideDots; dot++)
        {
            // The 22 dots stand about 16 degrees apart; multiplying by ZeroRadii squeezes their
            // circle into the zero's oval.
            guides.AddDisc(ZeroAt + Vec2.FromAngle(360f * dot / GuideDots) * ZeroRadii, 0.1f, Theme.Attention);
        }
        for (var dot = -4; dot <= 4; dot++)
        {
            // Nine dots, 0.175 apart, run from 0.7 below OneAt to 0.7 above it, as tall as the
            // zero.
            guides.AddDisc(OneAt + Vec2.Up * (dot * ZeroRadii.Y / 4), 0.1f, Theme.Attention);
        }

        var handler = new Lvl39_GestureHandler { textResult = Readout((2.45f, 0.9f)), referenceRoot = guides, drawManager = drawManager };
        area.Recognised += handler.OnRecognize;
        // The handler was subscribed by hand above, whereas GastureFixedOptions subscribes itself
        // when enabled. With min and max both 1, a digit is drawn in a single stroke.
        area.Node.With(handler, new GastureFixedOptions { detectors = [area], textTime = Readout((2.45f, 0.2f)), min = 1, max = 1 });

        Label Readout(Vec2 at) => stage.Text("", at, size: (0.7f, 0.7f), fontSize: 96, Theme.Wrong).Hidden().Get<Label>();
    }

    private static void AddCheckpoints(Staging stage)
    {
        var (up, right) = (Vec2.Up * ZeroRadii, Vec2.Right * ZeroRadii);
        // The order is a contract with Level1_39_2Script, which looks the spots up by name: the
        // first three become point1 to point3 for the one, the other four point4 to point7 for the
        // zero. Inserting or swapping entries would mix the digits up.
        Vec2[] points = [OneAt + up * 0.8f, OneAt, OneAt - up * 0.8f, ZeroAt + up, ZeroAt - right, ZeroAt - up, ZeroAt + right];
        foreach (var (index, point) in points.Index())
        {
            stage.Spot($"point{index + 1}", point, size: (0.45f, 0.45f));
        }
    }
}
