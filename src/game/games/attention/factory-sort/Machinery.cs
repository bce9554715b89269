/*
 * Draws the machine and runs its short gate cycle. OnAttach builds the nodes, so it has to run
 * before CycleGate can move the cover. CycleGate shuts the gate, OpenGate follows when that tween
 * ends, and the end of the second tween stops the belt and clears coverAnimation, which until then
 * turns further calls away. The light is shared: the cycle sets it to moving, while the owner may
 * set it to idle or wrong at any time. The chain swings independently in OnStep.
 */
namespace Zubi.MiniGames.FactorySort;

/// <summary>The machine that the boxes come out of: its gate, belt and light, and the chain that swings beside it.</summary>
public sealed class Machinery(bool isSilent) : Script
{
    private const float CloseSeconds = 0.096f;
    private const float OpenSeconds = 0.072f;
    private const float ChainDegrees = 5;
    private const int BeltFrames = 3;

    /// <summary>
    /// Relative to the doorway, which is 1.4 high: raised by 1.3, the gate keeps a strip of 0.1
    /// inside it. Zero shuts it.
    /// </summary>
    private static readonly Vec2 GateOpen = (0, 1.3f);
    private static readonly Colour IdleLight = Colour.Rgb(0x5BE09B);
    private static readonly Colour MovingLight = Colour.Rgb(0xFFD84D);
    private static readonly Colour WrongLight = Colour.Rgb(0xFF2E43);

    private readonly Ellipse factoryLight = new() { Colour = IdleLight };
    private readonly ObjectAnimation belt = new() { images = [.. Enumerable.Range(0, BeltFrames).Select(DrawBelt)], Speed = 0.02f };
    private Node? cover;
    private Node? chain;
    private float chainSeconds;
    /// <summary>
    /// True for the whole cycle, 0.096 + 0.072 = 0.168 seconds.
    /// </summary>
    private bool coverAnimation;

    public bool chainAnimation { get; set; } = true;

    public void ShowIdle() => factoryLight.Colour = IdleLight;
    public void ShowWrong() => factoryLight.Colour = WrongLight;

    /// <summary>Closes the gate and opens it again, with the belt running. A cycle under way runs on.</summary>
    public void CycleGate()
    {
        if (coverAnimation)
        {
            return;
        }
        coverAnimation = belt.RunAnimation = true;
        factoryLight.Colour = MovingLight;
        cover?.TweenLocalPosition(Vec2.Zero, CloseSeconds).Eased(Ease.Linear).Then(OpenGate);
    }

    protected override void OnAttach()
    {
        Node.AddSprite(belt.images[0], (0, 0.22f), (2.22f, 4.04f)).Node.Ordered(-60).Add(belt);
        var doorway = Node.Child("Doorway", (0, 2.6f), (1.56f, 1.4f)).Ordered(-50).With(new Mask());
        cover = doorway.AddSprite(FactorySortArt.Gate, GateOpen, doorway.Size).Node;
        var hood = Node.AddSprite(FactorySortArt.Hood, (0, 2.92f), 2.6f).Node.Ordered(-45);
        hood.Child("Light", (0, 0.73f), (0.36f, 0.36f)).With(factoryLight).AddDisc((-0.06f, 0.06f), 0.1f, Colour.White.WithAlpha(0.7f));
        chain = Node.AddSprite(FactorySortArt.Chain, (-1.62f, 3.92f), 2).Node.Ordered(-40);
        chain.Pivot = (0.5f, 1);
    }

    protected override void OnStep()
    {
        // Time stands still while chainAnimation is off, so the chain stops at its angle and later
        // swings on from there without a jump.
        chainSeconds += chainAnimation ? Time.Delta : 0;
        chain?.Angle = ChainDegrees * MathF.Sin(2 * chainSeconds);
    }

    private void OpenGate()
    {
        if (!isSilent)
        {
            Sound_Manager.PlaySound(Sound.FactorySortGateClose);
            Sound_Manager.PlaySound(Sound.FactorySortConveyorMove);
        }
        cover?.TweenLocalPosition(GateOpen, OpenSeconds).Eased(Ease.Linear).Then(() =>
        {
            coverAnimation = belt.RunAnimation = false;
            // Leaves a light that was changed during the cycle, such as the wrong one, as it is.
            if (factoryLight.Colour == MovingLight)
            {
                ShowIdle();
            }
        });
    }

    private static Picture DrawBelt(int frame)
    {
        const int Length = 776;
        const int SlatGap = 48;
        // Gives 776 / 48 = 16 slats. Each frame moves them by 48 / 3 = 16, so a fourth frame would
        // match the first and the loop has no jump. The lowest slat is at 15 * 48 + 32 + 4 = 756,
        // still on the belt.
        var slats = Enumerable.Range(0, Length / SlatGap)
            .Select(slat => slat * SlatGap + frame * SlatGap / BeltFrames + 4)
            .Select(y => $"M{72 - y * 68 / Length} {y}H{354 + y * 68 / Length}");
        return Picture.Drawn(426, Length, $"""
            <path d="M68 0h290l68 {Length}H0z" fill="#333D5C"/><path d="{string.Concat(slats)}" stroke="#4A567C" stroke-width="8"/>
            """, "Belt");
    }
}
