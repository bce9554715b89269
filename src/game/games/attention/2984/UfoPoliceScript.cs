/*
 * Redraws the UFO's height and beam in every late step from one running time. While alien is set
 * and alive, the beam's foot stays on it and stars rise there; otherwise the foot sweeps the
 * street, fainter. Square sets alien to begin a lift and clears it to end one, while the lights
 * swap on their own repeating call.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>The police UFO. It hovers and flashes, and its beam sweeps the street or holds the alien being lifted.</summary>
public sealed class UfoPoliceScript : Script
{
    private const float ToggleSeconds = 0.5f;
    private const float HoverRate = 0.3f;
    private const float SweepRate = 0.8f;

    private static readonly Vec2 LowPoint = (0, 2.5f);
    private static readonly Vec2 HighPoint = (0, 2.75f);
    private static readonly Vec2 SweepLeft = (-3, -2.5f);
    private static readonly Vec2 SweepRight = (3, -2.5f);
    private static readonly Vec2 BeamFoot = (0.85f, 0.3f);
    private static readonly Vec2 Hatch = (0, -0.5f);
    private static readonly Colour Light = Colour.Rgb(0xFFF3B8);

    private readonly Polygon lr = new();
    private readonly Panel leftLight = new() { Colour = Colour.Bytes(255, 0, 10), Radius = 0.11f };
    private readonly Panel rightLight = new() { Colour = Colour.Bytes(0, 125, 255), Radius = 0.11f };
    private readonly Particles liftFx = new() { Picture = KitArt.Star, Size = (0.12f, 0.24f), Speed = (0.6f, 1.6f), Direction = (20, 160) };
    private float seconds;

    /// <summary>The alien being lifted.</summary>
    public Node? alien { get; set; }

    protected override void OnAttach()
    {
        Node.LocalPosition = LowPoint;
        Node.Child("Beam").Ordered(-2).Add(lr);
        Node.Child("Lift").Ordered(2).Add(liftFx);
        var hull = Node.Child("Hull").Ordered(3);
        hull.Child("LeftLight", (-0.82f, 0.13f), (0.26f, 0.3f)).Add(leftLight);
        hull.Child("RightLight", (0.82f, 0.13f), (0.26f, 0.3f)).Add(rightLight);
        hull.AddSprite(Game2984Art.PoliceUfo, Vec2.Zero, 2.8f);
    }

    protected override void OnFirstFrame() => Repeat(0, ToggleSeconds, ToggleColors);

    /// <summary>
    /// The lifted alien moves in its own OnStep, so the foot is read in the late step, to follow
    /// where it has got to.
    /// </summary>
    protected override void OnLateStep()
    {
        seconds += Time.Delta;
        Node.LocalPosition = Vec2.Lerp(LowPoint, HighPoint, PingPong(seconds * HoverRate));
        // The foot is relative to the UFO. Subtracting the UFO's position keeps the sweep level on
        // the street while the UFO bobs: -2.5 - 2.5 = -5 at the low point, -5.25 at the high one.
        var foot = alien.IsAlive()
            ? Node.ToLocal(alien.Position)
            : Vec2.Lerp(SweepLeft, SweepRight, PingPong(seconds * SweepRate)) - Node.LocalPosition;

        // Set on every step, so the stars stop by themselves when the lift ends.
        liftFx.PerSecond = alien.IsAlive() ? 30 : 0;

        // The last stars of a lift fade where the alien was taken, not on the street where the next ones stand.
        if (alien.IsAlive())
        {
            liftFx.Node.LocalPosition = foot;
        }
        lr.Colour = Light.WithAlpha(alien.IsAlive() ? 0.45f : 0.14f);
        lr.Points.Clear();
        lr.Points.AddRange([Hatch + Vec2.Right * 0.25f, Hatch + Vec2.Left * 0.25f]);
        // Ten points from 180 to 360 degrees trace the lower half of an ellipse from left to
        // right. The hatch was added right then left, so the outline closes without crossing
        // itself.
        for (var degrees = 180; degrees <= 360; degrees += 20)
        {
            lr.Points.Add(foot + Vec2.FromAngle(degrees) * BeamFoot);
        }
    }

    /// <summary>
    /// Rises from 0 to 1 and falls back over 2 units of time: 0.5 and 1.5 both give 0.5. At a rate
    /// of 0.8 a full sweep takes 2 / 0.8 = 2.5 seconds.
    /// </summary>
    private static float PingPong(float time) => 1 - MathF.Abs(time % 2 - 1);

    /// <summary>
    /// Both colours are read before either is written, so they trade places without a temporary.
    /// </summary>
    private void ToggleColors() => (leftLight.Colour, rightLight.Colour) = (rightLight.Colour, leftLight.Colour);
}
