namespace Zubi.Tricky.Puzzles;

/// <summary>The glass won't be carried to the tap, but it slides there when the phone is tilted.</summary>
internal sealed class FillTheGlass() : PuzzleScene(number: 57)
{
    private const float SpoutX = -0.99f;
    private const float Worktop = -2.65f;
    private const float StreamWidth = 0.18f;

    // Under the tap, the stream falls into the glass left of its middle, well clear of the rim: the glass stops there as
    // soon as the water goes in, so a short tilt never leaves the stream on the rim of a glass that isn't filling.
    private const float UnderTheStream = 0.3f;

    // The boy stands at the end of the worktop, so that the glass slides between him and the tap, not across him.
    private const float BoyX = 1.7f;
    private const float GlassX = 0.15f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bathroom);
        var stream = stage.Root.AddLine([(SpoutX, -0.65f), (SpoutX, Worktop)], StreamWidth, GlassFill.Water);
        var waterFall = stream.Node.Named("Stream").Ordered(1).Hidden();
        var splash = waterFall.Child("Splash", at: (SpoutX, Worktop)).With(new Particles
        {
            PerSecond = 24,
            Colours = [GlassFill.Water],
            Direction = (50, 130),
            Speed = (1, 1.6f),
            Seconds = (0.3f, 0.45f),
            Gravity = (0, -7),
        });
        stage.Place(Level057Art.Vanity, at: (0, 1.6f), size: Screen.WorldSize.X);
        var boy = stage.Person(Looks.Boy, x: BoyX, height: 4.2f, expression: Expression.Sad, facesLeft: true, on: -3.2f);
        stage.Place(Level057Art.Counter, at: (0, -2.135f), size: 5.73f);

        var handle = stage.Place(Level057Art.Handle, at: (-2.13f, -1.3f), size: 1.05f).Named("Handle");
        var tap = handle.Add(new Level1_57_2Script { waterFall = waterFall });

        // The spout doesn't move, but a touch on it turns the eye to the handle that opens it.
        stage.Spot("Spout", at: (-1.17f, -0.08f), size: (0.9f, 1.1f)).Tappable(handle.Wobble).AnswersDrags(handle.Wobble);
        var tinted = PropsArt.Glass.Recoloured(("#BFE6F7", Colour.Rgb(0x93C4F2)), ("#A2D4EC", Colour.Rgb(0x5E9BDB)));
        var glass = stage.Stand(tinted, x: GlassX, size: 1.7f, on: Worktop).Named("Glass").Ordered(2);
        var filling = new Level1_57Script { level57manager = tap, MovePos = glass.Position with { X = SpoutX + UnderTheStream } };
        glass.AnswersDrags(() => Budge(glass)).With(new GlassFill(), filling);
        glass.Add(new Hooks { Step = () => Pour(stream, splash, glass, filling.IsUnderTap) });

        stage.WhenSolved(() => boy.Act(Pose.Cheer, Expression.Happy));
    }

    /// <summary>
    /// The water runs into the glass that stands under it, splashes off the rim of one that is on its way there, and
    /// otherwise runs down to the worktop.
    /// </summary>
    private static void Pour(Line stream, Node splash, Node glass, bool underTap)
    {
        var box = glass.WorldBox;
        var onRim = box.Left < SpoutX + StreamWidth / 2 && SpoutX - StreamWidth / 2 < box.Right;
        var endY = underTap ? glass.Get<GlassFill>().SurfaceY : onRim ? box.Top : Worktop;
        stream.Points[^1] = (SpoutX, endY);
        splash.LocalPosition = (SpoutX, endY);
    }

    // Pulled by hand, the glass only budges towards the finger and settles back: it stands too firm to be carried.
    private static void Budge(Node glass)
    {
        glass.Peek(Vec2.Right * (MathF.Sign(Input.PointerWorldPosition.X - glass.Position.X) * BudgeDistance), BudgeSeconds);
        glass.Wobble();
    }

    private const float BudgeDistance = 0.12f;
    private const float BudgeSeconds = 0.5f;
}
