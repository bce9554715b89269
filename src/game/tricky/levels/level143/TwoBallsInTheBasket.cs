namespace Zubi.Tricky.Puzzles;

/// <summary>Everything in the tray slides when the phone is tilted. Park the crate beside the basket before rolling the balls in.</summary>
internal sealed class TwoBallsInTheBasket() : PuzzleScene(number: 143)
{
    private const string BallColour = "#FF5A5F";
    private const float Rim = 1;
    private const float Rail = 0.24f;
    private const float RailY = 0.6f;
    private const float BallSize = 0.75f;

    // The balls lie against the rail, as if it held them up.
    private const float BallsY = RailY + Rail / 2 + BallSize / 2;

    // Lit from the top left, as the tray is seen from straight above: each thing's shadow lies just below and right of it.
    private static readonly Vec2 ShadowOffset = (0.07f, -0.07f);

    private static readonly Box Inside = new(Left: -2.3f, Bottom: -3.4f, Right: 2.3f, Top: 2.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level143Art.Tray, at: (0, -0.6f), size: 6.4f);
        var outside = Inside.Grown(Rim);
        Wall(outside with { Right = Inside.Left });
        Wall(outside with { Left = Inside.Right });
        Wall(outside with { Top = Inside.Bottom });
        Wall(outside with { Bottom = Inside.Top });
        Wall(Box.Around((-0.9f, RailY), (2.94f, Rail)));
        Wall(Box.Around((0.45f, -2.5f), (Rail, 1.8f)));

        var basket = stage.Spot("Basket", at: (1.45f, -2.95f), size: (1.6f, 0.9f)).With(new Level_143_2Script()).TickAtCentre();
        Loose(Level143Art.Ball, "red", (-1.5f, BallsY), BallSize, new CircleCollider { IsTrigger = false, Bounciness = 0.15f });
        Loose(
            Level143Art.Ball.Recoloured((BallColour, Theme.Logic)), "green", (-0.3f, BallsY), BallSize,
            new CircleCollider { IsTrigger = false, Bounciness = 0.15f });
        var crate = Loose(Level143Art.Crate, "box", (1.45f, -0.7f), 0.9f, new BoxCollider { IsTrigger = false, Friction = 0.05f });
        AddRefusal(stage, basket, crate);

        stage.WhenSolved(() => basket.Emit(KitArt.Star, at: (0, 0.6f)));

        void Wall(Box box) => stage.Root.Child("Wall", box.Centre, box.Size).Add(new BoxCollider { IsTrigger = false });

        // The tray is seen from above, so nothing falls until it is tilted.
        Node Loose(Picture picture, string name, Vec2 at, float size, Collider shape)
        {
            var thing = stage.Place(picture, at, size).Named(name)
                .With(shape, new RigidBody { GravityScale = 0, Damping = 2.5f }, new TiltPhysics()).Wrong();
            var shadow = stage.Root.AddPanel(at + ShadowOffset, thing.Size, Theme.Shadow, shape is CircleCollider ? Panel.Pill : 0.1f).Node
                .Named($"{name} shadow");
            shadow.SiblingIndex = thing.SiblingIndex;
            shadow.Add(new Hooks { Step = () => shadow.Position = thing.Position + ShadowOffset });
            return thing;
        }
    }

    /// <summary>A cross rides on the crate while it is in the basket, to say why two balls in there are not enough.</summary>
    private static void AddRefusal(Staging stage, Node basket, Node crate)
    {
        var cross = stage.Place(KitArt.Cross, crate.Position, size: 0.6f).Hidden();
        basket.Add(new Hooks { Step = () => (cross.Active, cross.Position) = (basket.IsCoveredBy([crate]), crate.Position) });
    }
}
