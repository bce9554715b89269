using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>How a plot and its building look.</summary>
internal static class BuildingArt
{
    public const int ColourSets = 26;

    private const float FloorHeight = Logic2CubeScript.FloorHeight;
    private const float HalfWidth = Logic2CubeScript.HalfWidth;

    private static readonly Colour Lawn = Colour.Rgb(0x8FDB7A);
    private static readonly Colour Paving = Colour.Rgb(0xE6DCCB);
    private static readonly Colour Window = Colour.Rgb(0xF2FBFF);
    private static readonly Colour HintRed = Colour.Rgb(0xE5303F);

    private static readonly Colour[] Paints = Array.ConvertAll<uint, Colour>(
    [
        0xFF6B6B, 0xFF8A4C, 0xFFB020, 0xF5CE2E, 0x1FB58F, 0x22B8CF, 0x3D9BFF, 0x5B6CF0, 0x8B5CF6, 0xC65BE8, 0xF55FA8, 0xC9764F, 0x7489B5,
    ], Colour.Rgb);

    public static void DrawTile(this Solids solids, Logic2CubeScript plot)
    {
        var ground = plot.interactable ? Lawn : Paving;
        solids.Patch(plot.Place, 0.45f, 0.1f, ground.WithAlpha(0.4f + 0.6f * plot.Glass.Opacity));
        solids.Patch(plot.Place, HalfWidth + 0.02f, 0.06f, plot.NumberMode ? Theme.Paper : Solids.Shaded(ground, 0.1f));
        foreach (var side in plot.Kerbs)
        {
            var (middle, half) = (plot.Place + side * 0.53f, Solids.Along(side) * 0.53f);
            solids.Stroke(middle - half, middle + half, 0.045f, Colour.White);
        }
        if (plot.ShownFloors > 0)
        {
            var reach = 0.04f + 0.016f * plot.ShownFloors;
            solids.Patch(plot.Place + new Vector3(reach, 0, 0), HalfWidth + 0.05f, 0.06f, Theme.Ink.WithAlpha(0.2f * plot.Glass.Opacity));
        }
        else if (plot.EnabledChilds == 0)
        {
            solids.Stroke(plot.Place - Vector3.UnitX * 0.1f, plot.Place + Vector3.UnitX * 0.1f, 0.055f, Lawn.Lighter(0.5f));
            solids.Stroke(plot.Place - Vector3.UnitZ * 0.11f, plot.Place + Vector3.UnitZ * 0.11f, 0.055f, Lawn.Lighter(0.5f));
        }
    }

    public static void DrawBuilding(this Solids solids, Logic2CubeScript plot)
    {
        var opacity = plot.Glass.Opacity;
        for (var floor = 0; floor < plot.ShownFloors; floor++)
        {
            var height = MathF.Min(1, plot.ShownFloors - floor) * FloorHeight;
            solids.DrawFloor(plot.Place + Vector3.UnitY * (floor * FloorHeight), height, PaintOf(plot.ColourSet, floor).WithAlpha(opacity));
        }
        var top = plot.Place + Vector3.UnitY * (plot.ShownFloors * FloorHeight);
        if (plot.ShownFloors > 0)
        {
            solids.DrawRoof(top, PaintOf(plot.ColourSet, 0).WithAlpha(opacity), isLocked: !plot.interactable);
        }
        else if (plot.NumberMode && plot.EnabledChilds > 0)
        {
            solids.Number(top, plot.EnabledChilds, 0.56f, plot.interactable ? Theme.Ink : HintRed);
        }
        if (plot.ShowsAnswer)
        {
            var badge = top + new Vector3(-HalfWidth, 0.05f, HalfWidth * 0.7f);
            solids.Ball(badge, 0.19f, Theme.Gold.Lighter(0.3f));
            solids.Number(badge, plot.Answer, 0.3f, Theme.Ink);
        }
    }

    /// <summary>Every paint comes strong and pale, and its floors alternate in tone so that they can be counted.</summary>
    private static Colour PaintOf(int set, int floor) =>
        Paints[set % Paints.Length].Lighter(set / Paints.Length * 0.22f + floor % 2 * 0.24f + floor * 0.02f);

    private static void DrawFloor(this Solids solids, Vector3 foot, float height, Colour paint)
    {
        solids.Sides(foot, HalfWidth, height, paint);
        foreach (var (normal, shade) in Solids.Walls)
        {
            var (middle, along) = (foot + normal * HalfWidth + Vector3.UnitY * (height / 2), Solids.Along(normal));
            var glass = Solids.Shaded(Window.WithAlpha(paint.A), shade * 0.6f);
            var halfLedge = Vector3.UnitY * (height * 0.05f);
            solids.Face(foot + normal * HalfWidth + halfLedge, along * HalfWidth, halfLedge, Solids.Shaded(paint, 0.45f));
            for (var window = -1; window <= 1; window++)
            {
                solids.Face(middle + along * (window * 0.18f), along * 0.055f, Vector3.UnitY * (height * 0.24f), glass);
            }
        }
    }

    private static void DrawRoof(this Solids solids, Vector3 top, Colour paint, bool isLocked)
    {
        solids.Lid(top, HalfWidth, paint.Lighter(0.55f));
        solids.Patch(top, HalfWidth - 0.05f, 0.03f, paint.Lighter(0.12f));
        if (!isLocked)
        {
            var hut = top + new Vector3(0.08f, 0, 0.05f);
            solids.Sides(hut, 0.09f, 0.1f, paint.Lighter(0.6f));
            solids.Lid(hut + Vector3.UnitY * 0.1f, 0.09f, paint.Lighter(0.85f));
            return;
        }
        var (painter, red) = (solids.Painter, HintRed.WithAlpha(paint.A));
        using var scope = painter.Moved(solids.Camera.Project(top), scale: solids.Camera.ScaleAt(top));
        painter.FillDisc(Vec2.Zero, 0.19f, Colour.White.WithAlpha(paint.A));
        painter.StrokeBox(Box.Around((0, 0.03f), (0.11f, 0.16f)), 0.035f, red, 0.055f);
        painter.FillBox(Box.Around((0, -0.04f), (0.2f, 0.14f)), red, 0.03f);
    }
}
