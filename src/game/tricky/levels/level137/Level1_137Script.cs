namespace Zubi.Tricky.Puzzles;

/// <summary>On the eggs: they stir under a finger, and hatch when it stays.</summary>
internal sealed class Level1_137Script : Script
{
    private const float HatchingSeconds = 1;
    private static readonly Vec2 PeepsFrom = (0, 0.9f);

    public required Picture eggSprite { get; init; }

    public bool eggsCracked { get; private set; }

    protected override void OnAttach()
    {
        Node.Add(new PressAndHold(HatchingSeconds, Hatch));
        var area = Node.Get<PointerArea>();
        area.Pressed += _ => Node.PunchAngle(4, HatchingSeconds, vibrato: 14);

        // Let go too soon, the eggs rock and peep: there is life in them, and the finger should stay.
        area.Released += () =>
        {
            if (!eggsCracked)
            {
                Node.Wobble();
                Node.Parent!.Sparkle(Node.Position + PeepsFrom, count: 3, Stock.MusicalNote);
            }
        };
    }

    private void Hatch()
    {
        eggsCracked = true;
        Node.Show(eggSprite);
        Node.Nudge();
    }
}
