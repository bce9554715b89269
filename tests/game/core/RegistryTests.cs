namespace Zubi.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void EveryTrickyLevelIsPlayedOnceWithTheHiddenObjectOnesAtTheirPlaces()
    {
        var all = Enumerable.Range(1, 150).Select(n => $"1level{n}").Concat(Enumerable.Range(1, 38).Select(n => $"6level{n}"));
        Assert.Equal(all.Order(), Core.Levels.TrickyLevels.Order());

        int[] positions = [.. Enumerable.Range(0, 35).Select(n => 6 + 4 * n), 144, 150, 156];
        Assert.Equal(positions.Select(position => Core.Levels.TrickyLevels[position - 1]), Core.Levels.HiddenLevels);
    }
}
