/*
 * Lets the clock's hand be dragged and solves the level when it comes close to midnight. At that
 * moment the seated visitors are swapped for walking ones, and from then on OnFrame only holds the
 * hand's limit and walks the two off to either side.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the clock's hand: half a turn forward sends the visitors off.</summary>
internal sealed class Level1_108Script : LevelScript
{
    /// <summary>
    /// The sine of half the angle is -1 at -180 degrees and passes -0.99 at about -164, so the
    /// player need not hit midnight exactly.
    /// </summary>
    private const float LateSine = -0.99f;
    private const float Midnight = -180;
    private const float PantingVolume = 0.2f;
    private const float WalkingSpeed = 2;
    private const float FarAway = 10;

    public required Node sittingAlien { get; init; }
    public required Node sittingAlien2 { get; init; }
    public required Node walkingAlienToLeft { get; init; }
    public required Node walkingAlienToRight { get; init; }
    public required Node walkingSound { get; init; }

    protected override void OnAttach() => Node.Add(new DragRotate(grip: Node));

    protected override void OnStart() => Sound_Manager.PlaySound(Sound.T108_DogBreathing, loop: true, PantingVolume);

    protected override void OnFrame()
    {
        // A quick pull would otherwise jump over midnight between two frames.
        Node.Angle = MathF.Max(Node.Angle, Midnight);
        if (IsSolved)
        {
            Walk(walkingAlienToLeft, -FarAway);
            Walk(walkingAlienToRight, FarAway);
        }
        else if (Node.Get<DragRotate>().HalfAngleSine < LateSine)
        {
            Sound_Manager.StopSound(Sound.T108_DogBreathing);
            sittingAlien.Active = sittingAlien2.Active = Node.Get<Collider>().Enabled = false;
            // Showing walkingSound runs its script's OnEnable, which starts the footsteps.
            walkingAlienToLeft.Active = walkingAlienToRight.Active = walkingSound.Active = true;
            // The hand covers the last few degrees by itself.
            Node.TweenAngle(Midnight, 0.2f);
            Solve();
        }
    }

    private static void Walk(Node visitor, float toX)
    {
        const float WaddleDegrees = 7;
        const float StepsPerUnit = 6;
        // Only X differs in the goal, so the visitor keeps its height. From 1.35 to -10 at 2 units
        // a second takes about 5.7 seconds.
        visitor.Position = Vec2.MoveTowards(visitor.Position, visitor.Position with { X = toX }, WalkingSpeed * Time.Delta);
        // The lean depends on the place and not on the time, so the waddle stops with the walk.
        // One full sway takes 2π / 6, about 1.05 units.
        visitor.Angle = WaddleDegrees * MathF.Sin(visitor.Position.X * StepsPerUnit);
    }
}
