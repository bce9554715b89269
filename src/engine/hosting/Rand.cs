namespace Zubi.Engine;

/// <summary>The run's seeded randomness. Rules that run without a scene take a <see cref="Random"/>: pass <see cref="Source"/>.</summary>
public static class Rand
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>A second stream for particles and the like, so that adding a sparkle never changes a deal.</summary>
    public static Random Decoration => Runtime.Current.DecorationRandom;

    /// <inheritdoc cref="Int(Random, int, int)"/>
    public static int Int(int from, int below) => Source.Int(from, below);

    public static float Real(float from, float to) => Source.Real(from, to);
    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    /// <summary>An integer in [from, below); an empty range gives <paramref name="from"/>.</summary>
    public static int Int(this Random random, int from, int below) => below <= from ? from : random.Next(from, below);

    public static float Real(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T Take<T>(this Random random, List<T> items)
    {
        var item = random.Pick(items);
        items.Remove(item);
        return item;
    }

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }
}
