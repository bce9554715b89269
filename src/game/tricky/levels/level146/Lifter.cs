/*
 * Draws the mascot with both hands at one grip point, either laughing or straining.
 */
using static Zubi.Kit.MascotFeatures;

namespace Zubi.Tricky.Puzzles;

/// <summary>The mascot with both hands over his head.</summary>
internal static class Lifter
{
    private static readonly Vec2 Grip = (18, -94);

    public static Picture Triumphant => new MascotFrame(LaughingEyes, Laugh) { LeftHand = Grip, RightHand = Grip }.Draw();

    /// <summary>
    /// Beats 0 and 1 give Lean -1 and 1, Droop 0 and 6, so alternating them makes him shake.
    /// </summary>
    public static Picture Straining(int beat) => new MascotFrame(Eyes(0, -4, pupil: 8) + WorriedLids, Wobble)
    {
        LeftHand = Grip,
        RightHand = Grip,
        Lean = beat * 2 - 1,
        Droop = 6 * beat,
        Trimmings = Drop(40 - 6 * beat, 120 + 8 * beat) + Drop(200 + 6 * beat, 128 - 8 * beat),
    }.Draw();
}
