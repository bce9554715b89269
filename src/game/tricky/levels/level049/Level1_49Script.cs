/*
 * Runs the roof from the tap count and the frame animation on its node. At each repeat OnStart
 * sets a higher target in circle, and OnFrame lets the animation run until its own count gets
 * there. Knock answers each tap, and the sixth one stops the blinking for good and opens the room.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the roof: the eyes in its attic blink now and then, and the sixth tap breaks it open.</summary>
internal sealed class Level1_49Script : LevelScript
{
    private const int TapsToBreak = 6;
    private const int CyclesPerBlink = 2;

    private int circle;

    public required Node vampire { get; init; }
    public required Picture Roof2 { get; init; }
    public required Action LetTheSunIn { get; init; }

    private ObjectAnimation Eyes => Node.Get<ObjectAnimation>();

    protected override void OnStart()
    {
        var timeForBlink = Rand.Int(2, 5);
        // If the animation has done 7 cycles, circle becomes 9: the eyes run two more and rest
        // until the next repeat.
        Repeat(timeForBlink, timeForBlink, () => circle = Eyes.AnimationCircleCount + CyclesPerBlink);
        Data.Tapped += Knock;
    }

    protected override void OnFrame() => Eyes.RunAnimation = Data.ClickCounter < TapsToBreak && Eyes.AnimationCircleCount < circle;

    private void Knock()
    {
        Node.Sparkle(Node.ToLocal(Input.PointerWorldPosition), count: 4, Stock.Brick);
        // Tested for equality, so that taps after the sixth only throw up brick dust.
        if (Data.ClickCounter == TapsToBreak)
        {
            Eyes.RunAnimation = false;
            Node.Show(Roof2);
            (vampire.Data.wrongObject, vampire.Data.ClickGoal) = (false, true);
            LetTheSunIn();
        }
    }
}
