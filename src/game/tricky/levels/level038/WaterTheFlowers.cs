/*
 * Stage builds the whole scene once and hands the bottle, stream and cap to Level1_38Script, which
 * waits for the tilt, plays the spill and solves the level. Stream, cap and soaked soil start
 * hidden: the script reveals the first two, the WhenSolved handler the soil, before it swaps the
 * wilted flowers for blooming ones.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The bottle won't be carried to the thirsty flowers. Tilt the phone, and it tips over by itself.</summary>
internal sealed class WaterTheFlowers() : PuzzleScene(number: 38)
{
    /// <summary>
    /// Searched for in the potted flower's picture and replaced by each flower's own entry in
    /// Petals, so it has to match the colour used there.
    /// </summary>
    private const string PetalColour = "#2F7BF5";
    private const float StoolX = -1.6f;
    private const float StoolTop = -0.75f;
    private const float CapLands = -0.55f;

    /// <summary>The cracked bed that the pots stand on, as drawn in the backdrop.</summary>
    private static readonly Vec2 Bed = (1.15f, -3.42f);

    private static readonly Vec2 BedSize = (3.1f, 0.7f);
    private static readonly Colour WetSoil = Colour.Rgb(0x8A6A52);
    private static readonly Colour[] Petals = [Theme.Attention, Theme.Memory, Theme.Tricky];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level038Art.Terrace);
        stage.Stand(PropsArt.Stool, StoolX, size: 2.4f, on: -3.05f);
        var soaked = stage.Root.AddEllipse(Bed, BedSize, WetSoil).Node.Hidden();
        // ToList matters: a lazy query would stand new flowers on the stage each time it was read,
        // here and again in the solved handler.
        var flowers = Petals.Select((_, index) =>
            stage.Stand(Level038Art.FlowerWilted, x: 0.1f + index, size: 2.1f, on: -3.2f - index % 2 * 0.35f).Rooted()).ToList();
        var wish = flowers[1].Thinks(Stock.Droplet, at: (0.4f, 1.5f));

        var water = stage.Place(Level038Art.Stream, at: (1.05f, -0.9f), size: 2.1f).Hidden();
        var bottle = stage.Place(Level038Art.Bottle, at: (StoolX, StoolTop + 1.12f), size: 2.3f).Named("Bottle").Rooted();
        // Placed where it will end up, because the script reads this position as the landing point
        // before moving the cap to the bottle's mouth.
        var cap = stage.Stand(Level038Art.Cap, x: CapLands, size: 0.4f, on: -3.35f).Named("Cap").Hidden();
        stage.Direct(new Level1_38Script { Bottle = bottle, Bottle2 = Level038Art.BottleTipped, water = water, cap = cap });

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            stage.Manager.Delay(0.6f, () => soaked.FadeIn(0.8f).Active = true);
            foreach (var (flower, colour) in flowers.Zip(Petals))
            {
                stage.Manager.Delay(0.8f, () =>
                {
                    flower.Show(Level012Art.PottedFlower.Recoloured((PetalColour, colour)));
                    flower.Nudge();
                });
            }
        });
    }
}
