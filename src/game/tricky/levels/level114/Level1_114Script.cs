namespace Zubi.Tricky.Puzzles;

/// <summary>On the dial: a finger turns the needle, and the woman slims when it is back in the green.</summary>
internal sealed class Level1_114Script : LevelScript
{
    private const float DegreesPerUnit = 100;
    private const float LightSine = -0.1f;

    public required Node arrow { get; init; }
    public required Node fatDoodle { get; init; }

    /// <summary>Something is being carried over the dial, which must not turn the needle.</summary>
    public bool ObjectCarrying { get; private set; }

    protected override void OnAttach() => arrow.Add(new DragRotate(grip: Node) { speed = DegreesPerUnit });

    protected override void OnStart() => Repeat(firstAfter: 1, every: 3, PlaySadSound);

    protected override void OnFrame()
    {
        var turner = arrow.Get<DragRotate>();
        if (turner.HalfAngleSine > LightSine && !IsSolved)
        {
            CancelCalls(PlaySadSound);
            Sound_Manager.PlaySound(Sound.T114_HappyVoice);
            arrow.TweenAngle(0, 0.3f);
            fatDoodle.Act(Pose.Cheer, Expression.Happy).Puppet.Node.TweenScale(1, 0.8f).Eased(Ease.OutBack);
            Solve();
        }
        turner.Enabled = !ObjectCarrying && !IsSolved;
    }

    protected override void OnTriggerEnter(Collider other) => ObjectCarrying = true;

    protected override void OnTriggerExit(Collider other) => ObjectCarrying = false;

    private void PlaySadSound() => Sound_Manager.PlaySound(Sound.T114_SadVoice);
}
