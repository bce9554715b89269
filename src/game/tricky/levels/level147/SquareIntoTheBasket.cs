namespace Zubi.Tricky.Puzzles;

/// <summary>The square heeds neither the finger nor the tilt. The ball does: roll it round and let it push.</summary>
internal sealed class SquareIntoTheBasket() : PuzzleScene(number: 147)
{
    private const string BallColour = "#FF5A5F";
    private const float Rim = 1;

    /// <summary>The tray is lit from the top left, so what rolls on it casts its shadow a little down and to the right.</summary>
    private static readonly Vec2 ShadowOffset = (0.07f, -0.08f);

    private static readonly Box Inside = new(Left: -2.3f, Bottom: -3.4f, Right: 2.3f, Top: 2.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level147Art.Tray, at: (0, -0.6f), size: 6.4f);
        var outside = Inside.Grown(Rim);
        Wall(outside with { Right = Inside.Left });
        Wall(outside with { Left = Inside.Right });
        Wall(outside with { Top = Inside.Bottom });
        Wall(outside with { Bottom = Inside.Top });
        Wall(new Box(Left: -1.1f, Bottom: -0.52f, Right: 1, Top: -0.28f));

        // The square sits in a chute, so that the ball can never push it into a corner.
        Wall(new Box(Left: 0.88f, Bottom: Inside.Bottom, Right: 1.12f, Top: 1.1f));
        var basket = stage.Spot("Basket", at: (1.71f, -2.65f), size: (1, 1.5f)).With(new Level1_147_2Script()).TickAtCentre();

        var ball = stage.Place(Level143Art.Ball.Recoloured((BallColour, Theme.Logic)), at: (-0.4f, -2.2f), size: 0.8f).Named("green")
            .With(new CircleCollider { IsTrigger = false, Bounciness = 0.15f }, new RigidBody { GravityScale = 0, Damping = 2.5f })
            .With(new TiltPhysics()).Rooted();
        var square = stage.Place(Level136Art.Square, at: (1.71f, 0.2f), size: 0.95f).Named("box")
            .With(new BoxCollider { IsTrigger = false, Friction = 0 }, new RigidBody { GravityScale = 0, Damping = 3, KeepsUpright = true })
            .Rooted();
        Shade(ball, Level147Art.ShadeRound);
        Shade(square, Level147Art.ShadeSquare);

        stage.WhenSolved(() => basket.Emit(KitArt.Star, at: (0, 0.6f)));

        void Shade(Node thing, Picture shadow)
        {
            var shade = stage.Root.AddSprite(shadow, thing.Position + ShadowOffset, thing.Size.X).Node
                .With(new TrayShadow(thing, ShadowOffset));
            shade.SiblingIndex = thing.SiblingIndex;
        }

        void Wall(Box box) => stage.Root.Child("Wall", box.Centre, box.Size).Add(new BoxCollider { IsTrigger = false });
    }
}
