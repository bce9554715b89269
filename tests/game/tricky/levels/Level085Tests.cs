/*
 * Puzzle 85 is solved by loading the blocks 9, 41 and 12 in that order and confirming; each
 * dragged block takes the first free place.
 */
namespace Zubi.Tests;

public sealed class Level085Tests
{
    [Solves(85)]
    private static void Solve(TestGame game)
    {
        Load(game, 9, 41, 12);
        game.Tap(Words.Confirm);
    }

    [Fact]
    public void AWrongRowIsClearedAndATappedBlockFreesOnlyItsOwnPlace()
    {
        using var game = TrickyPlay.Puzzle(85);
        Load(game, 41, 12, 9);
        game.Tap(Words.Confirm);
        Assert.Equal((false, true), (game.IsSolved, game.SeesCross));
        game.Wait(1);

        // 12 and 41 fill places one and two. Tapping 12 frees place one, so 9 goes there and 12
        // into place three: 9, 41, 12.
        Load(game, 12, 41);
        game.TapThing("Block 12");
        game.Wait(1);
        Load(game, 9, 12);
        game.Tap(Words.Confirm);
        Assert.True(game.IsSolved);
    }

    private static void Load(TestGame game, params int[] numbers)
    {
        Array.ForEach(numbers, number => game.DragTo($"Block {number}", (0.7f, 0)));
        game.Wait(1);
    }
}
