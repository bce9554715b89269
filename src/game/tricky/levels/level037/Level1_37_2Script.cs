namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the vase: the can pours water into it, once and to no avail. The ball floats up on it and sticks under the
/// vase's shoulders; a later pour only splashes over the brim and knocks the ball against them, so the player sees
/// that water will not get it out. With the phone upside down the water runs down into the neck.
/// </summary>
internal sealed class Level1_37_2Script : Script
{
    private const float PourSeconds = 0.6f;
    private const float TipSeconds = 0.25f;
    private const float TipDegrees = -35;
    private const float SloshSeconds = 0.15f;
    private const int SplashDrops = 8;

    // The water's height in the vase, as a share of its picture's: enough to float the big ball up to the shoulders.
    private const float FullHeight = 1.25f;

    private bool poured;
    private bool turned;

    public required Node Can { get; init; }
    public required Node Water { get; init; }

    /// <summary>The same water, gathered in the neck and under the shoulders of a vase held upside down.</summary>
    public required Node TurnedWater { get; init; }

    public required Level1_37Script Ball { get; init; }

    protected override void OnAttach() => Node.Accepts(Can, Pour);

    protected override void OnStep()
    {
        var nowTurned = TiltTrigger.IsTilted(Tilt.UpsideDown);
        if (poured && nowTurned != turned)
        {
            (Water.Active, TurnedWater.Active) = (!nowTurned, nowTurned);
            (nowTurned ? TurnedWater : Water).FadeIn(SloshSeconds);
            if (nowTurned)
            {
                // Some of it runs out of the open neck.
                Splash(SplashDrops / 2);
            }
        }
        turned = nowTurned;
    }

    private void Pour()
    {
        // It tips in front of the glass, not inside it, and goes home behind the table again.
        var homeOrder = Can.Order;
        Can.Order = Node.Order + 1;
        Can.TweenAngle(TipDegrees, TipSeconds).Then(() => Can.TweenAngle(0, TipSeconds).After(PourSeconds / 2));
        Delay(PourSeconds + 2 * TipSeconds, () => Can.Order = homeOrder);
        if (poured)
        {
            // The vase is as full as it gets: the water spills over the brim and the ball knocks against the shoulders.
            Delay(TipSeconds, () =>
            {
                Splash(SplashDrops);
                Water.Nudge();
                Ball.Jostle();
            });
            return;
        }
        poured = true;
        (Water.Active, Water.Scale) = (!turned, (0.5f, 0));
        Water.TweenScale((1, FullHeight), PourSeconds);
        TurnedWater.Active = turned;
        Ball.FloatOn(() => Water.WorldBox.Top);
    }

    private void Splash(int drops) => Node.Sparkle((0, Node.Size.Y / 2), drops, Stock.Droplet);
}
