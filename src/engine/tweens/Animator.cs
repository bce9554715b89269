/*
 * Plays keyframed clips on nodes. A Clip turns each set of keys into a function of time, which
 * Pose calls for all tracks. Animator moves its time on in OnStep, poses the clip, then raises the
 * events passed since the last step.
 */
namespace Zubi.Engine;

/// <summary>A keyframe animation with events: <c>new Clip(1).Scale(node, (0, 0), (0.4f, 1)).Event(1, Done)</c>.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The easing between neighbouring keys.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public Clip Scale(Node node, params (float Time, float Value)[] keys) => Track(node.SetScale, keys);
    public Clip Angle(Node node, params (float Time, float Value)[] keys) => Track(value => node.Angle = value, keys);
    public Clip Alpha(Node node, params (float Time, float Value)[] keys) => Track(value => node.Alpha = value, keys);
    public Clip Move(Node node, params (float Time, Vec2 Value)[] keys) => Add(keys, (a, b, t) => node.LocalPosition = a + (b - a) * t);
    public Clip Track(Action<float> write, params (float Time, float Value)[] keys) => Add(keys, (a, b, t) => write(a + (b - a) * t));

    public Clip Event(float time, Action raise)
    {
        events.Add((time, raise));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, raise) in events)
        {
            // The start is excluded and the end included, so an event on the border of two steps
            // is raised once.
            if (time > after && time <= upTo)
            {
                raise();
            }
        }
    }

    private Clip Add<T>((float Time, T Value)[] keys, Action<T, T, float> blend)
    {
        tracks.Add(time =>
        {
            // Finds the first key at or after the time, or else the last one. Keys must be in
            // rising order, and there must be at least one. With keys at 0, 0.4 and 1, time 0.5
            // stops at index 2 and blends from 0.4 to 1.
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
            {
                next++;
            }
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            blend(from.Value, to.Value, Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        });
        return this;
    }
}

/// <summary>Plays one <see cref="Clip"/> at a time.</summary>
public sealed class Animator : Script
{
    /// <summary>
    /// Below zero, so that an event at time 0 counts as passed in the first step.
    /// </summary>
    private const float BeforeStart = -1;

    private float time = BeforeStart;

    /// <summary>Played from its start each time the node is shown.</summary>
    public Clip? Entry { get; set; }

    public Clip? Playing { get; private set; }
    public float Speed { get; set; } = 1;

    public void Play(Clip clip)
    {
        (Playing, time) = (clip, BeforeStart);
        clip.Pose(0);
    }

    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        if (Entry is not null)
        {
            Play(Entry);
        }
    }

    protected override void OnStep()
    {
        if (Playing is not { } clip)
        {
            return;
        }
        // Capped at the clip's length, so the last pose and an event at the very end are reached;
        // a loop drops the excess.
        var (before, now) = (time, MathF.Min(MathF.Max(time, 0) + Time.Delta * Speed, clip.Seconds));
        time = now;
        // Settled before the events are raised, so that an event which plays another clip is not
        // overwritten here.
        if (now >= clip.Seconds)
        {
            (Playing, time) = (clip.Loops ? clip : null, BeforeStart);
        }
        clip.Pose(now);
        clip.RaiseEvents(before, now);
    }
}
