/*
 * Runs on timers and a per-step update around one flag, showUfo. GetPoliceUfo raises the body from
 * the parent's origin and starts the patrol, and HidePoliceUfo cancels the patrol and shrinks the
 * body back. Meanwhile OnStep rebuilds the scanner triangle from the body's current position, so
 * the beam follows the patrol tween. The lights flash from the first frame on, whether or not the
 * escort is on duty.
 */
namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>The escort above a fleeing UFO. It patrols, flashes its lights and sweeps a scanner over the parent's origin.</summary>
public sealed class CrimePoliceUfoScript : Script
{
    private const float Altitude = 2.2f;
    private const float PopSeconds = 0.2f;
    private const float FlashSeconds = 0.2f;
    private const float SweepStep = 0.05f;
    private const float SweepReach = 0.6f;
    private const float BeamHalfWidth = 0.55f;

    private static readonly Colour[] lightColors = [Colour.Bytes(255, 0, 10), Colour.Bytes(0, 125, 255)];
    private static readonly float[] Patrol = [-1, 0, 1, 0];

    private readonly Polygon line = new() { Colour = Colour.Rgb(0xFFF3B8).WithAlpha(0.25f) };
    private readonly Node body;
    private readonly Drawable leftLight;
    private readonly Drawable rightLight;
    private bool swap;
    private bool showUfo;
    private bool scannerOnLeft;
    private float horizPos;
    private int currentLocation;

    public CrimePoliceUfoScript(Node parent)
    {
        parent.Child("Scanner").Add(line);
        body = parent.Child("PoliceUfo").Scaled(0);
        leftLight = body.AddPanel((-0.52f, 0.02f), (0.2f, 0.3f), lightColors[0], Panel.Pill);
        rightLight = body.AddPanel((0.52f, 0.02f), (0.2f, 0.3f), lightColors[1], Panel.Pill);
        body.AddSprite(InterstellarCrimeArt.PoliceSaucer, Vec2.Zero, 1.7f);
        body.Add(this);
    }

    public void GetPoliceUfo()
    {
        SetDuty(true);
        Repeat(0.5f, 1, MoveLeftAndRight);
    }

    public void HidePoliceUfo() => SetDuty(false);

    protected override void OnFirstFrame() => Repeat(0, FlashSeconds, ToggleColors);

    protected override void OnStep()
    {
        line.Points.Clear();
        if (!showUfo)
        {
            return;
        }
        // The step uses the direction from before the flag is updated, so the beam's centre
        // overshoots by one step: near 0.6 it still moves to about 0.65, then turns back.
        var step = scannerOnLeft ? SweepStep : -SweepStep;
        scannerOnLeft = scannerOnLeft ? horizPos < SweepReach : horizPos <= -SweepReach;
        horizPos += step;
        line.Points.AddRange([body.LocalPosition, (horizPos - BeamHalfWidth, -0.6f), (horizPos + BeamHalfWidth, -0.6f)]);
    }

    private void SetDuty(bool isOnDuty)
    {
        showUfo = isOnDuty;
        // Cancelling on both paths keeps a second GetPoliceUfo from running two patrols at once;
        // GetPoliceUfo must therefore call SetDuty before Repeat.
        CancelCalls(MoveLeftAndRight);
        body.TweenScale(isOnDuty ? 1 : 0, PopSeconds);
        body.TweenLocalPosition((0, isOnDuty ? Altitude : 0), PopSeconds);
    }

    private void MoveLeftAndRight()
    {
        body.TweenLocalPosition((Patrol[currentLocation], Altitude), 0.5f);
        // The index wraps from 3 to 0 and is not reset off duty, so a later patrol carries on from
        // the next stop.
        currentLocation = (currentLocation + 1) % Patrol.Length;
    }

    private void ToggleColors()
    {
        (leftLight.Colour, rightLight.Colour) = (lightColors[swap ? 0 : 1], lightColors[swap ? 1 : 0]);
        swap = !swap;
    }
}
