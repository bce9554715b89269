/*
 * Moves three things from one x position: the beam, an invisible strip whose contact flips
 * specimens between hidden and shown; the light, a polygon drawn to match; and the body. Show
 * places all three, and Sweep calls it once a frame until the far side is reached. Sweeps are
 * meant to alternate, starting from the left, where Park puts the saucer.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>The flying saucer. Its beam sweeps the field and swings out past the screen's edge, while it stays in sight.</summary>
public sealed class Saucer
{
    public const string BeamTag = "Beam";

    private const float Speed = 10;
    private const float TurningX = 4;
    private const float FarthestBodyX = 1.85f;
    private const float BodyY = 3.25f;
    private const float FootY = -5;
    private const float MouthHalfWidth = 0.25f;
    private const float FootHalfWidth = 0.9f;
    private const float BeamOpacity = 0.35f;
    private const float Lean = 10;

    private readonly Node body;
    private readonly Polygon light;

    public Saucer(Node parent)
    {
        // The strip is 10 high, from -5 to 5 about its centre.
        Beam = parent.Child("Beam", size: (0.3f, -2 * FootY)).Tagged(BeamTag);
        light = parent.Child("Light").Ordered(5).Add(new Polygon { Colour = Colour.Rgb(0xD5FFE4) });
        body = parent.Child("Saucer").Ordered(6);
        var hover = body.Child("Hover").Bobbing(0.05f);
        hover.AddDisc((0, 0.14f), 0.92f, Colour.Rgb(0xC9F3FF).WithAlpha(0.75f));
        hover.AddMascot((0, -0.2f), 0.8f, MascotMood.Happy);
        hover.AddSprite(DeduzuduArt.SaucerHull, (0, -0.22f), 1.75f);
        Park();
    }

    /// <summary>The upright strip that reveals and hides what it passes.</summary>
    public Node Beam { get; }

    /// <summary>Puts it at the left, ready to reveal.</summary>
    public void Park() => Show(-TurningX);

    public IEnumerable<Wait> SweepRight() => Sweep(TurningX);
    public IEnumerable<Wait> SweepLeft() => Sweep(-TurningX);

    private IEnumerable<Wait> Sweep(float toX)
    {
        body.TweenAngle(-MathF.Sign(toX) * Lean, 0.2f);
        // Exact comparison works because MoveTowards stops on the target itself. The way from -4
        // to 4 takes 0.8 seconds at speed 10; a sweep to where the beam already is ends at once.
        while (Beam.LocalPosition.X != toX)
        {
            yield return Wait.Frame;
            Show(Maths.MoveTowards(Beam.LocalPosition.X, toX, Speed * Time.Delta));
        }
        body.TweenAngle(0, 0.3f);
    }

    private void Show(float x)
    {
        // The body stops at 1.85 while the beam goes on to 4, which takes the strip off the field
        // with the saucer still in view.
        var bodyX = Math.Clamp(x, -FarthestBodyX, FarthestBodyX);
        var mouthY = BodyY - 0.4f;
        Beam.LocalPosition = (x, 0);
        body.LocalPosition = (bodyX, BodyY);
        // The light dims as it leaves: 0.35 at a distance of 2.85, 0.175 at 3.425, and nothing at
        // 4, so a parked saucer shows no light.
        light.Colour = light.Colour.WithAlpha(BeamOpacity * Maths.InverseLerp(TurningX, FarthestBodyX + 1, MathF.Abs(x)));
        light.Points.Clear();
        // The mouth follows the body and the foot follows the beam, so the light slants once the
        // body has stopped. At x = 4 the mouth is centred on 1.85 and the foot on 4.
        light.Points.AddRange(
        [
            new Vec2(bodyX - MouthHalfWidth, mouthY), new Vec2(bodyX + MouthHalfWidth, mouthY),
            new Vec2(x + FootHalfWidth, FootY), new Vec2(x - FootHalfWidth, FootY),
        ]);
    }
}
