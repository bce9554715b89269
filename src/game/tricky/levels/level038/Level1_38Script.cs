namespace Zubi.Tricky.Puzzles;

/// <summary>Tips the bottle over when the phone is tilted to the right with no finger on it.</summary>
internal sealed class Level1_38Script : LevelScript
{
    private const float TippedAngle = -70;
    private const float TipSeconds = 0.3f;

    private static readonly Vec2 Slip = (0.55f, -0.66f);

    public required Node Bottle { get; init; }
    public required Picture Bottle2 { get; init; }
    public required Node water { get; init; }

    protected override void OnStart() =>
        Node.Add(new TiltTrigger(Tilt.RightEdgeDown, Spill) { OnlyIf = static () => Input.TouchesIncludingUi.Count == 0 });

    private void Spill()
    {
        Bottle.Show(Bottle2);
        Bottle.TweenPosition(Bottle.Position + Slip, TipSeconds);
        Bottle.TweenAngle(TippedAngle, TipSeconds).Then(() => water.FadeIn().Active = true);
        Solve();
    }
}
