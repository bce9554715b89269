namespace Zubi.Engine;

/// <summary>One of a mixer's two outputs, music or effects, each with a volume of its own.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(Mixer mixer) => Mixer = mixer;

    public Mixer Mixer { get; }

    internal float Decibels { get; set; }
}
