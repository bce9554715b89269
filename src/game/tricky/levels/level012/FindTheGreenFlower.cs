/*
 * Stages three rooted flowers that are wrong answers and two potted ones that can be dragged. Each
 * pot has its own Level1_12Script, so dropping either on the other solves the level. The script
 * moves the hidden green flower to the pot that was dropped on, and the solved handler pops it in.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No flower is green. But two are in pots and can be moved, and yellow and blue mix.</summary>
internal sealed class FindTheGreenFlower() : PuzzleScene(number: 12)
{
    private const string Petals = "#2F7BF5";
    private const float PotSize = 2.5f;
    private const float Front = -3.7f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level012Art.Garden);
        foreach (var (index, colour) in new[] { Theme.Attention, Theme.Memory, Colour.Rgb(0xF78FC2) }.Index())
        {
            var flower = Level012Art.RootedFlower.Recoloured((Petals, colour));
            stage.Stand(flower, x: (index - 1) * 1.8f, size: index == 1 ? 2.8f : 2.5f, on: -0.85f).Rooted().Wrong();
        }

        // Made before the pots, because PotOf hands it to their scripts; its x of 0 is overwritten
        // when they merge.
        var green = stage.Stand(Potted(Colour.Rgb(0x3DD44A)), x: 0, PotSize, on: Front).Hidden();
        PotOf(Level012Art.PottedFlower, x: 1.25f).Named("Blue flower");
        PotOf(Potted(Colour.Rgb(0xFFD21F)), x: -1.25f).Named("Yellow flower");

        stage.WhenSolved(() => green.PopIn().Emit(Stock.Sparkles, at: (0, 1.2f)));

        Node PotOf(Picture flower, float x) =>
            stage.Stand(flower, x, PotSize, on: Front).Returns().Wrong().With(new Level1_12Script { greenFlower = green });
    }

    private static Picture Potted(Colour colour) => Level012Art.PottedFlower.Recoloured((Petals, colour));
}
