namespace Zubi.Core;

/// <summary>Finds a clip's recipe in whichever <see cref="ISoundSet"/> has it.</summary>
internal static class SoundLibrary
{
    public static IReadOnlyList<ISoundSet> Sets { get; } =
    [
        .. typeof(ISoundSet).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISoundSet)))
            .Select(Activator.CreateInstance)
            .Cast<ISoundSet>(),
    ];

    public static AudioClip? Load(string clipName) =>
        Enum.TryParse<Sound>(clipName, out var sound)
        && Sets.Select(set => set.RecipeFor(sound)).OfType<Recipe>().FirstOrDefault() is { } recipe
            ? new AudioClip(clipName, recipe)
            : null;
}
