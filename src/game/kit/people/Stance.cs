/*
 * Works out where a puppet's joints are at a given time. Of is a pure function of pose and
 * seconds: sine waves drive the movement, so a pose loops without stored state and can start at
 * any time. Puppet passes the result to Blend along with the stance it showed when the pose
 * changed, then hands the mixture to Skeleton.Take. The thresholds in HasLap and ArmsAreFolded are
 * therefore tested on blended stances too.
 */
namespace Zubi.Kit;

/// <summary>
/// One moment of a pose, for a puppet facing right. Angles are degrees anticlockwise, so a hanging limb swings forwards as they grow.
/// A limb is a pair: the angle at its shoulder or hip, then the angle at its elbow or knee.
/// </summary>
internal readonly record struct Stance(Vec2 Hips, float Lean, float Nod, Vec2 BackArm, Vec2 FrontArm, Vec2 BackLeg, Vec2 FrontLeg)
{
    /// <summary>In the pixels of the puppet's pictures.</summary>
    public const float HipHeight = 128;
    /// <summary>
    /// Puppet takes 20 off this for SeatHeight, which puts the seat 60 picture pixels above the
    /// feet.
    /// </summary>
    public const float SittingHipHeight = 80;

    private static readonly Stance Rest = new((0, HipHeight), 0, 0, (-16, 10), (14, 4), (-2, 2), (2, -2));

    /// <summary>
    /// Both thighs must be raised, so a runner, who lifts one at a time, keeps the standing skirt.
    /// From Stand to Sit the change comes about 62% of the way through the blend.
    /// </summary>
    public bool HasLap => BackLeg.X > 50 && FrontLeg.X > 50;
    public bool ArmsAreFolded => FrontArm.Y < -60;

    public static Stance Of(Pose pose, float seconds)
    {
        // One breath lasts about 2.9 seconds at a Tempo of 1.
        var breath = Swing(0.35f);
        var standing = Rest with { Nod = 1.5f * breath, BackArm = (-16 - 2 * breath, 10), FrontArm = (14 + 2 * breath, 4) };
        return pose switch
        {
            Pose.Stand => standing,
            Pose.Walk => Walking(seconds * 1.3f * MathF.Tau),
            Pose.Run => Running(seconds * 2.1f * MathF.Tau),
            Pose.Sit => standing with
            {
                Hips = (0, SittingHipHeight),
                BackArm = (4, 42),
                FrontArm = (16, 36),
                BackLeg = (82, -84),
                FrontLeg = (82, -76 + 5 * breath),
            },
            Pose.Lie => new((44, 40), 78 + breath, -6, (14, 10), (8, -16), (12, -2), (8, -4)),
            Pose.Swim => Swimming(Swing(0.9f), Swing(2.2f)),
            Pose.Cheer => Cheering(MathF.Abs(Swing(1.1f))),
            Pose.Wave => standing with { Nod = 5, FrontArm = (86, 44 + 22 * Swing(2.2f)) },
            Pose.Shiver => new((2 * Swing(9), HipHeight - 4), -2, 2 * Swing(7), (-12, 124), (12, -112), (13, -22), (11, -22)),
            Pose.Reach => new((4, HipHeight), -9 - 2 * Swing(1), 14, (-38, 14), (122 + 4 * Swing(1), 6), (-14, -10), (9, 0)),
            Pose.Hold => standing with { FrontArm = (56 + breath, 34) },
            _ => throw new ArgumentOutOfRangeException(nameof(pose)),
        };

        // Runs from -1 to 1 and back, perSecond times a second.
        float Swing(float perSecond) => MathF.Sin(seconds * perSecond * MathF.Tau);
    }

    /// <summary>
    /// Angles are mixed as plain numbers, not by the shortest way round, so their signs decide
    /// which way a limb turns.
    /// </summary>
    public static Stance Blend(Stance from, Stance to, float t) => new(
        Vec2.Lerp(from.Hips, to.Hips, t),
        float.Lerp(from.Lean, to.Lean, t),
        float.Lerp(from.Nod, to.Nod, t),
        Vec2.Lerp(from.BackArm, to.BackArm, t),
        Vec2.Lerp(from.FrontArm, to.FrontArm, t),
        Vec2.Lerp(from.BackLeg, to.BackLeg, t),
        Vec2.Lerp(from.FrontLeg, to.FrontLeg, t));

    private static Stance Walking(float phase)
    {
        // For the back leg, lift is positive while the thigh swings forwards, so the knee bends
        // then and is nearly straight on the way back; the front leg is half a cycle later. Arms
        // swing against the leg on their own side. The hips sink from 130 to 122 as the legs part.
        var (stride, lift) = MathF.SinCos(phase);
        return new(
            Hips: (0, HipHeight + 2 - 8 * stride * stride),
            Lean: -3,
            Nod: 2 + stride,
            BackArm: (-6 - 26 * stride, 20),
            FrontArm: (6 + 26 * stride, 20),
            BackLeg: (10 + 26 * stride, -4 - 38 * MathF.Max(lift, 0)),
            FrontLeg: (2 - 26 * stride, -4 - 38 * MathF.Max(-lift, 0)));
    }

    private static Stance Running(float phase)
    {
        // Unlike in a walk, the hips are highest, at 130, when the legs are furthest apart. The
        // knees stay bent, between -15 and -95 degrees.
        var (stride, lift) = MathF.SinCos(phase);
        return new(
            Hips: (0, HipHeight - 6 + 8 * stride * stride),
            Lean: -13,
            Nod: 9,
            BackArm: (-10 - 50 * stride, 85),
            FrontArm: (10 + 50 * stride, 85),
            BackLeg: (28 + 46 * stride, -55 - 40 * lift),
            FrontLeg: (24 - 46 * stride, -55 + 40 * lift));
    }

    /// <summary>
    /// The nod of 48 offsets most of the lean of -68, which keeps the face looking ahead.
    /// </summary>
    private static Stance Swimming(float stroke, float kick) => new(
        Hips: (-44, -24 + 4 * stroke),
        Lean: -68,
        Nod: 48,
        BackArm: (50 - 70 * stroke, 24),
        FrontArm: (110 + 35 * stroke, 14),
        BackLeg: (-14 + 16 * kick, -16),
        FrontLeg: (-14 - 16 * kick, -16));

    /// <summary>
    /// Jump runs from 0 to 1, so the hips never drop below standing height. The arms straighten and
    /// the knees bend on the way up.
    /// </summary>
    private static Stance Cheering(float jump) => new(
        Hips: (0, HipHeight + 30 * jump),
        Lean: 0,
        Nod: 4 * jump,
        BackArm: (-84 - 16 * jump, -50 + 24 * jump),
        FrontArm: (84 + 16 * jump, 50 - 24 * jump),
        BackLeg: (-3 - 6 * jump, -22 * jump),
        FrontLeg: (3 + 18 * jump, -36 * jump));
}
