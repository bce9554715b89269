using System.Globalization;

namespace Zubi.Shell;

public enum ClockKind
{
    /// <summary>A call every second takes a second off. The beat goes on through a pause, which only skips its calls.</summary>
    RepeatingCall,

    /// <summary>Every tick of play takes its time off.</summary>
    Continuous,

    /// <summary>Ticks of play add up, and each whole second is taken off.</summary>
    AccumulatedSeconds,
}

/// <summary>
/// A game's countdown, shown in the HUD with the cues of its last seconds. It stands still unless the game is playing, and
/// stops when it times out. Add it to the manager's node, and an in-place restart stops it too.
/// </summary>
public sealed class RoundClock(BrainGameManager game, ClockKind kind, float fullSeconds, Action timedOut) : Script
{
    private float accumulated;

    /// <summary>Setting it redraws the clock; a time-out follows at the clock's next step.</summary>
    public float Remaining
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    }

    public bool IsTicking { get; private set; }

    /// <summary>Times out one step later: below 0, not at 0.</summary>
    public bool RunsBelowZero { get; init; }

    public string Format { get; init; } = "0";

    /// <summary>What the label may read, whatever remains.</summary>
    public (float Least, float Most) Shown { get; init; } = (0, float.MaxValue);

    /// <summary>Further times at which it stands still, such as between questions.</summary>
    public Func<bool>? IsHeld { get; init; }

    private bool Counts => IsTicking && game.IsPlaying && IsHeld?.Invoke() != true;

    /// <summary>Starts, or starts over, from <paramref name="seconds"/> or else from what remains.</summary>
    /// <param name="firstBeatAfter">For a repeating call: 0 takes the first second off at once.</param>
    public void Start(float? seconds = null, float firstBeatAfter = 1)
    {
        Stop();
        (Remaining, IsTicking, accumulated) = (seconds ?? Remaining, true, 0);
        if (seconds is not null)
        {
            game.Hud.ClockImage.Colour = VibratorManager.Timer.defaultColor;
        }
        if (kind == ClockKind.RepeatingCall)
        {
            Repeat(firstBeatAfter, 1, Beat);
        }
    }

    public void Stop()
    {
        IsTicking = false;
        CancelCalls(Beat);
    }

    /// <summary>Gives or takes time, with a label that flies to the clock.</summary>
    public void Add(int seconds, float cap = float.MaxValue)
    {
        Remaining = MathF.Min(Remaining + seconds, cap);
        game.Hud.ShowTimeChange(seconds);
    }

    /// <summary>For games in which a penalty can end the round before the next second.</summary>
    public void CheckTimeOut()
    {
        if (IsTicking && (RunsBelowZero ? Remaining < 0 : Remaining <= 0))
        {
            Stop();
            timedOut();
        }
    }

    protected override void OnAttach() => Remaining = fullSeconds;

    protected override void OnStep()
    {
        const float Rounding = 0.0001f;
        if (!Counts)
        {
            return;
        }
        if (kind == ClockKind.Continuous)
        {
            Take(Time.Delta);
        }
        else if (kind == ClockKind.AccumulatedSeconds && (accumulated += Time.Delta) >= 1 - Rounding)
        {
            accumulated = 0;
            Take(1);
        }
    }

    private void Beat()
    {
        if (Counts)
        {
            Take(1);
        }
    }

    private void Take(float seconds)
    {
        Remaining -= seconds;
        VibratorManager.Timer.CountDown(Remaining, game.Hud.ClockImage);
        CheckTimeOut();
    }

    private void Draw()
    {
        game.Hud.ClockImage.Fill = Maths.Clamp01(Remaining / fullSeconds);
        game.Hud.GaugeText.Text = Math.Clamp(Remaining, Shown.Least, Shown.Most).ToString(Format, CultureInfo.InvariantCulture);
    }
}
