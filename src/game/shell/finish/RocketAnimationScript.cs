/*
 * Flies a rocket from below the canvas centre to a point beside the trophy, then sets off the
 * celebration there. Launch builds the node, its exhaust and an animator whose clip moves it and
 * calls RocketStart at the beginning and RocketExplosion at the end.
 */
namespace Zubi.Shell;

/// <summary>The rocket that climbs the finish screen and bursts beside the trophy.</summary>
public sealed class RocketAnimationScript(FinishAnimationScript celebration) : Script
{
    private const float FlightSeconds = 1.1f;

    /// <summary>The way in which the picture's nose points.</summary>
    private const float NoseDegrees = 45;

    private static readonly Vec2 LaunchPad = (-360, -1080);
    private static readonly Vec2 Target = (300, 790);

    public static void Launch(FinishAnimationScript celebration)
    {
        // The flight covers (660, 1870), an angle of about 70.6 degrees, so the picture turns by
        // about 25.6 to point its nose along it.
        var node = celebration.Node.Child("Rocket", LaunchPad).Turned((Target - LaunchPad).Angle - NoseDegrees);
        // The exhaust directions centre on 225 degrees, straight opposite the nose at 45.
        node.Child("Exhaust", (-60, -60)).Add(new Particles
        {
            PerSecond = 120,
            Colours = [Theme.Gold, Theme.Attention, Theme.Paper],
            Direction = (217, 233),
            Speed = (500, 1100),
            Size = (14, 36),
            Seconds = (0.15f, 0.4f),
        });
        node.AddSprite(Stock.Rocket, Vec2.Zero, 190);
        var rocket = node.Add(new RocketAnimationScript(celebration));
        node.Add(new Animator
        {
            Entry = new Clip(FlightSeconds) { Ease = Ease.InQuad }
                .Move(node, (0, LaunchPad), (FlightSeconds, Target))
                .Event(0, RocketStart)
                .Event(FlightSeconds, rocket.RocketExplosion),
        });
    }

    public static void RocketStart()
    {
        Log.Debug("Flying");
        Sound_Manager.PlaySound(Sound.RocketFlySfx);
    }

    public void RocketExplosion()
    {
        Log.Debug("Explode");
        Sound_Manager.PlaySound(Sound.RocketExplodeSfx);
        // The rocket is a direct child of the celebration's node, so its local position is already
        // the canvas point that Explode expects.
        celebration.Explode(Node.LocalPosition);
        VibrateController.Vibrate();
        celebration.ConfettiSpawn();
        Node.Destroy();
    }
}
