namespace Zubi.Tricky.Puzzles;

/// <summary>Plays the rounds: one button always loses, and all three together always win.</summary>
internal sealed class Level_140_2Script : LevelScript
{
    private const int Choices = 3;
    private const int Feints = 2;
    private const float AnimationDelay = 0.4f;
    private const float HiddenScale = 0.01f;

    private Vec2 playerSideStartPos;
    private Vec2 aiSideStartPos;
    private bool animationIsRunning;
    private bool solved;

    /// <summary>Rock, paper, scissors: each is beaten by the next.</summary>
    public required Picture[] sprites { get; init; }

    public required Node playerSide { get; init; }
    public required Node aiSide { get; init; }

    public bool[] AllClicked { get; } = new bool[Choices];

    public int BoolCount() => AllClicked.Count(isHeld => isHeld);

    public void Selectected(int number)
    {
        if (!solved && !animationIsRunning)
        {
            Run(RunAnimation(number, (number + 1) % Choices));
        }
    }

    protected override void OnAttach()
    {
        (playerSideStartPos, aiSideStartPos) = (playerSide.Position, aiSide.Position);
        ResetHands();
    }

    protected override void OnFrame()
    {
        if (!solved && BoolCount() == Choices)
        {
            // A round still running would report the win over a losing hand.
            StopSequences();
            ResetHands();
            solved = true;
            var selectedItem = Rand.Int(0, Choices);
            Run(RunAnimation(selectedItem, (selectedItem + Choices - 1) % Choices));
        }
    }

    private IEnumerable<Wait> RunAnimation(int item, int cItem)
    {
        animationIsRunning = true;
        for (var feint = 0; feint < Feints; feint++)
        {
            yield return ShowHands(Rand.Pick(sprites), Rand.Pick(sprites));
            yield return ScaleHands(HiddenScale);
        }
        yield return ShowHands(sprites[item], sprites[cItem]);

        (playerSide.Order, aiSide.Order) = solved ? (2, 1) : (1, 2);
        var middle = (playerSideStartPos + aiSideStartPos) / 2;
        playerSide.TweenPosition(middle, AnimationDelay);
        aiSide.TweenPosition(middle, AnimationDelay);
        yield return Wait.Seconds(AnimationDelay);

        Node.Judge(solved);
        yield return ScaleHands(HiddenScale);
        ResetHands();
        animationIsRunning = false;
    }

    private Wait ShowHands(Picture players, Picture robots)
    {
        playerSide.Show(players);
        aiSide.Show(robots);
        return ScaleHands(1);
    }

    private Wait ScaleHands(float scale)
    {
        playerSide.TweenScale(scale, AnimationDelay);
        aiSide.TweenScale(scale, AnimationDelay);
        return Wait.Seconds(AnimationDelay);
    }

    private void ResetHands()
    {
        playerSide.Scaled(HiddenScale).KillTweens();
        aiSide.Scaled(HiddenScale).KillTweens();
        (playerSide.Position, aiSide.Position) = (playerSideStartPos, aiSideStartPos);
    }
}
