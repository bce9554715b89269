/*
 * Holds the plots of the current puzzle and paints them as a solid scene on a flat painter. Build
 * fills a list of upright things, each a place with a delegate that paints it. Draw lays down the
 * ground and then runs those delegates from the farthest to the nearest, with CityCamera doing the
 * projection. PlotAt goes the other way, from a screen point through a ray to a plot.
 */
using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>The island with its plots, clues and buildings, painted from the back to the front.</summary>
public sealed class City : Drawable
{
    /// <summary>
    /// From the outer edge of the plots to the middle of a clue, which so lies 0.5 + 0.5 = 1 unit
    /// from the centre of its plot.
    /// </summary>
    private const float StreetOffset = 0.5f;

    private static readonly Colour Stone = Colour.Rgb(0xF7EBD3);
    private static readonly Colour Quay = Colour.Rgb(0xC9A57C);
    private static readonly Colour Asphalt = Colour.Rgb(0x7C86A8);
    private static readonly Colour Leaves = Colour.Rgb(0x2FA866);

    /// <summary>All that stands up, with where it stands.</summary>
    private readonly List<(Vector3 Place, Action<Solids> Draw)> standing = [];

    private int size;

    public CityCamera View { get; } = new();
    /// <summary>
    /// Logic2Manager looks a plot up at row * gridSize + column, so the puzzle's cells must come
    /// row by row.
    /// </summary>
    public IReadOnlyList<Logic2CubeScript> baseCubes { get; private set; } = [];

    public void Build(BuildingsPuzzle puzzle)
    {
        Node.DestroyChildren();
        size = puzzle.gridSize;
        baseCubes = [.. puzzle.Cells.Select(cell => Node.Child("Plot")
            .Add(new Logic2CubeScript(cell.Row, cell.Column, size, puzzle.gridNumbers[cell.Row, cell.Column])))];

        // The delegates hold on to their plots, so without this the former puzzle's buildings
        // would still be painted.
        standing.Clear();
        foreach (var plot in baseCubes)
        {
            standing.Add((plot.Place, solids => solids.DrawBuilding(plot)));
            if (plot.Row == size - 1)
            {
                AddClue(plot, -Vector3.UnitZ, puzzle.ColumnClue(plot.Column));
            }
            if (plot.Column == size - 1)
            {
                AddClue(plot, Vector3.UnitX, puzzle.RowClue(plot.Row));
            }
        }
        // The front right corner, where the two streets meet. For size 4 it is 2 + 0.5 - 0.08 =
        // 2.42 to the right and to the front.
        var corner = new Vector3(1, 0, -1) * (size / 2f + StreetOffset - 0.08f);
        standing.Add((corner, solids => DrawTree(solids, corner)));
        Node.FadeIn(0.3f);
    }

    /// <summary>The first plot on the line of sight through a screen point; null over the street and the water.</summary>
    public Logic2CubeScript? PlotAt(Vec2 screen)
    {
        var ray = View.RayThrough(Node.ScreenToLocal(screen));
        // A building can cover tiles behind it, so one ray may meet several plots, and the
        // shortest distance wins.
        return baseCubes.Where(plot => plot.Hit(ray) is not null).MinBy(plot => plot.Hit(ray));
    }

    public void RaiseDust(Logic2CubeScript plot)
    {
        // The foot of the top floor: a third floor starts at 2 * 0.25 = 0.5. With no floors this
        // would lie below the ground, so call it only after a floor went up.
        var floor = plot.Place + Vector3.UnitY * ((plot.EnabledChilds - 1) * Logic2CubeScript.FloorHeight);
        Node.Child("DustFX", View.Project(floor)).Scaled(View.ScaleAt(floor)).Add(new Particles
        {
            Burst = 10,
            Colours = [Theme.Paper.WithAlpha(0.8f)],
            Size = (0.1f, 0.2f),
            Speed = (1.6f, 2.6f),
            Drag = 4,
            Seconds = (0.3f, 0.5f),
            EndsWithLast = true,
        });
    }

    protected override void Draw(Painter painter)
    {
        if (baseCubes.Count == 0)
        {
            return;
        }
        var solids = new Solids(painter, View);
        DrawIsland(solids);
        foreach (var plot in baseCubes)
        {
            solids.DrawTile(plot);
        }
        var eye = View.Eye;
        // Nothing but this order makes near things cover far ones. It is sorted at every paint
        // because the eye moves as the player turns the city.
        foreach (var thing in standing.OrderByDescending(thing => Vector3.DistanceSquared(thing.Place, eye)))
        {
            thing.Draw(solids);
        }
    }

    private static void DrawTree(Solids solids, Vector3 foot)
    {
        solids.Patch(foot, 0.22f, 0.22f, Leaves.Lighter(0.5f));
        solids.Stroke(foot, foot + Vector3.UnitY * 0.3f, 0.07f, Solids.Shaded(Quay, 0.35f));
        solids.Ball(foot + Vector3.UnitY * 0.46f, 0.2f, Leaves);
        solids.Ball(foot + new Vector3(-0.05f, 0.56f, 0), 0.11f, Leaves.Lighter(0.22f));
    }

    /// <summary>A numbered disc on the street, with an arrow along the line that it looks down.</summary>
    private void AddClue(Logic2CubeScript plot, Vector3 outwards, int clue)
    {
        var place = plot.Place + outwards * (0.5f + StreetOffset);
        var across = Solids.Along(outwards) * 0.19f;
        standing.Add((place, Paint));

        void Paint(Solids solids)
        {
            // The root is 0.17 from the middle, under the disc of radius 0.26, so the disc must be
            // painted after the arrow.
            var (root, tip) = (place - outwards * 0.17f, place - outwards * 0.47f);
            solids.Painter.FillPolygon([View.Project(root - across), View.Project(tip), View.Project(root + across)], Theme.Ink);
            solids.Ball(place, 0.26f, Theme.Ink);
            solids.Number(place, clue, 0.4f, Colour.White);
        }
    }

    private void DrawIsland(Solids solids)
    {
        const int Courses = 6;
        const float CourseHeight = 0.06f;
        const float Radius = 0.35f;
        // For size 4, half is 2.55 and the island runs from -2.2 to 2.9 across, while the plots
        // end at 2 on either side. That leaves 0.2 at the left and back, and 0.9 for the street.
        var (middle, half) = (new Vector3(0.35f, 0, -0.35f), size / 2f + 0.55f);
        var waterline = middle - Vector3.UnitY * (Courses * CourseHeight);
        solids.Patch(waterline, half + 0.2f, Radius + 0.2f, Colour.White.WithAlpha(0.22f));
        solids.Patch(waterline, half + 0.07f, Radius + 0.07f, Colour.White.WithAlpha(0.6f));
        // The lowest course comes first, at depths 0.36, 0.24 and 0.12, so that each higher and
        // lighter one covers all but the rim below it.
        for (var course = Courses; course > 0; course -= 2)
        {
            solids.Patch(middle - Vector3.UnitY * (course * CourseHeight), half, Radius, Solids.Shaded(Quay, course * 0.04f));
        }
        solids.Patch(middle, half, Radius, Stone);
        solids.Patch(Vector3.Zero, size / 2f + 0.03f, 0.02f, Asphalt);
    }
}
