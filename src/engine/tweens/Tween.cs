namespace Zubi.Engine;

/// <summary>
/// The change of one property over time; made by the methods of <see cref="Tweening"/>. It reads its start value when its
/// delay ends, gives way to any newer tween of the property, lands exactly, and stops quietly when its node is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private bool repeats;
    private bool reverses;

    internal Tween(Node target, object property, float duration, Func<Action<float>> begin)
    {
        (Target, Property, this.duration, this.begin) = (target, property, duration, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }
    internal object Property { get; }
    internal bool IsPaused { get; set; }
    internal bool HasBegun => apply is not null;

    /// <summary>Undoes a punch or shake that is cut short.</summary>
    internal Action? WhenKilled { get; init; }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs a step when the tween lands; not when it is killed or replaced.</summary>
    public Tween Then(Action step)
    {
        completed += step;
        return this;
    }

    /// <summary>Starts over for ever.</summary>
    public Tween Looping()
    {
        repeats = true;
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween Swinging()
    {
        reverses = true;
        return Looping().Eased(Ease.InOutSine);
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (IsRunning && HasBegun)
        {
            WhenKilled?.Invoke();
        }
        IsRunning = false;
    }

    internal void Advance(TweenRunner runner)
    {
        IsRunning &= Target.IsAlive();
        if (!IsRunning || IsPaused || Target.IsFrozenInHierarchy)
        {
            return;
        }
        elapsed += 1.0 / Time.TicksPerSecond;
        if (elapsed <= Time.Slack || (!HasBegun && !runner.TakeOver(this)))
        {
            return;
        }
        apply ??= begin();
        if (repeats && duration > 0)
        {
            var phase = (float)(elapsed / duration % (reverses ? 2 : 1));
            apply(ease.At(phase > 1 ? 2 - phase : phase));
        }
        else if (elapsed < duration - Time.Slack)
        {
            apply(ease.At((float)(elapsed / duration)));
        }
        else
        {
            IsRunning = false;
            apply(1);
            completed?.Invoke();
        }
    }
}
