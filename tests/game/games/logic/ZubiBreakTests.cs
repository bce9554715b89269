/*
 * Plays the hexagon game in a simulated session and checks its path search and board dealing
 * directly. Trap and LetEscape steer a played level to a win or a loss by reading the live
 * controller's board. Trap takes its whole list of cells from FindTrap before the first tap, so it
 * works only while Zubi moves in the game as FindStep predicts. The dealing test uses the same
 * search to show that a drawn board can be won.
 */
using Zubi.MiniGames.ZubiBreak;

namespace Zubi.Tests;

public class ZubiBreakTests
{
    private const BrainGames ZubiBreak = BrainGames.LogicZubiBreak;

    [Fact]
    public void AGameIsPlayedThroughTwoLevelsAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(ZubiBreak.SceneName());
        game.WatchClipAndStart("break");
        game.Wait(0.5f);
        game.Look("break-easy");
        var controller = game.Find<LogicZubiBreakController>();

        var dealt = controller.Board;
        // Zubi's own cell and a cell blocked from the deal must both refuse the tap.
        Tap(game, Hex.Centre);
        Tap(game, new Hex(5, 4));
        Assert.Equal(dealt, controller.Board);

        Trap(game);
        LetEscape(game);
        game.AnswerRevive(Words.Revive);
        Trap(game);
        Assert.True(game.Sees("Level 3"));
        LetEscape(game);
        game.WaitForFinishScreen();

        var round = Assert.Single(game.Rounds(ZubiBreak));
        Assert.Equal((300, 3), (round.FinalScore, round.ReachedMaxLevel));
        Assert.Equal(0.1f, round.SuccessRate, precision: 5);
    }

    [Fact]
    public void ATapInZubisTurnIsIgnoredAndARestartCancelsHisEscape()
    {
        using var game = new TestGame(language: Localisation.LanguageCode.German);
        game.OpenAtLevel(ZubiBreak, 20);
        game.Wait(0.5f);
        game.Look("break-hardest");
        var controller = game.Find<LogicZubiBreakController>();
        Tap(game, new Hex(8, 0));
        // No wait lies between the two taps, so this one falls into Zubi's turn and its cell must
        // stay empty.
        Tap(game, new Hex(8, 8));
        Assert.Equal((false, true), (controller.Board.IsEmpty(new Hex(8, 0)), controller.Board.IsEmpty(new Hex(8, 8))));

        game.Wait(0.3f);
        LetEscape(game);
        game.PauseAnd(Words.Restart, afterSeconds: 0.3f);
        game.Wait(2);
        Assert.Equal((Hex.Centre, true, true), (controller.Board.Zubi, controller.IsPlaying, controller.IsPlayersTurn));
    }

    [Fact]
    public void ZubiTakesTheFirstShortestWayAndIsTrappedByAFenceWithRoomInside()
    {
        Assert.Equal(new Hex(3, 3), HexBoard.Empty.FindStep());
        Assert.Equal(new Hex(4, 3), HexBoard.Empty.Block(new Hex(3, 3)).FindStep());

        var distances = HexBoard.Empty.DistancesFrom([Hex.Centre]);
        // The cells two steps from the centre form a ring, and leaving out (4, 6) gives it one
        // gap. Zubi must head for it through (4, 5); once it is shut he is caught, although cells
        // beside him are still free.
        var fence = Hex.All.Where(cell => distances[cell.Index] == 2 && cell != new Hex(4, 6));
        var fenced = fence.Aggregate(HexBoard.Empty, (board, cell) => board.Block(cell));
        Assert.Equal(new Hex(4, 5), fenced.FindStep());
        Assert.Null(fenced.Block(new Hex(4, 6)).FindStep());
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(5, 13)]
    [InlineData(19, 12)]
    [InlineData(20, 11)]
    public void EveryBoardHasItsLevelsBlocksAndAWayOut(int level, int blocks)
    {
        var random = new Random(level);
        for (var draw = 0; draw < 1000; draw++)
        {
            var board = LogicZubiBreakBlockSpawner.SpawnRandomBlock(level, random);
            Assert.Equal(blocks, Hex.All.Count(cell => !board.IsEmpty(cell)));
            Assert.Equal([new(5, 3), new(5, 4)], Hex.Centre.Neighbours.Where(cell => !board.IsEmpty(cell)));
            Assert.NotNull(board.FindStep());
        }
        Assert.NotEmpty(FindTrap(LogicZubiBreakBlockSpawner.SpawnRandomBlock(level, random)));
    }

    private static void Tap(TestGame game, Hex cell) => game.Tap(Screen.FromWorld(Lagoon.PlaceOf(cell)));

    private static void Trap(TestGame game)
    {
        foreach (var cell in FindTrap(game.Find<LogicZubiBreakController>().Board))
        {
            Tap(game, cell);
            game.Wait(0.3f);
        }
        game.Wait(1.2f);
    }

    private static void LetEscape(TestGame game)
    {
        var controller = game.Find<LogicZubiBreakController>();
        // The 0.2 seconds must outlast an ordinary step of Zubi, since a turn that has not come
        // back by then ends the loop as his escape.
        while (controller.IsPlayersTurn)
        {
            Tap(game, Hex.All.Last(controller.Board.CanBlock));
            game.Wait(0.2f);
        }
        Assert.True(controller.Board.Zubi.IsEdge);
    }

    /// <summary>A beam search that keeps the positions in which the exits are fewest and farthest.</summary>
    private static Hex[] FindTrap(HexBoard start)
    {
        const int BeamWidth = 40;
        List<(HexBoard Board, Hex[] Moves)> beam = [(start, [])];
        while (beam.Count > 0)
        {
            List<(HexBoard Board, Hex[] Moves)> next = [];
            var tries = beam.SelectMany(it => Hex.All.Where(it.Board.CanBlock).Select(cell => (it.Board, it.Moves, cell)));
            foreach (var (board, moves, cell) in tries)
            {
                // No step left means that this block traps Zubi, so the moves so far plus this
                // cell are the answer.
                if (board.Block(cell).FindStep() is not { } step)
                {
                    return [.. moves, cell];
                }
                next.Add((board.Block(cell) with { Zubi = step }, [.. moves, cell]));
            }
            // Boards with Zubi on the edge are lost and drop out, and equal boards reached by
            // different orders of moves are kept once. Each pass adds a block, so the search ends
            // even without a trap, and the result is then empty.
            beam = [.. next.Where(it => !it.Board.Zubi.IsEdge).DistinctBy(it => it.Board).OrderBy(it => Danger(it.Board)).Take(BeamWidth)];
        }
        return [];
    }

    /// <summary>
    /// An exit one step away adds 0.5 and one three steps away 0.125, so near exits outweigh far
    /// ones. A distance's place in the list is its cell's index in Hex.All.
    /// </summary>
    private static double Danger(HexBoard board) =>
        board.DistancesFrom([board.Zubi]).Where((steps, index) => steps > 0 && Hex.All[index].IsEdge).Sum(steps => Math.Pow(0.5, steps));
}
