namespace Zubi.Engine;

/// <summary>Renders clips on worker threads and keeps the most recently used ones. For the main thread.</summary>
internal sealed class ClipCache(double secondsKept)
{
    /// <summary>Samples are kept in 16 bits, which halves their memory.</summary>
    public const float FullScale = short.MaxValue;

    private const double LongClipSeconds = 10;

    private readonly List<(AudioClip Clip, Task<short[]> Samples)> oldestFirst = [];

    public Task<short[]> SamplesOf(AudioClip clip)
    {
        var index = oldestFirst.FindIndex(entry => entry.Clip == clip);
        var samples = index >= 0 ? oldestFirst[index].Samples : Task.Run(() => Render(clip));
        if (index >= 0)
        {
            oldestFirst.RemoveAt(index);
        }

        oldestFirst.Add((clip, samples));
        while (oldestFirst.Count > 1 && oldestFirst.Sum(entry => entry.Clip.Length) > secondsKept)
        {
            oldestFirst.RemoveAt(0);
        }

        return samples;
    }

    private static short[] Render(AudioClip clip)
    {
        var samples = Array.ConvertAll(clip.Recipe.Render(), Quantised);
        if (clip.Length >= LongClipSeconds)
        {
            // A tune leaves tens of megabytes of spent layers behind, which the collector would keep for the rest of the run.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        return samples;
    }

    private static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
