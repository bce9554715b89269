using System.Globalization;
using System.Text.RegularExpressions;

namespace Zubi.Tests;

/// <summary>The README's recipe for a new level can be followed word for word.</summary>
public sealed partial class ReadmeTests
{
    [Fact]
    public void TheExampleLevelTakesAFreeNameAndNumber()
    {
        using var stream = typeof(ReadmeTests).Assembly.GetManifestResourceStream("README.md")!;
        var readme = new StreamReader(stream).ReadToEnd();
        var example = ExampleLevel().Match(readme);
        Assert.True(example.Success, "The README shows no example level.");
        var (name, number) = (example.Groups["name"].Value, int.Parse(example.Groups["number"].Value, CultureInfo.InvariantCulture));

        // Both are free, or else both belong to the example itself, once the recipe has been followed.
        var named = typeof(ZubiGame).Assembly.GetTypes().Where(type => type.Name == name).ToList();
        var scene = ZubiGame.Catalogue.Find(Levels.SceneName(Levels.PuzzleCategory, number));
        Assert.True(named is [] && scene is null || named is [var type] && scene?.GetType() == type, $"{name} or {number} is taken.");
        Assert.Contains($"[Solves({number})]", readme, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"class (?<name>\w+)\(\) : PuzzleScene\(number: (?<number>\d+)\)")]
    private static partial Regex ExampleLevel();
}
