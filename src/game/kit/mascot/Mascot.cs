/*
 * Turns a mood and an optional body colour into a loop of pictures. Loop lists the poses of a
 * mood, and each pose method fills a MascotFrame from a beat number, using the eyes, mouths and
 * trimmings of MascotFeatures. Frames draws those poses, has Painted swap the body colours, and
 * keeps the result, so a later request for the same pair draws nothing anew.
 */
using System.Collections.Concurrent;
using static Zubi.Kit.MascotFeatures;

namespace Zubi.Kit;

/// <summary>Zubi, the green alien. Every picture has the same square box, with the feet at the bottom centre.</summary>
public static class Mascot
{
    /// <summary>
    /// A null body is a key of its own, meaning the colours as drawn. Entries are never removed, so
    /// each new body colour adds to what is held.
    /// </summary>
    private static readonly ConcurrentDictionary<(MascotMood Mood, Colour? Body), Picture[]> Loops = new();

    /// <summary>
    /// Even a still picture has the whole loop drawn and kept on its first request.
    /// </summary>
    public static Picture Of(MascotMood mood, Colour? body = null) => Frames(mood, body)[0];

    /// <summary>A short loop, to be shown at about four frames a second.</summary>
    public static Picture[] Frames(MascotMood mood, Colour? body = null)
    {
        // When two threads miss at once, both may draw the loop, but GetOrAdd stores one result
        // and returns it to both.
        var frames = Loops.GetOrAdd((mood, body), key => [.. Loop(key.Mood).Select(frame => Painted(frame.Draw(), key.Body))]);
        Array.ForEach(frames, frame => frame.Prefetch());
        // The caller gets a copy of the array, since writing into the kept one would change the
        // loop for everybody.
        return [.. frames];
    }

    /// <summary>
    /// Works by replacing exact colours, so parts drawn with the three MascotFrame constants follow
    /// the body, while literal colours such as the feelers' tips stay.
    /// </summary>
    private static Picture Painted(Picture picture, Colour? body) => body is { } skin
        ? picture.Recoloured((MascotFrame.Skin, skin), (MascotFrame.Shade, skin.Darker(0.1f)), (MascotFrame.Limb, skin.Darker(0.25f)))
        : picture;

    /// <summary>
    /// Beats that run 0, 1, 0, -1 or 0, 1, 2, 1 come back by single steps, so the loop closes
    /// without a jump. Blinking shuts the eyes in one frame of four.
    /// </summary>
    private static MascotFrame[] Loop(MascotMood mood) => mood switch
    {
        MascotMood.Idle => [Idle(0), Idle(1), Idle(0), Idle(-1)],
        MascotMood.Happy => [Happy(0), Happy(1), Happy(0), Happy(-1)],
        MascotMood.Cheering => [Cheering(1), Cheering(0)],
        MascotMood.Waving => [Waving(0), Waving(1)],
        MascotMood.Thinking => [Thinking(0), Thinking(1), Thinking(2), Thinking(1)],
        MascotMood.Working => [Working(0), Working(1)],
        MascotMood.Sad => [Sad(0), Sad(1), Sad(2)],
        MascotMood.Surprised => [Surprised(0), Surprised(1)],
        MascotMood.Dizzy => [Dizzy(0), Dizzy(90), Dizzy(180), Dizzy(270)],
        MascotMood.Sleeping => [Sleeping(0), Sleeping(1), Sleeping(2), Sleeping(1)],
        MascotMood.Pointing => [Pointing(0), Pointing(1)],
        MascotMood.Blinking => [Idle(0), Idle(1), new(ClosedEyes, Smile), Idle(0)],
        _ => throw new ArgumentOutOfRangeException(nameof(mood)),
    };

    private static MascotFrame Idle(int beat) => new(Eyes(), Smile) { Sway = 4 * beat };

    /// <summary>
    /// The hands move against each other: at beat 1 the left is at y = 10 and the right at 26,
    /// which is lower.
    /// </summary>
    private static MascotFrame Happy(int beat) => new(Eyes(), Grin)
    {
        LeftHand = (38, 18 - 8 * beat),
        RightHand = (38, 18 + 8 * beat),
        Lean = 3 * beat,
        Sway = 7 * beat,
    };

    private static MascotFrame Cheering(int beat) => new(LaughingEyes, Laugh)
    {
        LeftHand = (46 - 10 * beat, -28 - 18 * beat),
        RightHand = (46 - 10 * beat, -28 - 18 * beat),
        Hop = 14 * beat,
        Droop = 14 - 18 * beat,
        Trimmings = Sparkle(26, 92 - 14 * beat, 0.8f + 0.4f * beat) + Sparkle(212, 70 + 6 * beat, 1.2f - 0.3f * beat),
    };

    private static MascotFrame Waving(int beat) => new(Eyes(), Grin)
    {
        RightHand = (48 - 14 * beat, -28 - 18 * beat),
        Lean = -2 - 2 * beat,
        Sway = -6 * beat,
    };

    /// <summary>
    /// The left arm has no length here, because HandOnChin draws that arm across the body instead.
    /// </summary>
    private static MascotFrame Thinking(int beat) => new(Eyes(3 + beat, -10) + RaisedBrow, Pursed)
    {
        LeftHand = Vec2.Zero,
        RightHand = (20, 34),
        Lean = -4,
        Sway = 3 * beat,
        Trimmings = HandOnChin + Query(6 + 6 * beat),
    };

    /// <summary>
    /// The spanner sits in the right hand: the shoulder at (176, 154) plus the hand's (28, -12) is
    /// (204, 142), and both sink by 18 at beat 1. Change one and the other must follow.
    /// </summary>
    private static MascotFrame Working(int beat) => new(Eyes(5, 2) + KeenLids, TongueOut)
    {
        LeftHand = (32, 22 - 10 * beat),
        RightHand = (28, -12 + 18 * beat),
        Lean = 2 * beat,
        Sway = 8 * beat,
        Trimmings = Spanner(204, 142 + 18 * beat, 4 + 16 * beat) + Drop(52 - 8 * beat, 90 + 4 * beat),
    };

    /// <summary>
    /// The tear falls from 156 to 169 to 182, then starts again at the top.
    /// </summary>
    private static MascotFrame Sad(int beat) => new(Eyes(0, 4, pupil: 13) + WorriedLids, Frown)
    {
        LeftHand = (16, 42),
        RightHand = (16, 42),
        Droop = 44 + 2 * beat,
        Trimmings = Drop(154, 156 + 13 * beat),
    };

    private static MascotFrame Surprised(int beat) => new(Eyes(0, -3, pupil: 7), Gasp(10 + beat))
    {
        LeftHand = (44, -18 - 6 * beat),
        RightHand = (44, -18 - 6 * beat),
        Hop = 4 * beat,
        Droop = -14 - 4 * beat,
        Trimmings = Alarm,
    };

    private static MascotFrame Dizzy(float turn)
    {
        var (x, y) = Vec2.FromAngle(turn);
        // Half the speed is enough for the stars: they lie opposite each other, so after a full
        // turn of the eyes each has reached the other's place and the loop closes.
        var (starX, starY) = Vec2.FromAngle(turn / 2);
        return new(SpiralEyes(turn), Wobble)
        {
            LeftHand = (36, 18 + 12 * y),
            RightHand = (36, 18 - 12 * y),
            Lean = 6 * x,
            Sway = 20 * y,
            Droop = 12,
            Trimmings = Sparkle(120 + 72 * starX, 66 + 14 * starY) + Sparkle(120 - 72 * starX, 66 - 14 * starY),
        };
    }

    private static MascotFrame Sleeping(int beat) => new(ClosedEyes, Gasp(5 + beat))
    {
        LeftHand = (16, 40),
        RightHand = (16, 40),
        Lean = -5,
        Droop = 40 - 4 * beat,
        Trimmings = Snore(202, 100 - 4 * beat, 0.8f) + Snore(220, 74 - 7 * beat, 1.1f + 0.1f * beat),
    };

    private static MascotFrame Pointing(int beat) => new(Eyes(5, -1), Grin)
    {
        RightHand = (46 + 5 * beat, -12),
        LeftHand = (22, 34),
        Lean = 1 + 2 * beat,
        Sway = 6 * beat,
    };
}
