/*
 * Runs one attempt at a time. moveZubi starts the walk, the board bends after half a second, and
 * half a second later supported decides between Cross, which solves the level, and Fall, which
 * fails and then restores Zubi and the board for another try.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Walks Zubi onto the board. One second in, he crosses if it is held, and else falls and starts again.</summary>
internal sealed class Level_129Script : LevelScript
{
    public static readonly Vec2 zubiStartPos = (-1.95f, 0.18f);

    private static readonly Vec2 zubiMovePos1 = (0.2f, 0.18f);
    private static readonly Vec2 zubiMovePos2 = (1.85f, 0.18f);
    private static readonly Vec2 zubiFallPos = (0, -2.5f);

    // Under his weight the board creaks: it trembles where it bends, which is where a finger could hold it.
    private static readonly Vec2 Creak = (0, -0.07f);
    private const float CreakSeconds = 0.5f;

    /// <summary>
    /// True from setting off until the attempt has ended, the way back after a fall included, so
    /// taps in between start nothing.
    /// </summary>
    private bool zubiMoving;

    public required Node zubi { get; init; }
    public required Node bridge { get; init; }

    /// <summary>Shown under the board while it is held.</summary>
    public required Node finger { get; init; }

    public bool supported { get => finger.Active; set => finger.Active = value; }

    private ObjectAnimation Frames => zubi.Get<ObjectAnimation>();

    public void moveZubi()
    {
        if (!zubiMoving && !IsSolved)
        {
            Run(MoveZubiAnim());
        }
    }

    protected override void OnStart() => ChangeZubiState(MascotMood.Idle);

    private void ChangeZubiState(MascotMood mood)
    {
        // The fall plays its frames once, as Fall waits for them to stop; the other moods keep
        // looping.
        var isFalling = mood == MascotMood.Surprised;
        (Frames.images, Frames.imageNumber, Frames.RunAnimation) = (Mascot.Frames(mood), 0, true);
        (Frames.Speed, Frames.playOneTime) = (isFalling ? 0.3f : 0.2f, isFalling);
    }

    private IEnumerable<Wait> MoveZubiAnim()
    {
        zubiMoving = true;
        ChangeZubiState(MascotMood.Happy);
        // Not waited for: the walk takes 2 seconds, but the board is tested after 0.5 + 0.5 = 1,
        // while he is still on his way.
        zubi.TweenPosition(zubiMovePos1, 2);
        yield return Wait.Seconds(0.5f);
        bridge.Show(Level129Art.BoardBent);
        bridge.PunchPosition(Creak, CreakSeconds, vibrato: 12);
        yield return Wait.Seconds(0.5f);
        // The hold is read at this moment alone. Letting go earlier loses, and letting go during
        // the crossing changes nothing.
        yield return Wait.For(supported ? Cross() : Fall());
        zubiMoving = false;
    }

    private IEnumerable<Wait> Cross()
    {
        bridge.Show(Level129Art.Board);
        yield return Wait.For(zubi.TweenPosition(zubiMovePos2, 1.5f));
        // Stopped before solving, because the scene then shows the cheering picture on the same
        // node.
        Frames.RunAnimation = false;
        Solve(zubi);
    }

    private IEnumerable<Wait> Fall()
    {
        bridge.Show(Level129Art.BoardBroken);
        ChangeZubiState(MascotMood.Surprised);
        yield return Wait.For(zubi.TweenPosition(zubiFallPos, 1));
        Fail(zubi);
        // Switching to Idle resets the images and the frame number, so it has to wait until the
        // falling frames have run out.
        yield return Wait.Until(() => !Frames.RunAnimation);
        ChangeZubiState(MascotMood.Idle);
        bridge.Show(Level129Art.Board);
        yield return Wait.For(zubi.TweenPosition(zubiStartPos, 0.3f));
    }
}
