/*
 * Runs one race at a time and picks its ending from whether the flippers are off when it starts.
 * Both endings share the same swim, in which the winner merely gets a shorter time over the same
 * stretch. A win for green fails, puts both swimmers back and allows another start, while a win
 * for red solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Runs the race, which can be swum again until red has won.</summary>
internal sealed class Level_138Script : LevelScript
{
    public const float TreadingTempo = 0.2f;

    private const float FinishX = -1.27f;
    private const float RaceSeconds = 6;
    private const float GreenWinningSeconds = 4;
    private const float RedWinningSeconds = 3;

    public required Node green { get; init; }
    public required Node red { get; init; }
    public required Node tickAt { get; init; }

    public bool palletsRemoved { get; set; }
    public bool animationRunning { get; private set; }

    public void Run()
    {
        // The flag refuses a second press during a race, which would otherwise record mid-race
        // places as the starting line.
        if (!animationRunning && !IsSolved)
        {
            animationRunning = true;
            Run(palletsRemoved ? RunRedWins() : RunGreenWins());
        }
    }

    private static IEnumerable<Wait> Race(Node winner, Node loser, float winningSeconds)
    {
        Swim(winner, winningSeconds, Expression.Happy);
        Swim(loser, RaceSeconds, Expression.Sad);
        // Lasts as long as the loser's swim, so both have finished before the result is given.
        yield return Wait.Seconds(RaceSeconds);
    }

    private static void Swim(Node swimmer, float seconds, Expression atFinish)
    {
        var puppet = swimmer.Puppet;
        // Strokes quicken with speed: 6 / 4 = 1.5 for green winning, 6 / 3 = 2 for red, and 1 for
        // a loser.
        puppet.Tempo = RaceSeconds / seconds;
        swimmer.TweenPosition(swimmer.Position with { X = FinishX }, seconds).Eased(Ease.Linear)
            .Then(() => (puppet.Tempo, puppet.Expression) = (TreadingTempo, atFinish));
    }

    private IEnumerable<Wait> RunGreenWins()
    {
        var (greenStartpos, redStartpos) = (green.Position, red.Position);
        yield return Wait.For(Race(green, red, GreenWinningSeconds));
        Fail();
        yield return Wait.Seconds(0.5f);
        (green.Position, red.Position) = (greenStartpos, redStartpos);
        green.Puppet.Expression = red.Puppet.Expression = Expression.Calm;
        animationRunning = false;
    }

    private IEnumerable<Wait> RunRedWins()
    {
        // The running flag stays set after this race, so the flippers and the start button do
        // nothing more.
        yield return Wait.For(Race(red, green, RedWinningSeconds));
        Solve(tickAt);
    }
}
