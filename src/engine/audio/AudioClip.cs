namespace Zubi.Engine;

/// <summary>A sound that can be played. Its samples are made only when a device is there to hear them.</summary>
public sealed class AudioClip(string name, Recipe recipe)
{
    public string Name { get; } = name;

    public Recipe Recipe { get; } = recipe;

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Recipe.Length;
}
