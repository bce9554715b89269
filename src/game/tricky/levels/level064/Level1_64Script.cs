namespace Zubi.Tricky.Puzzles;

/// <summary>On the boy: he can be pinched, and jumps once for each press. Only when he has been big does he get across.</summary>
internal sealed class Level1_64Script : LevelScript
{
    private const float minSize = 1;
    private const float maxSize = 2;
    private const float goalSize = 1.7f;
    private const float JumpSeconds = 0.8f;
    private const float SadSeconds = 0.65f;
    private const float CueEvery = 0.6f;

    private static readonly Vec2 BesideHer = (1.3f, -1.25f);
    private static readonly Vec2 InTheRiver = (0, -3.2f);

    private bool sendOnTimeJump;
    private bool canJump;
    private bool isAway;
    private float sinceCue = CueEvery;
    private PinchScaler pinch = null!;

    public required Node girl { get; init; }
    public required MyButton jumpButton { get; init; }

    protected override void OnStart()
    {
        pinch = Node.Add(new PinchScaler { Min = minSize, Max = maxSize });

        // A tap on the big boy wins too.
        Manager.Solved += Jump;
    }

    protected override void OnFrame()
    {
        if (Node.Scale.X >= goalSize)
        {
            canJump = Data.ClickGoal = true;
            Data.wrongObject = false;
        }
        if (jumpButton.buttonPressed && !sendOnTimeJump)
        {
            Jump();
        }
        sendOnTimeJump = jumpButton.buttonPressed;
        CueAPinchBeside();
    }

    /// <summary>Fingers spread beside him, while he is small, make him swell a little: it is he who can be pinched.</summary>
    private void CueAPinchBeside()
    {
        sinceCue += Time.Delta;
        if (PinchScaler.Spread > 0 && !pinch.IsHeld && !isAway && Node.Scale.X <= minSize && sinceCue >= CueEvery)
        {
            sinceCue = 0;
            Node.Nudge();
        }
    }

    private void Jump()
    {
        if (isAway)
        {
            return;
        }
        isAway = true;
        Node.Get<Collider>().Enabled = false;
        Node.Act(Pose.Run, Expression.Happy).TweenJump(canJump ? BesideHer : InTheRiver, height: canJump ? 1.2f : 2, JumpSeconds)
            .Then(canJump ? Finish : FallShort);
    }

    private void Finish()
    {
        Node.Act(Pose.Hold, Expression.InLove);
        girl.Act(Pose.Cheer, Expression.InLove).Emit(Stock.RedHeart, at: (0, 1.2f));
        Solve();
    }

    private void FallShort()
    {
        Fail();
        Node.Act(Pose.Swim, Expression.Scared).Sparkle(Vec2.Zero, picture: Stock.Droplet);
        girl.Act(Pose.Shiver, Expression.Sad);
        Delay(SadSeconds, () =>
        {
            girl.Act(Pose.Stand, Expression.Calm);
            // Back on his side, he stretches towards her and swells a little: if only he were bigger.
            Node.Act(Pose.Reach, Expression.Sad).FadeIn().Position = Data.startPos;
            Node.Nudge();
            Node.Get<Collider>().Enabled = true;
            isAway = false;
        });
    }
}
