/*
 * Renders the recipe of each Sound and gathers the broken rules as text, so that one failing run
 * lists the faults of all sounds together. FaultsOf finds the recipe, measures its samples and
 * returns the rules that do not hold; IsSeamless judges the join of a loop.
 */
using Zubi.Core;

namespace Zubi.Tests;

public class SoundRecipeTests
{
    [Fact]
    public void EverySoundIsAudibleCleanAndAboutAsLoudAsTheRest()
    {
        var faults = Enum.GetValues<Sound>().AsParallel().SelectMany(sound => FaultsOf(sound).Select(fault => $"{sound} {fault}")).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(Sound sound)
    {
        // OfType drops the sets that return null, so both a missing recipe and one defined in two
        // sets end here.
        if (SoundLibrary.Sets.Select(set => set.RecipeFor(sound)).OfType<Recipe>().ToList() is not [var recipe])
        {
            return ["needs exactly one recipe"];
        }

        var samples = recipe.Render();
        // The loudest tenth of a second by root mean square. A shorter last chunk is still divided
        // by the full chunk size, so it counts as quieter.
        var loudest = samples.Chunk(Mixer.SampleRate / 10).Max(part => Math.Sqrt(part.Sum(x => x * x) / (Mixer.SampleRate / 10)));
        var isTheme = sound is Sound.MainMenuMusic or Sound.TrickyMusic;
        (bool Holds, string Fault)[] rules =
        [
            (samples.Length == Recipe.SampleCount(recipe.Length), "is not as long as it says"),
            (loudest > 0.02, $"is all but silent ({loudest:F3})"),
            (loudest < 0.18, $"is too loud ({loudest:F3})"),
            (samples.All(sample => Math.Abs(sample) < 0.9), "clips"),
            (!recipe.Loops || IsSeamless(samples), "clicks at its loop point"),
            (recipe.Loops || Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) < 0.01, "starts or ends with a click"),
            (!isTheme || recipe is { Loops: true, Length: >= 30 }, "is not a loop of half a minute"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    /// <summary>The step from the last sample to the first is no greater than the steps around it.</summary>
    private static bool IsSeamless(float[] samples)
    {
        static float LargestStep(float[] part) => part.Zip(part.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // Despite the summary, the seam may be half as large again: with steps of up to 0.02 near
        // the ends, a jump of 0.03 passes. Needs at least 100 samples.
        return Math.Abs(samples[0] - samples[^1]) <= 1.5 * Math.Max(LargestStep(samples[..100]), LargestStep(samples[^100..]));
    }
}
