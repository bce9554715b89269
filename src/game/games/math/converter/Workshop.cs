/*
 * Sets up the scenery once in the constructor, and lets Show adapt the terminal and the poster to
 * each round. Show can be called again and again: it switches existing terminal parts and rebuilds
 * just the poster's pictures. The box stack is made here too, under the same parent, and is shared
 * through Stack.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>The lift, the poster that shows which way it sorts, the terminal and Zubi. The game and the clip share it.</summary>
public sealed class Workshop
{
    private static readonly Word Prompt = new(4, 3, 9);
    private static readonly Colour Phosphor = Colour.Rgb(0x7DFFB8);
    private static readonly Vec2 TerminalScreen = (1.667f, -0.8f);
    /// <summary>
    /// From the bottom up, with growing sizes, so the poster shows the order that the boxes should
    /// have. Show needs an example picture for each place.
    /// </summary>
    private static readonly (Vec2 At, float Size)[] PosterPlaces =
        [((1.93f, 0.78f), 0.5f), ((1.93f, 1.68f), 0.76f), ((1.95f, 2.76f), 1.04f)];

    private readonly Node poster;
    private readonly Label chartText;
    private readonly Sprite emblem;
    /// <summary>
    /// The chart texts are put together once per Workshop, from the words as they are at that time.
    /// Their numbers must agree with the factors in Unit: 36 / 12 = 3 feet to a yard, and 63,360 /
    /// 36 = 1760 yards to a mile.
    /// </summary>
    private readonly string weightString = $"1 {Words.Pounds.Text} = 16 {Words.Ounces.Text}";
    private readonly string lengthString =
        $"1 {Words.Feet.Text} = 12 {Words.Inches.Text} \n 1 {Words.Yards.Text} = 3 {Words.Feet.Text} \n " +
        $"1 {Words.Miles.Text} = 1760 {Words.Yards.Text}";

    public Workshop(Node parent)
    {
        parent.AddBackdrop(ConverterArt.Workshop);
        parent.AddLabel(Prompt, (BoxStack.SpawnPoint.X, 3.56f), (2.44f, 0.44f), 58, Theme.Ink, FontWeight.Black);
        parent.AddSprite(Icons.CaretDoubleUpBold, BoxStack.SpawnPoint + Vec2.Up * 0.66f, 0.44f, Theme.Gold).Node.Bobbing(0.16f, 0.6f);
        poster = parent.Child("Poster");
        // The emblem and the chart share the same spot on the terminal, so Show keeps just one of
        // them active.
        emblem = parent.AddSprite(Icons.RulerFill, TerminalScreen, 0.9f, Phosphor);
        chartText = parent.AddLabel("", TerminalScreen, (1.94f, 1.2f), 36, Phosphor);
        parent.AddShadow((1.7f, -4.66f), 1.3f);
        Zubi = parent.AddMascot((1.7f, -4.7f), 2, MascotMood.Idle);
        Stack = new BoxStack(parent);
    }

    public BoxStack Stack { get; }
    public MascotActor Zubi { get; }

    /// <summary>Only imperial units need the conversion chart.</summary>
    public void Show(MeasuringSystem system, MeasurmentUnit kind)
    {
        var isWeight = kind == MeasurmentUnit.Weight;
        chartText.Text = isWeight ? weightString : lengthString;
        chartText.Node.Active = system == MeasuringSystem.Imperial;
        emblem.Picture = isWeight ? Icons.ScalesFill : Icons.RulerFill;
        emblem.Node.Active = !chartText.Node.Active;

        // Ordered from light to heavy or from small to large, to match PosterPlaces: the feather
        // or the ant lands at the bottom.
        Picture[] examples = isWeight ? [Stock.Feather, Stock.Dog, Stock.Elephant] : [Stock.Ant, Stock.Giraffe, Stock.SnowCappedMountain];
        // Clears the last round's pictures, which would otherwise stay under the new ones.
        poster.DestroyChildren();
        foreach (var (index, (at, size)) in PosterPlaces.Index())
        {
            poster.AddSprite(examples[index], at, size).Node.PopIn(0.08f * index);
        }
    }
}
