/*
 * Builds a grid of framed pictures below the field, one for each find and one more for a miss.
 * Fill creates the cells transparent, so nothing is seen until Rise fades them in one after
 * another; Sink fades them out in the same order. Each cell's GridSpriteScript keeps its sound
 * from repeating in the same direction.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>The vault under the field, which shows the finds of a planet in order, and the miss with its twin in red.</summary>
public sealed class FoundRow(Node parent)
{
    private const int Columns = 7;
    private const float CellSize = 0.68f;
    private const float CellFadeSeconds = 0.1f;

    private static readonly Vec2 FirstCell = (-2.22f, -5.9f);
    private static readonly Vec2 CellSpacing = (0.74f, -0.78f);
    private static readonly Colour grayFinalGrid = Colour.Rgb(0x625E80);

    private readonly Node cells = parent.Child("FoundRow");

    public void Fill(IEnumerable<Specimen> finds, Specimen? miss)
    {
        Clear();
        foreach (var (index, specimen) in (miss is { } missed ? finds.Append(missed) : finds).Index())
        {
            // Seven cells fill a row before the next begins below it: index 8 is column 1 of row
            // 1, at (-1.48, -6.68).
            var at = FirstCell + CellSpacing * new Vec2(index % Columns, index / Columns);
            // Colour goes by equality with the miss, not by position, so the appended cell and its
            // twin among the finds both turn red. With a null miss no cell matches.
            var cell = cells.AddPanel(at, (CellSize, CellSize), specimen == miss ? Theme.Wrong : grayFinalGrid, 0.14f).Node.Faded(0);
            cell.AddPanel(Vec2.Zero, Vec2.One * (CellSize - 0.1f), specimen == miss ? Theme.Wrong.Darker(0.55f) : grayFinalGrid, 0.1f);
            cell.AddSprite(SpecimenPictures.Of(specimen), Vec2.Zero, CellSize - 0.12f).Node.Named("GridSprite");
            cell.Add(new GridSpriteScript());
        }
    }

    public IEnumerable<Wait> Rise() => FadeInTurn(1, cell => cell.PlayRiseUpSound());
    public IEnumerable<Wait> Sink() => FadeInTurn(0, cell => cell.PlayRiseDownSound());

    public void Clear() => cells.DestroyChildren();

    private IEnumerable<Wait> FadeInTurn(float alpha, Action<GridSpriteScript> sound)
    {
        // Each cell's fade is waited out before the next starts, so ten cells take about a second.
        foreach (var cell in cells.FindAllBelow<GridSpriteScript>().ToArray())
        {
            sound(cell);
            cell.Node.TweenAlpha(alpha, CellFadeSeconds);
            yield return Wait.Seconds(CellFadeSeconds);
        }
    }
}
