/*
 * Leads the cat through two stages, with hasArrived as the switch between them. While it is false,
 * the pinch sets his scale, and below 0.14 he walks towards X 0.6. Once it is true, the pinch is
 * off and each frame grows him back to 0.25, after which touching the kitten solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the grey cat: once small enough he walks through the fence, grows back, and meets the kitten.</summary>
internal sealed class Level1_111Script : LevelScript
{
    public const float Largest = 0.25f;

    private const float Smallest = 0.13f;
    /// <summary>
    /// This must stay above Smallest: the pinch stops at 0.13, so a limit of 0.13 or less would
    /// never let him through.
    /// </summary>
    private const float FitsBelow = 0.14f;
    private const float BeyondFenceX = 0.6f;
    private const float Speed = 2;
    private const float MeowVolume = 0.5f;

    private readonly PinchScaler pinch = new() { Min = Smallest, Max = Largest };
    private bool hasArrived;

    public required Node kitty { get; init; }
    public required Node catWithKitty { get; init; }

    protected override void OnAttach() => Node.Add(pinch);

    protected override void OnStart() => Sound_Manager.PlaySound(Sound.T111_CatMeowLong, loop: true, MeowVolume);

    protected override void OnFrame()
    {
        if (hasArrived)
        {
            Node.SetScale(Maths.MoveTowards(Node.Scale.X, Largest, Speed * Time.Delta));
        }
        else if (Node.Scale.X < FitsBelow)
        {
            Sound_Manager.StopSound(Sound.T111_CatMeowLong);
            // Only X changes, so he keeps his height. The pinch stays on until he arrives, and
            // spreading him back to 0.14 or more on the way halts the walk.
            hasArrived = Node.StepTowards(Node.Position with { X = BeyondFenceX }, Speed);
            pinch.Enabled = !hasArrived;
        }
        if (Manager.Ui.finishWindow.IsOpen)
        {
            Sound_Manager.StopSound(Sound.T111_CatMeowEmote);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The trigger reports on every step of the overlap, so IsSolved keeps the meeting from
        // being played twice.
        if (other.Node == kitty && hasArrived && Node.Scale.X >= Largest && !IsSolved)
        {
            Sound_Manager.PlaySound(Sound.T111_CatMeowEmote, loop: true, MeowVolume);
            (Node.Alpha, kitty.Alpha, catWithKitty.Active) = (0, 0, true);
            Solve();
        }
    }
}
