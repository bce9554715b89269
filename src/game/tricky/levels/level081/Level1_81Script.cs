namespace Zubi.Tricky.Puzzles;

/// <summary>Rolls the cart while the phone leans left, and drops the coins into it or on the street.</summary>
internal sealed class Level1_81Script : LevelScript
{
    private const float speed = 2.5f;
    private const float CatchingDistance = 0.3f;
    private const float FallSeconds = 0.7f;
    private const float SpilledSeconds = 1.3f;
    private const float StreetY = -3.1f;

    // Leant any other way, the cart rocks on its wheels against the lamp post: it would roll, but not that way.
    private const float RockEvery = 0.7f;
    private const float RockSeconds = 0.5f;
    private const float RockDegrees = 6;
    private static readonly Vec2 Bump = (0.05f, 0);

    // Spilled, it starts after the coins, a moment too late.
    private static readonly Vec2 Lunge = (-0.45f, 0);

    private bool isFalling;
    private float sinceRocked = RockEvery;

    public required Node coin { get; init; }
    public required Node textObj { get; init; }
    public required Node basket { get; init; }

    private Vec2 basketMoveLoc => basket.Position with { X = coin.Position.X };
    private bool basketOnPos => Vec2.Distance(basket.Position, basketMoveLoc) <= CatchingDistance;

    public void DropCoins()
    {
        if (!isFalling)
        {
            isFalling = true;
            Run(Fall());
        }
    }

    protected override void OnFrame()
    {
        sinceRocked += Time.Delta;
        if (TiltTrigger.IsTilted(Tilt.LeftEdgeDown))
        {
            basket.Position = Vec2.MoveTowards(basket.Position, basketMoveLoc, speed * Time.Delta);
        }
        else if ((TiltTrigger.IsTilted(Tilt.RightEdgeDown) || TiltTrigger.IsTilted(Tilt.UpsideDown)) && sinceRocked > RockEvery && !IsSolved)
        {
            sinceRocked = 0;
            basket.PunchAngle(-RockDegrees, RockSeconds, vibrato: 3);
            basket.PunchPosition(Bump, RockSeconds, vibrato: 3);
        }
    }

    private IEnumerable<Wait> Fall()
    {
        yield return Wait.For(coin.TweenPosition(coin.Position with { Y = basket.WorldBox.Top }, FallSeconds).Eased(Ease.InQuad));
        if (basketOnPos)
        {
            basket.Nudge();
            Solve();
            yield break;
        }
        // Spilled on the street they are lost: the cross stands on them, not on the kiosk behind.
        coin.TweenPosition(coin.Position with { Y = StreetY }, 0.1f).Then(coin.Wobble);
        basket.Peek(Lunge, seconds: 0.8f);
        yield return Wait.Seconds(SpilledSeconds);
        Fail(coin);

        // A sentence that is still held would spring straight back to the finger.
        yield return Wait.Until(() => !textObj.Data.touching);
        ResetLevel();
    }

    private void ResetLevel()
    {
        (textObj.Position, coin.Position) = (textObj.Data.startPos, coin.Data.startPos);
        coin.FadeIn();
        isFalling = false;
    }
}
