namespace Zubi.Tricky.Puzzles;

/// <summary>An eagle guards the way to the water. Carry it off the screen, and the turtle dares to go.</summary>
internal sealed class HelpTheSeaTurtle() : PuzzleScene(number: 145)
{
    private const float TurtleFeet = -3.55f;
    private const float SurfacingReach = 2;

    private static readonly List<Vec2> Border = [(-3.2f, -4.4f), (-3.2f, 4.4f), (3.2f, 4.4f), (3.2f, -4.4f), (-3.2f, -4.4f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level145Art.Shore);
        stage.Stand(Stock.SpiralShell, x: 2, size: 0.7f, on: -3.1f).Touchable();
        var sea = stage.Spot("goal", at: (0, 1.2f), size: (Screen.WorldSize.X, 1.8f)).Hidden();

        var turtle = stage.Place(Level145Art.TurtleLeft, at: (0, -2.7f), size: 1.8f).Named("Turtle").Wrong().JudgedOnDrop()
            .Animated([Level145Art.TurtleLeft, Level145Art.TurtleRight], secondsPerFrame: 0.25f).With(new Level1_145_3Script());
        var eagle = stage.Place(Level145Art.EagleUp, at: (0, 0), size: 3.8f).Named("eagle").HitBox((2.6f, 2)).Returns().CarriedAnywhere()
            .Animated([Level145Art.EagleUp, Level145Art.EagleDown], secondsPerFrame: 0.3f);
        turtle.Play();
        eagle.Play();

        // The turtle is nearer than the eagle, which stands back at the water's edge.
        turtle.Order = eagle.Order + 1;
        stage.CastShadow(turtle, (0, TurtleFeet), width: 1.3f);

        var hatchling = stage.Direct(
            new Level1_145Script { turtle = turtle, turtleSprite = [Level145Art.TurtleAmazed, Level145Art.TurtleGlad] });
        stage.Root.Child("Border").With(
            new EdgeCollider { Points = [.. Border] }, new Level1_145_2Script { manager = hatchling, goalObj = sea, fatherFx = Feathers });

        stage.WhenSolved(() =>
        {
            // It comes up where it dived, once the tick there has gone.
            stage.Root.Sparkle(turtle.Position, picture: Stock.Droplet);
            var surfacing = new Vec2(Math.Clamp(turtle.Position.X, -SurfacingReach, SurfacingReach), 0.6f);
            stage.Place(Level145Art.TurtleGlad, at: surfacing, size: 1.4f).PopIn(delay: 0.9f).Bobbing(0.15f)
                .Emit(Stock.RedHeart, at: (0, 0.5f));
        });

        Node Feathers()
        {
            var puff = stage.Root.Child("Feathers");
            puff.Sparkle(Vec2.Zero, count: 16, Stock.Feather);
            return puff;
        }
    }
}
