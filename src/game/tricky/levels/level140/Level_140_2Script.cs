namespace Zubi.Tricky.Puzzles;

/// <summary>Plays the rounds: one button always loses, and all three together always win.</summary>
internal sealed class Level_140_2Script : LevelScript
{
    private const int Choices = 3;
    private const int Feints = 2;
    private const float AnimationDelay = 0.4f;
    private const float HiddenScale = 0.01f;

    /// <summary>How strongly the random hands of the shuffle are drawn, so that only the last pair reads as the choice.</summary>
    private const float FeintAlpha = 0.4f;

    private static readonly Colour Beaten = Colour.Rgb(0xB8B2C8);

    private Vec2 playerSideStartPos;
    private Vec2 aiSideStartPos;
    private bool animationIsRunning;
    private bool solved;
    private int heldBefore;

    /// <summary>Rock, paper, scissors: each is beaten by the next.</summary>
    public required Picture[] sprites { get; init; }

    public required Node playerSide { get; init; }
    public required Node aiSide { get; init; }

    /// <summary>The question marks that wait in the two circles between rounds.</summary>
    public required Node[] waiting { get; init; }

    public required Node robot { get; init; }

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
        // Two held buttons start no round, but the robot is seen to be thrown by them.
        var held = BoolCount();
        if (!solved && held == Choices - 1 && heldBefore < held)
        {
            robot.Wobble();
            waiting[1].Nudge();
        }
        heldBefore = held;
        if (!solved && held == Choices)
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
        ShowWaiting(false);
        for (var feint = 0; feint < Feints; feint++)
        {
            yield return ShowHands(Rand.Pick(sprites), Rand.Pick(sprites), FeintAlpha);
            yield return ScaleHands(HiddenScale);
        }
        yield return ShowHands(sprites[item], sprites[cItem], 1);

        var (winner, loser) = solved ? (playerSide, aiSide) : (aiSide, playerSide);
        (winner.Order, loser.Order) = (2, 1);
        var middle = (playerSideStartPos + aiSideStartPos) / 2;
        playerSide.TweenPosition(middle, AnimationDelay);
        aiSide.TweenPosition(middle, AnimationDelay);
        yield return Wait.Seconds(AnimationDelay);

        // The winner lands on the loser, which pales.
        loser.Get<Sprite>().TweenColour(Beaten, AnimationDelay / 2);
        winner.Nudge();
        Node.Judge(solved);
        playerSide.TweenAlpha(0, AnimationDelay).Eased(Ease.InQuad);
        aiSide.TweenAlpha(0, AnimationDelay).Eased(Ease.InQuad);
        yield return ScaleHands(HiddenScale);
        ResetHands();
        ShowWaiting(!solved);
        animationIsRunning = false;
    }

    private Wait ShowHands(Picture players, Picture robots, float alpha)
    {
        foreach (var (hand, picture) in new[] { (playerSide, players), (aiSide, robots) })
        {
            hand.Show(picture);
            hand.Alpha = alpha;
            hand.Get<Sprite>().Colour = Colour.White;
        }
        return ScaleHands(1);
    }

    private void ShowWaiting(bool isShown)
    {
        foreach (var mark in waiting)
        {
            mark.TweenAlpha(isShown ? 1 : 0, AnimationDelay / 2);
        }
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
