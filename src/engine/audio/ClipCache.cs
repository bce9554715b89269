namespace Zubi.Engine;

/// <summary>Renders clips on worker threads and keeps the most recently used ones. For the main thread.</summary>
internal sealed class ClipCache(double secondsKept)
{
    private readonly List<(AudioClip Clip, Task<float[]> Samples)> oldestFirst = [];

    public Task<float[]> SamplesOf(AudioClip clip)
    {
        var index = oldestFirst.FindIndex(entry => entry.Clip == clip);
        var samples = index >= 0 ? oldestFirst[index].Samples : Task.Run(clip.Recipe.Render);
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
}
