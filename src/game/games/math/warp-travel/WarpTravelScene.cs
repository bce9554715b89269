/*
 * Builds the playable stage and connects its parts. The route and ship go into the world, while
 * the sky and instruments get fixed layers of their own. Releasing the ruler passes its value to
 * the manager, and the ship's ZoomWanted event starts the camera animation, which holds the
 * manager's ResetAndSetNewHorizon as a callback.
 */
namespace Zubi.MiniGames.WarpTravel;

public sealed class WarpTravelScene() : GameScene(BrainGames.MathWarpTravel, HudGauge.Lives)
{
    private const int CockpitOrder = 100;

    private static readonly Colour Haze = Colour.Rgb(0x6FA3BC);

    protected override HowToPlayClip Clip => new WarpTravelClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var sky = FixedLayer("Sky", Depth.Backdrop);
        sky.AddBackdrop(WarpTravelArt.Space);
        // The planet hangs in the sky layer rather than the world, so the camera's zoom does not
        // enlarge it; the manager receives it to work with.
        var startPlanet = sky.AddSprite(Route.Pictures[0], (0.3f, -4.5f), 5.4f, Haze);

        var route = new Route(stage.World, bottom: -2.6f, top: 3.1f);
        var spaceShip = Math1UfoScript.Create(stage.World, route);

        var instruments = FixedLayer("Instruments", CockpitOrder);
        var veil = instruments.AddPanel(Vec2.Zero, Screen.WorldSize, Colour.Rgb(0x0B3556)).Node.Faded(0);
        instruments.AddPanel((2.21f, -3.3f), (0.5f, 0.7f), Colour.Rgb(0x8197BA));
        var cockpit = new Cockpit(instruments);
        var ruler = Math1SliderScript.Create(instruments, bottom: -3.15f, top: 3.85f);

        var manager = new Math1Manager(stage, route, ruler, spaceShip, cockpit, startPlanet);
        // The manager must exist first, because the zoom takes one of its methods. The veil starts
        // fully transparent and is handed over here.
        var zoom = stage.Camera.Node.Add(new Math1CameraAnimatator(stage.Camera, spaceShip.Node, veil, manager.ResetAndSetNewHorizon));
        ruler.Released += () => manager.SliderValueChanged(ruler.Value);
        spaceShip.ZoomWanted += zoom.CameraAnimation;
        spaceShip.Node.Add(new Math1TouchChecker(manager));
        return manager;
    }

    /// <summary>A parent in world units that the zoom leaves alone.</summary>
    private static Node FixedLayer(string name, int order)
    {
        var layer = Canvas.Create(name, order).Child("Units").Scaled(Screen.PixelsPerUnit);
        layer.PixelsPerUnit = Screen.PixelsPerUnit;
        return layer;
    }
}
