/*
 * Builds a pair of scales and swings it once. Add hangs both pans from the beam and attaches the
 * script to the stand; on its first frame the script plays the sound, unless silent, and starts
 * Swing.
 */
namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>The classroom's pair of scales, which tips once towards its heavier pan.</summary>
public sealed class Math4BalanceController(Node trCenterPivot, Node trLeftBoxPivot, Node trRightBoxPivot, bool isSilent) : Script
{
    private const float _toZAngle = 30;
    private const int SwingFrames = 25;
    private const float ArmLength = 0.82f;

    public static void Add(Node parent, Vec2 foot, bool isSilent)
    {
        var stand = parent.AddSprite(SpaceshipCalcArt.BalanceStand, foot, 1.72f).Node.Standing();
        var beam = stand.AddSprite(SpaceshipCalcArt.BalanceBeam, (0, 1.56f), 1.77f).Node;
        var (left, right) = (Hang(SpaceshipCalcArt.PanHeavy, -ArmLength), Hang(SpaceshipCalcArt.PanLight, ArmLength));
        stand.Add(new Math4BalanceController(beam, left, right, isSilent));

        Node Hang(Picture picture, float x)
        {
            var pan = beam.AddSprite(picture, (x, 0), 0.8f).Node;
            // The pivot sits near the top edge, so the pan turns about the point it hangs from.
            pan.Pivot = (0.5f, 0.97f);
            return pan;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!isSilent)
        {
            Sound_Manager.PlaySound(Sound.BalanceScaleRotating);
        }
        Run(Swing(trCenterPivot.Angle));
    }

    private IEnumerable<Wait> Swing(float startingZAngle)
    {
        for (var frame = 1f; frame <= SwingFrames; frame++)
        {
            // Counting from 1 makes frame 25 land exactly on 30 degrees. From a level start, frame
            // 5 gives 6 degrees.
            trCenterPivot.Angle = Maths.Lerp(startingZAngle, _toZAngle, frame / SwingFrames);
            // The pans are children of the beam and turn with it; the opposite angle keeps them
            // upright.
            trLeftBoxPivot.Angle = trRightBoxPivot.Angle = -trCenterPivot.Angle;
            yield return Wait.Frame;
        }
    }
}
