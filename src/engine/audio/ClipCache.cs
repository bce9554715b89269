namespace Zubi.Engine;

/// <summary>Renders clips on worker threads and keeps the most recently used ones. For the main thread.</summary>
internal sealed class ClipCache(double secondsKept)
{
    private readonly List<(AudioClip Clip, Task<float[]> Samples)> _oldestFirst = [];

    public Task<float[]> SamplesOf(AudioClip clip)
    {
        var index = _oldestFirst.FindIndex(entry => entry.Clip == clip);
        var samples = index >= 0 ? _oldestFirst[index].Samples : Task.Run(clip.Recipe.Render);
        if (index >= 0)
        {
            _oldestFirst.RemoveAt(index);
        }

        _oldestFirst.Add((clip, samples));
        while (_oldestFirst.Count > 1 && _oldestFirst.Sum(entry => entry.Clip.Length) > secondsKept)
        {
            _oldestFirst.RemoveAt(0);
        }

        return samples;
    }
}
