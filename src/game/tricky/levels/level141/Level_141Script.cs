/*
 * Plays one tune at a time, started by setting MusicPlay, with an ending that depends on whether
 * the rock is in place at that moment. With the rock, the sheep turn glad and the level is solved.
 * Without it, the snake rises, the attempt fails, and the snake sinks again before another tune
 * can start.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Plays the shepherd's tune, which calms the sheep if the pit is shut and calls up the snake if it is not.</summary>
internal sealed class Level_141Script : LevelScript
{
    private const float SnakeFrameSeconds = 0.2f;

    private bool AnimationRunning;

    public required Node coban { get; init; }
    public required Node yilan { get; init; }
    public required Node[] koyun { get; init; }
    public required Node Notes { get; init; }

    /// <summary>From lowest to highest.</summary>
    public required Picture[] snakeSprite { get; init; }

    /// <summary>At rest, frightened and glad.</summary>
    public required Picture[] sheepSprite { get; init; }

    public bool rockPlaced { get; set; }

    /// <summary>
    /// Setting this to true starts a tune even if it was true already, but during a tune the value
    /// is only stored and starts nothing later.
    /// </summary>
    public bool MusicPlay
    {
        get;
        set
        {
            field = value;
            if (value && !AnimationRunning)
            {
                SetPlaying(true);
                Run(rockPlaced ? RunGoalAnimation() : RunFailAnimation());
            }
        }
    }

    private void SetPlaying(bool isPlaying)
    {
        AnimationRunning = Notes.Active = isPlaying;
        coban.Puppet.Expression = isPlaying ? Expression.Asleep : Expression.Calm;
    }

    /// <summary>
    /// Leaves the tune marked as running, so the shepherd plays on and no new tune can begin.
    /// </summary>
    private IEnumerable<Wait> RunGoalAnimation()
    {
        yield return Wait.Seconds(1);
        ShowSheep(sheepSprite[2]);
        yield return Wait.Seconds(1);
        Solve();
    }

    private IEnumerable<Wait> RunFailAnimation()
    {
        // Started without waiting, so the two seconds below count from the snake's first frame; at
        // 0.2 seconds each they hold ten frames.
        Run(MoveSnake(snakeSprite, sheepSprite[1]));
        yield return Wait.Seconds(2);
        Fail();
        // Enumerable.Reverse yields a new sequence and leaves the array as it is, so the next
        // failure again starts from the lowest frame.
        yield return Wait.For(MoveSnake(Enumerable.Reverse(snakeSprite), sheepSprite[0]));
        SetPlaying(false);
    }

    private IEnumerable<Wait> MoveSnake(IEnumerable<Picture> frames, Picture sheepAfterwards)
    {
        foreach (var frame in frames)
        {
            yilan.Show(frame);
            yield return Wait.Seconds(SnakeFrameSeconds);
        }
        // The sheep change only after the last frame has had its time: frightened once the snake
        // is up, at rest once it is down.
        ShowSheep(sheepAfterwards);
    }

    private void ShowSheep(Picture picture) => Array.ForEach(koyun, sheep => sheep.Show(picture));
}
