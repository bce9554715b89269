namespace Zubi.Tricky.Puzzles;

/// <summary>Leans the leaves under the finger, and revives the fish once they are bent for good.</summary>
internal sealed class Level1_45Script : LevelScript
{
    private const float FinishTimerSpeed = 0.5f;
    private const float LeanPerPixel = 0.08f;
    private const float MostLean = 28;
    private const float SpringSeconds = 0.5f;

    // The quicker the finger, the further the leaves whip after it, and the further the rain they shed flies.
    private const float WhipLean = 14;
    private const float WhipFade = 0.85f;
    private const float FlickPixels = 20;
    private static readonly (float Slowest, float Quickest) ShedSpeed = (0.5f, 3.2f);
    private static readonly Vec2 Gravity = (0, -9.8f);
    // The right leaf's tip, in shares of the leaves' width and height from their root.
    private static readonly Vec2 RightLeafTip = (0.3f, 0.75f);

    // A pull this quick, of the flick that bends them for good, splashes near enough for the fish to stir.
    private const float StirringQuickness = 0.5f;
    private const float StirHeight = 0.25f;

    private static readonly Vec2 WetSize = (0.75f, 0.2f);
    private static readonly Colour WetSand = Colour.Rgb(0x8F5E33).WithAlpha(0.6f);

    private const int MostMarks = 3;

    private readonly Queue<Ellipse> marks = [];
    private bool wasHeld;
    private float whip;
    private float quickest;

    public required Node leaves0 { get; init; }
    public required Node leaves1 { get; init; }
    public required Node fish { get; init; }
    public required Picture[] fishSprite { get; init; }
    public required Node Pool { get; init; }

    public void Bend() => Run(Revive());

    /// <summary>
    /// The leaves lean after the finger from their root, further the quicker it goes, and spring back upright when it lets go,
    /// shaking off the rain they hold: it flies towards the fish, the further the quicker the pull was. They want a flick.
    /// </summary>
    protected override void OnFrame()
    {
        if (!leaves0.Active)
        {
            return;
        }
        var isHeld = Manager.interactingGameObject == leaves0;
        if (isHeld)
        {
            var speed = Input.Touches is [var touch, ..] ? touch.Delta.X : 0;
            quickest = MathF.Max(quickest, speed);
            var kick = Math.Clamp(speed / FlickPixels, -1, 1) * WhipLean;
            whip = MathF.Abs(kick) > MathF.Abs(whip * WhipFade) ? kick : whip * WhipFade;
            var pull = Input.PointerPosition.X - Manager.touchStartPos.X;
            leaves0.Angle = -Math.Clamp(pull * LeanPerPixel, -MostLean, MostLean) - whip;
        }
        else if (wasHeld)
        {
            if (leaves0.Angle < 0)
            {
                Shed(Math.Clamp(quickest / FlickPixels, 0, 1));
            }
            leaves0.TweenAngle(0, SpringSeconds).Eased(Ease.OutCubic);
            (whip, quickest) = (0, 0);
        }
        wasHeld = isHeld;
    }

    private void Shed(float quickness)
    {
        // They shake it off as they straighten, from where the tip springs back to.
        var tip = leaves0.Position + (leaves0.Size.X * RightLeafTip.X, leaves0.Size.Y * RightLeafTip.Y);
        var speed = ShedSpeed.Slowest + (ShedSpeed.Quickest - ShedSpeed.Slowest) * quickness;
        var ground = fish.WorldBox.Bottom;
        leaves0.Parent!.Child("Shed rain", tip).Add(new Particles
        {
            Picture = Stock.Droplet,
            Burst = 6,
            Direction = (0, 25),
            Speed = (speed * 0.85f, speed),
            Size = (0.14f, 0.2f),
            Seconds = (1.2f, 1.2f),
            Gravity = Gravity,
            EndsAt = point => point.Y < ground,
            EndsWithLast = true,
        });
        Wet(tip, Vec2.FromAngle(12.5f) * (speed * 0.92f), ground, quickness);
    }

    /// <summary>
    /// Where the shaken-off rain comes down, the sand stays dark: each pull's mark shows how far short of the fish it fell,
    /// and the fish stirs at a near one.
    /// </summary>
    private void Wet(Vec2 from, Vec2 velocity, float ground, float quickness)
    {
        var fall = from.Y - ground;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * -Gravity.Y * fall)) / -Gravity.Y;
        var at = new Vec2(MathF.Min(from.X + velocity.X * seconds, fish.WorldBox.Left - WetSize.X * 0.4f), ground + WetSize.Y / 2);
        Delay(seconds, () =>
        {
            var mark = leaves0.Parent!.AddEllipse(at, WetSize, WetSand);
            mark.Node.Named("Wet").Ordered(fish.Order).PopIn();
            marks.Enqueue(mark);
            if (quickness >= StirringQuickness)
            {
                // So near: it flaps up towards the water. A quicker flick still would reach it.
                fish.Hop(StirHeight * quickness);
            }
            if (marks.Count > MostMarks)
            {
                // The sand dries where it was wetted first.
                var driest = marks.Dequeue();
                driest.TweenOpacity(0, SpringSeconds).Then(driest.Node.Destroy);
            }
        });
    }

    private IEnumerable<Wait> Revive()
    {
        (leaves0.Active, leaves1.Active) = (false, true);
        fish.Get<FlipBook>().Enabled = false;
        Pool.TweenScale(1, fishSprite.Length * FinishTimerSpeed);
        foreach (var picture in fishSprite)
        {
            fish.Show(picture);
            yield return Wait.Seconds(FinishTimerSpeed);
        }
        fish.Hop();
        Solve(fish);
    }
}
