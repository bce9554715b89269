namespace Zubi.Tricky.Puzzles;

/// <summary>No path leads through the maze, and nothing keeps the rabbit from walking round it.</summary>
internal sealed class ReachTheCarrot() : PuzzleScene(number: 47)
{
    private const float Step = 0.37f;
    private const float Hedge = 0.17f;
    private const float KeysY = -622;

    private static readonly Vec2 TopLeft = (-1.85f, 1.6f);
    private static readonly Vec2 KeySize = (200, 140);
    private const float RabbitSize = 0.7f;

    // The rabbit bumps with its head, which sits below the middle of its picture, under the ears; the fence stands far
    // enough in from the screen's sides for its whiskers to stay in sight.
    // At the top the fence stands a little lower than its rail is drawn, so that the ears stay below the rail.
    private const float HeadRadius = 0.25f;
    private static readonly Vec2 HeadCentre = (0, -0.1f);
    private static readonly Box Paddock = new(-2.5f, -2.45f, 2.5f, 2.55f);

    private static readonly string[] Plan =
    [
        "####### ###",
        "#   #     #",
        "# # # ### #",
        "# # # #   #",
        "# ##### ###",
        "#   #   # #",
        "### ##### #",
        "#         #",
        "### #######",
    ];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level047Art.Lawn);
        stage.Root.AddPanel(TopLeft + new Vec2(5, -4) * Step, new Vec2(10, 8) * Step, Colour.Rgb(0xF1DFB2));
        PlantHedges(stage.Root);
        Vec2[] corners = [(0, 0), (1, 0), (1, 1), (0, 1), (0, 0)];
        stage.Root.Child("Fence").With(new EdgeCollider { Points = [.. corners.Select(Paddock.PointAt)], IsTrigger = false });

        var carrot = stage.Place(Stock.Carrot, at: (0.74f, 2.2f), size: 0.85f).With(new CircleCollider { IsTrigger = false }).Rooted();
        var rabbit = stage.Place(Stock.RabbitFace, at: (-0.74f, -1.95f), size: RabbitSize).Named("Rabbit").Ordered(2)
            .With(new CircleCollider { Radius = HeadRadius, Offset = HeadCentre, IsTrigger = false, Friction = 0 }).Rooted().TickAtCentre()
            .With(new RigidBody { GravityScale = 0, Damping = 9, KeepsUpright = true })
            .With(new Level1_47Script
            {
                Carrot = carrot,
                left = Arrow(Icons.CaretLeftFill, x: -345),
                up = Arrow(Icons.CaretUpFill, x: -115),
                down = Arrow(Icons.CaretDownFill, x: 115),
                right = Arrow(Icons.CaretRightFill, x: 345),
            });

        stage.WhenSolved(() =>
        {
            carrot.Wobble();
            rabbit.Hop();
            rabbit.Emit(Stock.RedHeart, at: (0, 0.2f));
        });

        MyButton Arrow(Picture icon, float x) => MyButton.Create(stage.Controls, icon, (x, KeysY), KeySize);
    }

    private static void PlantHedges(Node garden)
    {
        for (var row = 0; row < Plan.Length; row++)
        {
            for (var column = 1 - row % 2; column < Plan[row].Length; column += 2)
            {
                if (Plan[row][column] == '#')
                {
                    var size = row % 2 == 0 ? new Vec2(2 * Step + Hedge, Hedge) : new Vec2(Hedge, 2 * Step + Hedge);
                    var at = TopLeft + new Vec2(column, -row) * Step;
                    garden.AddPanel(at + (0, -0.05f), size, Colour.Rgb(0x1F8A52), Panel.Pill);
                    garden.AddPanel(at, size, Colour.Rgb(0x34B56F), Panel.Pill).Node.Ordered(1).With(new BoxCollider { IsTrigger = false });
                }
            }
        }
    }
}
