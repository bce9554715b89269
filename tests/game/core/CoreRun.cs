/*
 * Builds a small run for tests of the core managers: it registers preferences, settings and
 * recording services, starts a TestWorld on them, creates the core objects and ticks once.
 */
namespace Zubi.Tests;

/// <summary>A run with the profile and settings managers and nothing else, after their first frame.</summary>
internal sealed class CoreRun : IDisposable
{
    /// <summary>
    /// Passing the same store to a second run acts as a restart of the game. The recorders are
    /// property initialisers, so they already exist when this body registers them.
    /// </summary>
    public CoreRun(IPreferenceStore? preferences = null, AppSettings? settings = null)
    {
        var services = new ServiceSet();
        services.Add(preferences ?? new MemoryPreferenceStore());
        services.Add(settings ?? new AppSettings());
        services.Add(Mixer);
        services.Add<ILog>(Log);
        services.Add<IHaptics>(Haptics);
        World = new TestWorld(services);
        CoreObjects.Create();
        World.Tick();
    }

    public TestWorld World { get; }

    public Mixer Mixer { get; } = new();

    public RecordedHaptics Haptics { get; } = new();

    public RecordedLog Log { get; } = new();

    public void Dispose() => World.Dispose();
}

internal sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];

    /// <summary>
    /// The level is dropped, so tests can match on text only.
    /// </summary>
    public void Write(LogLevel level, string text) => Lines.Add(text);
}

internal sealed class RecordedHaptics : IHaptics
{
    public List<HapticFeedback> Played { get; } = [];

    public int Buzzes { get; private set; }

    public void Play(HapticFeedback feedback) => Played.Add(feedback);

    public void Vibrate() => Buzzes++;
}
