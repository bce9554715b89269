/*
 * Draws a plot from the state of its Logic2CubeScript, without changing that state. DrawTile lays
 * the ground, kerbs and shadow, and DrawBuilding stacks the floors and adds the roof, lock, number
 * or answer badge. ShownFloors may be a fraction while a building grows or shrinks, whereas
 * EnabledChilds is the whole count used for skylights and numbers. The opacity of the plot's glass
 * is passed down through the paint's alpha, so that the parts of a building fade together.
 */
using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>How a plot and its building look.</summary>
internal static class BuildingArt
{
    /// <summary>
    /// Thirteen paints, each strong and pale, so this must change along with Paints. Set 15 is the
    /// third paint in its pale form.
    /// </summary>
    public const int ColourSets = 26;

    private const float FloorHeight = Logic2CubeScript.FloorHeight;
    private const float HalfWidth = Logic2CubeScript.HalfWidth;
    private const float SkylightPitch = 0.145f;

    private static readonly Colour Lawn = Colour.Rgb(0x8FDB7A);
    private static readonly Colour Paving = Colour.Rgb(0xE6DCCB);
    private static readonly Colour Window = Colour.Rgb(0xF2FBFF);
    private static readonly Colour HintRed = Colour.Rgb(0xE5303F);

    private static readonly Colour[] Paints = Array.ConvertAll<uint, Colour>(
    [
        0xFF6B6B, 0xFF8A4C, 0xFFB020, 0xF5CE2E, 0x1FB58F, 0x22B8CF, 0x3D9BFF, 0x5B6CF0, 0x8B5CF6, 0xC65BE8, 0xF55FA8, 0xC9764F, 0x7489B5,
    ], Colour.Rgb);

    /// <summary>By the number of floors.</summary>
    private static readonly (int X, int Z)[][] Skylights =
    [
        [],
        [(0, 0)],
        [(-1, 1), (1, -1)],
        [(-1, 1), (0, 0), (1, -1)],
        [(-1, 1), (1, 1), (-1, -1), (1, -1)],
        [(-1, 1), (1, 1), (0, 0), (-1, -1), (1, -1)],
    ];

    public static void DrawTile(this Solids solids, Logic2CubeScript plot)
    {
        var ground = plot.interactable ? Lawn : Paving;
        // The ground never fades out fully: an opacity of 0 leaves an alpha of 0.4, and 0.5 gives
        // 0.7.
        solids.Patch(plot.Place, 0.45f, 0.1f, ground.WithAlpha(0.4f + 0.6f * plot.Glass.Opacity));
        solids.Patch(plot.Place, HalfWidth + 0.02f, 0.06f, plot.NumberMode ? Theme.Paper : Solids.Shaded(ground, 0.1f));
        foreach (var side in plot.Kerbs)
        {
            // The line is as long on each side of its middle as it is far from the centre, so
            // kerbs on neighbouring sides meet at the corner.
            var (middle, half) = (plot.Place + side * 0.53f, Solids.Along(side) * 0.53f);
            solids.Stroke(middle - half, middle + half, 0.045f, Colour.White);
        }
        if (plot.ShownFloors > 0)
        {
            // The shadow reaches further as the building grows, from 0.056 for one floor to 0.12
            // for five.
            var reach = 0.04f + 0.016f * plot.ShownFloors;
            solids.Patch(plot.Place + new Vector3(reach, 0, 0), HalfWidth + 0.05f, 0.06f, Theme.Ink.WithAlpha(0.2f * plot.Glass.Opacity));
        }
        else if (plot.EnabledChilds == 0)
        {
            // Two crossed strokes make a plus on a plot that has no floors. A plot with a count
            // but no visible floors, as in number mode, does not get it.
            solids.Stroke(plot.Place - Vector3.UnitX * 0.1f, plot.Place + Vector3.UnitX * 0.1f, 0.055f, Lawn.Lighter(0.5f));
            solids.Stroke(plot.Place - Vector3.UnitZ * 0.11f, plot.Place + Vector3.UnitZ * 0.11f, 0.055f, Lawn.Lighter(0.5f));
        }
    }

    public static void DrawBuilding(this Solids solids, Logic2CubeScript plot)
    {
        var opacity = plot.Glass.Opacity;
        for (var floor = 0; floor < plot.ShownFloors; floor++)
        {
            // The topmost floor may be partial: at 2.4 shown floors, two are drawn whole and the
            // third at 0.4 of its height.
            var height = MathF.Min(1, plot.ShownFloors - floor) * FloorHeight;
            // The tone depends on the floor as well as the set: floor 1 of set 15 is lightened by
            // 0.22 + 0.24 + 0.02 = 0.48.
            solids.DrawFloor(plot.Place + Vector3.UnitY * (floor * FloorHeight), height, PaintOf(plot.ColourSet, floor).WithAlpha(opacity));
        }
        // Uses the fractional count, so the roof rides on a growing building; with no floors this
        // is the ground itself.
        var top = plot.Place + Vector3.UnitY * (plot.ShownFloors * FloorHeight);
        if (plot.ShownFloors > 0)
        {
            // The skylights show the whole count even while the floors are still moving.
            solids.DrawRoof(top, PaintOf(plot.ColourSet, 0).WithAlpha(opacity), plot.EnabledChilds);
            if (!plot.interactable)
            {
                solids.DrawLock(plot.Place + new Vector3(HalfWidth, FloorHeight / 2, -HalfWidth), opacity);
            }
        }
        else if (plot.NumberMode && plot.EnabledChilds > 0)
        {
            // Without a building there is no lock, so the red figure marks a plot that cannot be
            // changed.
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
            // The glass takes its alpha from the paint, or the windows would stay solid on a faded
            // building.
            var glass = Solids.Shaded(Window.WithAlpha(paint.A), shade * 0.6f);
            var halfLedge = Vector3.UnitY * (height * 0.05f);
            // The ledge is centred half its height above the foot, so it fills the lowest tenth of
            // the floor.
            solids.Face(foot + normal * HalfWidth + halfLedge, along * HalfWidth, halfLedge, Solids.Shaded(paint, 0.45f));
            for (var window = -1; window <= 1; window++)
            {
                // The window's height is a share of the floor's, so a partial floor has squashed
                // windows that still fit in the wall.
                solids.Face(middle + along * (window * 0.18f), along * 0.055f, Vector3.UnitY * (height * 0.24f), glass);
            }
        }
    }

    /// <summary>Floors are hard to count from above, so a roof has a skylight for each, set out as on a die.</summary>
    private static void DrawRoof(this Solids solids, Vector3 top, Colour paint, int floors)
    {
        solids.Lid(top, HalfWidth, paint.Lighter(0.55f));
        solids.Patch(top, HalfWidth - 0.035f, 0.03f, Solids.Shaded(paint, 0.15f));
        // The count is the index into the table, so it must lie between 0 and 5.
        foreach (var (x, z) in Skylights[floors])
        {
            solids.Patch(top + new Vector3(x, 0, z) * SkylightPitch, 0.068f, 0.068f, Colour.White.WithAlpha(paint.A));
        }
    }

    private static void DrawLock(this Solids solids, Vector3 place, float opacity)
    {
        var (painter, red) = (solids.Painter, HintRed.WithAlpha(opacity));
        // The lock is flat but takes its scale from the camera at its own place, so it shrinks
        // with distance like the building. The scope lasts until the method returns.
        using var scope = painter.Moved(solids.Camera.Project(place), scale: solids.Camera.ScaleAt(place) * 0.7f);
        painter.FillDisc(Vec2.Zero, 0.19f, Colour.White.WithAlpha(opacity));
        painter.StrokeBox(Box.Around((0, 0.03f), (0.11f, 0.16f)), 0.035f, red, 0.055f);
        // Drawn after the shackle, so the body covers its lower end.
        painter.FillBox(Box.Around((0, -0.04f), (0.2f, 0.14f)), red, 0.03f);
    }
}
