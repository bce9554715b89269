/*
 * Stages a small physics world and the controls to try it with. A new touch makes
 * ObjectInstantiater build a ball or a box at the pointer, and the hill's edge collider is there
 * to catch it. The hill's outline is also drawn as a polygon, whose corners SpriteShapeTest copies
 * on its first frame and compares with the held pointer. Two icon buttons switch the television
 * effect and play the start counter.
 */
namespace Zubi.Menus;

/// <summary>A sandbox: clicks drop things onto a hill, under the image effects.</summary>
public sealed class TestLevelScene() : DeveloperScene(AllLevels.TestLevel)
{
    private const float ThingSize = 0.8f;

    /// <summary>
    /// The collider and the polygon each spread this outline into a list of their own, so
    /// SetLocations can rewrite the polygon without touching the collider or this array.
    /// </summary>
    private static readonly Vec2[] Hill =
        [(-3, -5.2f), (-3, -2), (-1.6f, -3.2f), (-0.4f, -3.6f), (0.8f, -3.3f), (1.9f, -3.4f), (3, -1.8f), (3, -5.2f)];

    protected override void Stage(Node canvas)
    {
        // The order of the templates matters: ObjectInstantiater picks them by index, 0 for the
        // ball and 1 for the box.
        var world = new Node("World").With(new ObjectInstantiater(
        [
            () => Thing(Stock.SoccerBall, new CircleCollider { IsTrigger = false, Bounciness = 0.5f }),
            () => Thing(PropsArt.BoxClosed, new BoxCollider { IsTrigger = false }),
        ]));
        var hill = world.Child("Hill").With(new EdgeCollider { Points = [.. Hill], IsTrigger = false });
        hill.Add(new SpriteShapeTest(hill.Add(new Polygon { Points = [.. Hill], Colour = Theme.Logic })));
        world.AddSprite(Stock.FullMoon, (-1.5f, 2.6f), 1.6f).Node.With(new BlurControl());
        world.AddSprite(KitArt.Star, (1.5f, 2.6f), 1).Node.With(new Pulse());

        // Takes the last camera found, so the scene needs at least one; with none the index
        // throws.
        var camera = Scenes.FindScripts<Camera>()[^1];
        var television = camera.Node.Add(
            new TVShader { verts_force = 0.3f, verts_force_2 = 0.5f, contrast = 0.1f, brightness = 0.08f, Enabled = false });
        canvas.AddIconButton(Icons.TelevisionBold, (444, 700), () => television.Enabled = !television.Enabled);
        var counter = StartGameCounterPrefabScript.Create(canvas, Vec2.Zero);
        canvas.AddIconButton(Icons.TimerBold, (-444, 700), () => counter.Run(counter.PlayAnimation()));
    }

    private static Node Thing(Picture picture, Collider collider) =>
        new Node(picture.Name) { Size = picture.FitInto(Vec2.One * ThingSize) }.With(
            new Sprite { Picture = picture }, collider, new RigidBody());
}

/// <summary>A left click makes the first template under the pointer, a right click the second.</summary>
public sealed class ObjectInstantiater(Template[] WantedObject) : Script
{
    protected override void OnStep()
    {
        // Only the phase Began counts, so a held or dragged touch drops one thing and not one on
        // each step.
        foreach (var touch in Input.Touches.Where(touch => touch.Phase == TouchPhase.Began))
        {
            Scenes.Instantiate(WantedObject[touch.Kind == FingerKind.Pin ? 1 : 0], touch.WorldPosition);
        }
    }
}

/// <summary>Finds the corner of a shape that is nearest to the held pointer.</summary>
public sealed class SpriteShapeTest(Polygon shape) : Script
{
    public List<Vec2> Locations { get; } = [];
    public int NearPoint { get; private set; }

    /// <summary>Writes the kept corners back to the shape.</summary>
    public void SetLocations()
    {
        // Locations is filled on the first frame. A call before that would leave the shape without
        // corners.
        shape.Points.Clear();
        shape.Points.AddRange(Locations);
    }

    protected override void OnFirstFrame()
    {
        Locations.AddRange(shape.Points);
        Log.Debug($"{Locations.Count} points");
    }

    protected override void OnStep()
    {
        if (Input.PointerHeld)
        {
            // Corners are kept in the node's own space, so each is turned into world space before
            // it is measured against the pointer. Of two equally near corners the earlier wins,
            // and an empty list would make MinBy throw.
            NearPoint = Locations.Index().MinBy(corner => Vec2.Distance(Node.ToWorld(corner.Item), Input.PointerWorldPosition)).Index;
        }
    }
}
