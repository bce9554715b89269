/*
 * Puzzle 103 counts the triangles in the picture and then the plus and minus buttons too, so the
 * answer is 7. That answer is refused until the minus has been pressed as well.
 */
namespace Zubi.Tests;

public sealed class Level103Tests
{
    [Solves(103)]
    private static void Solve(TestGame game)
    {
        CountThePicture(game);
        game.Count(7);
        Assert.False(game.IsSolved);

        game.Tap(Icons.MinusBold);
        game.Count(7);
    }

    [Fact]
    public void TheButtonsTakeTheNextNumbersOnceThePictureIsCounted()
    {
        using var game = TrickyPlay.Puzzle(103);
        // Pressed before the picture is counted, the plus must wait for its number: five triangles
        // come first, so it gets 6 and the minus 7.
        game.Tap(Icons.PlusBold);
        CountThePicture(game);
        game.Wait(0.6f);
        Assert.True(game.Sees("6"), "the plus pressed before is numbered after the picture's five");

        game.Count(7);
        Assert.True(game.SeesCross);
        Assert.False(game.IsSolved);

        game.Tap(Icons.MinusBold);
        game.Wait(0.6f);
        Assert.True(game.Sees("7"), "the minus takes the seventh number, with the display at 6");
        game.Look("1level103-counted");
        game.Count(7);
        Assert.True(game.IsSolved);
    }

    private static void CountThePicture(TestGame game)
    {
        foreach (var triangle in Scenes.FindAll("Triangle").ToList())
        {
            game.Tap(triangle);
        }
    }
}
