/*
 * Assembles the machine from sprites, lamps and four colour buttons under one node. It takes no
 * input itself: callers light, flash and darken it through Buttons and Lamps.
 */
namespace Zubi.MiniGames.Hueloop;

/// <summary>The machine with its reactor, lamps and four buttons. It only shows things, so the game and the clip share it.</summary>
public sealed class Generator
{
    private static readonly Vec2 PadCentre = (0, -0.62f);
    private static readonly Vec2 PadStep = (1.86f, 1.72f);
    /// <summary>
    /// The order must follow ColourNumber in HueloopButtons, since Buttons is indexed by that
    /// number.
    /// </summary>
    private static readonly ObjectColor[] ButtonColours = [ObjectColor.Red, ObjectColor.Yellow, ObjectColor.Green, ObjectColor.Blue];

    public Generator(Node parent)
    {
        var machine = parent.Child("Generator");
        var halo = machine.AddSprite(HueloopArt.Halo, (0, 2.72f), 2.6f);
        machine.AddSprite(HueloopArt.Generator, (0, 0), (5.2f, 7.5f));
        var core = machine.AddPanel((0, 2.72f), (0.74f, 1), Colour.White, Panel.Pill);
        core.Node.Named("ReactorLight").With(new HueloopReactorScript(core, halo)).AddSprite(Stock.HighVoltage, Vec2.Zero, 0.58f);

        Lamps = machine.Child("Lamps", (0, 1.52f)).Add(new Lamps());
        // The remainder picks the column and the whole-number division the row: 0 lands at (-0.93,
        // 0.24), top left, and 3 at (0.93, -1.48), bottom right.
        Buttons = [.. ButtonColours.Select((colour, number) => machine
            .Child($"{colour}Button", PadCentre + PadStep * new Vec2(number % 2 - 0.5f, 0.5f - number / 2), (1.74f, 1.6f))
            .Add(new HueloopButtons(colour)))];
    }

    /// <summary>By colour number.</summary>
    public HueloopButtons[] Buttons { get; }

    public Lamps Lamps { get; }

    public void Reset() => Array.ForEach(Buttons, button => button.Darken(0));
}
