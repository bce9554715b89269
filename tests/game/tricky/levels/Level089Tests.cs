/*
 * Puzzle 89 asks for the thing with the longer name, so the right tap depends on the language; the
 * butterfly is right in the default one. The theory taps the shorter name first, and the cross it
 * earns must not stop the longer one from solving. The last test reads the pixels of two drawings
 * to check their footing and colours.
 */
namespace Zubi.Tests;

public sealed class Level089Tests
{
    [Solves(89)]
    private static void Solve(TestGame game) => game.TapThing("Butterfly");

    [Theory]
    [InlineData(1, "Butterfly", "Star")]
    [InlineData(2, "Butterfly", "Car")]
    [InlineData(3, "Butterfly", "Star")]
    [InlineData(4, "Star", "Car")]
    [InlineData(5, "Butterfly", "Car")]
    [InlineData(6, "Car", "Star")]
    [InlineData(7, "Butterfly", "Car")]
    public void TheLanguageDecidesWhichNamesAreLonger(int language, string longer, string shorter)
    {
        using var game = TrickyPlay.Puzzle(89, language);
        game.Wait(0.2f);
        game.TapThing(shorter);
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));
        game.TapThing(longer);
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData("House")]
    [InlineData("Car")]
    public void TheHouseAndTheCarStandOnTheGroundTheyAreSetOnInTheGardensOwnColours(string thing)
    {
        using var game = TrickyPlay.Puzzle(89);
        var node = game.Find(thing);
        var sprite = node.FindAllBelow<Sprite>().Single();
        const int Side = 64;
        var rgba = sprite.Picture!.ToRgba(Side, Side);
        // The highest index of an opaque pixel, divided by the row length, gives the lowest drawn
        // row counted from the top: index 3900 / 64 is row 60.
        var lowest = Enumerable.Range(0, Side * Side).Where(i => rgba[(4 * i) + 3] > 128).Max() / Side;
        var box = sprite.Node.WorldBox;
        // The lower edge of row 60 lies 61/64 of the box's height below its top, and must meet the
        // bottom of the node.
        Assert.Equal(node.WorldBox.Bottom, box.Top - ((lowest + 1f) / Side * box.Height), 0.05f);

        // No colour that glares like a marker: nothing of the garden is saturated green.
        Assert.DoesNotContain(Enumerable.Range(0, Side * Side), i =>
            rgba[(4 * i) + 3] > 128 && rgba[(4 * i) + 1] > 200 && rgba[4 * i] < 60 && rgba[(4 * i) + 2] < 180);
    }
}
