/*
 * Compares the registered level lists with the scenes in the game's catalogue; sorting both sides
 * makes duplicates and gaps show.
 */
namespace Zubi.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void EveryTrickyLevelIsPlayedOnceWithTheHiddenObjectOnesAtTheirPlaces()
    {
        var all = ZubiGame.Catalogue.All.OfType<Tricky.TrickyScene>().Select(scene => scene.Name);
        Assert.Equal(all.Order(), Core.Levels.TrickyLevels.Order());

        // Positions count from 1: 6, 10 and so on to 142, then three more.
        int[] positions = [.. Enumerable.Range(0, 35).Select(n => 6 + 4 * n), 144, 150, 156];
        Assert.Equal(positions.Select(position => Core.Levels.TrickyLevels[position - 1]), Core.Levels.HiddenLevels);
    }
}
