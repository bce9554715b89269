namespace Zubi.Tricky.Puzzles;

/// <summary>On the eggs: they stir under a finger, and hatch when it stays.</summary>
internal sealed class Level1_137Script : Script
{
    private const float HatchingSeconds = 1;

    public required Picture eggSprite { get; init; }

    public bool eggsCracked { get; private set; }

    protected override void OnAttach()
    {
        Node.Add(new PressAndHold(HatchingSeconds, Hatch));
        Node.Get<PointerArea>().Pressed += _ => Node.PunchAngle(4, HatchingSeconds, vibrato: 14);
    }

    private void Hatch()
    {
        eggsCracked = true;
        Node.Show(eggSprite);
        Node.Nudge();
    }
}
