namespace Zubi.Tricky.Puzzles;

/// <summary>Tips the bottle over when the phone is tilted to the right with no finger on it.</summary>
internal sealed class Level1_38Script : LevelScript
{
    private const float TippedAngle = -96;
    private const float TipSeconds = 0.3f;
    private const float MouthShare = 0.47f;
    private const float CapJump = 0.8f;
    private const float CapSeconds = 0.6f;
    private const float CapSpin = -540;

    private static readonly Vec2 Slip = (0.55f, -0.57f);

    public required Node Bottle { get; init; }
    public required Picture Bottle2 { get; init; }
    public required Node water { get; init; }

    /// <summary>Where it lies once it has come off: it pops off the bottle's mouth as the bottle tips.</summary>
    public required Node cap { get; init; }

    protected override void OnStart() =>
        Node.Add(new TiltTrigger(Tilt.RightEdgeDown, Spill) { OnlyIf = static () => Input.TouchesIncludingUi.Count == 0 });

    private void Spill()
    {
        Bottle.TweenPosition(Bottle.Position + Slip, TipSeconds);
        Bottle.TweenAngle(TippedAngle, TipSeconds).Then(() =>
        {
            Bottle.Show(Bottle2);
            PopCap();
            water.FadeIn().Active = true;
        });
        Solve();
    }

    private void PopCap()
    {
        var landing = cap.Position;
        cap.Position = Bottle.ToWorld(Vec2.Up * (Bottle.Size.Y * MouthShare));
        cap.Active = true;
        cap.TweenJump(landing, CapJump, CapSeconds);
        cap.TweenAngle(CapSpin, CapSeconds);
    }
}
