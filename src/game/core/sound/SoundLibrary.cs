using System.Collections.Concurrent;

namespace Zubi.Core;

/// <summary>Finds a clip's recipe in whichever <see cref="ISoundSet"/> has it.</summary>
internal static class SoundLibrary
{
    /// <summary>Recipes depend on nothing but their sound, so one found is good for every run.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip?>> Clips = new();

    public static IReadOnlyList<ISoundSet> Sets { get; } =
    [
        .. typeof(ISoundSet).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISoundSet)))
            .Select(Activator.CreateInstance)
            .Cast<ISoundSet>(),
    ];

    /// <summary>Waits if a worker is building it at that moment.</summary>
    public static AudioClip? Load(string clipName) => Clips.GetOrAdd(clipName, static name => new(() => Build(name))).Value;

    /// <summary>
    /// Builds the recipes heard all over the game on a worker, so that the first tap, drop or win of a session does not
    /// spend its tick on them.
    /// </summary>
    public static void PrepareShared() => ThreadPool.QueueUserWorkItem(static _ =>
    {
        var shared = Sets.OfType<SharedSounds>().Single();
        foreach (var sound in Enum.GetValues<Sound>().Where(sound => shared.RecipeFor(sound) is not null))
        {
            try
            {
                Load(sound.ToString());
            }
            catch (Exception)
            {
                // The clip keeps the failure, and the first to play it meets it there, as if it had been built then.
            }
        }
    });

    private static AudioClip? Build(string clipName) =>
        Enum.TryParse<Sound>(clipName, out var sound)
        && Sets.Select(set => set.RecipeFor(sound)).OfType<Recipe>().FirstOrDefault() is { } recipe
            ? new AudioClip(clipName, recipe)
            : null;
}
