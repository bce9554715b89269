/*
 * Holds the tubes of a level and the one move that can be in progress. CreateTubes deals a level
 * and Arrange sets the rockets out in rows, while AddExtraTube appends one more and arranges them
 * again. Press lifts or drops a planet, and LaunchIfSorted sends off a finished rocket. The lifted
 * planet is not stored: it is whatever lies on top of liftedFrom, so that field must change in
 * step with the tubes.
 */
namespace Zubi.MiniGames.PlanetSort;

/// <summary>The rockets on their gantries, and the planet in the air. The game and the clip share it.</summary>
public sealed class LaunchPad
{
    public const string CleanUpTag = "LogicCleanUp";

    private const float Ground = -3.56f;
    private const float RowWidth = 5.3f;
    private const float WidestSpacing = 1.8f;
    private const float MoveSeconds = 0.3f;

    /// <summary>For one, two and three rows.</summary>
    private static readonly (float Scale, float Pitch)[] Tiers = [(1.42f, 0), (1, 3.76f), (0.68f, 2.35f)];

    private readonly Node gantries;
    private readonly Node rockets;
    private readonly List<Logic3Tube> tubes = [];
    private Logic3Tube? liftedFrom;

    public LaunchPad(Node parent)
    {
        parent.AddBackdrop(PlanetSortArt.Spaceport);
        gantries = parent.Child("Gantries");
        rockets = parent.Child("Rockets");
    }

    public event Action<Logic3Tube>? TubeAdded;

    /// <summary>The full tubes, the empty ones and, last, the extra tube.</summary>
    public IReadOnlyList<Logic3Tube> Tubes => tubes;

    public Logic3Object? selectedObject => liftedFrom?.Top;

    public void CreateTubes(PlanetSortLevel level, Colour[][] deal)
    {
        rockets.DestroyChildren();
        tubes.Clear();
        liftedFrom = null;
        foreach (var (index, colours) in deal.Index())
        {
            // AddTube runs once for each deal, and its Deal then takes the colours one by one,
            // from the bottom up. TubeAdded is therefore raised while the tube is still empty.
            Array.ForEach(colours, AddTube($"Tube {index + 1}").Deal);
        }
        while (tubes.Count < level.Tubes)
        {
            AddTube($"Empty Tube {tubes.Count - deal.Length + 1}");
        }
        Arrange(level.Rows, firstNew: 0);
    }

    public void AddExtraTube(PlanetSortLevel level)
    {
        AddTube("Extra Tube");
        // CreateTubes fills the list up to level.Tubes, so that number is also the index of the
        // extra tube, the only one to pop in.
        Arrange(level.RowsWithExtra, firstNew: level.Tubes);
    }

    /// <summary>Puts the lifted planet into a tube if it may go there, and otherwise lifts that tube's own.</summary>
    /// <returns>The sound of what happened; null if nothing did.</returns>
    public Sound? Press(Logic3Tube tube)
    {
        // A planet may go back to its own tube whatever Accepts says. GiveTopTo then removes it
        // and adds it again at the same place.
        if (selectedObject is { } ball && (tube == liftedFrom || PlanetSortLevel.Accepts(tube.Colours, ball.thisObjectColor)))
        {
            // Has to come before the hand-over, while the planet is still known; liftedFrom is
            // cleared last, because the hand-over needs it.
            ball.IsLifted = false;
            liftedFrom?.GiveTopTo(tube);
            liftedFrom = null;
            return Sound.ColorMazeBallIsGoingToAnotherFlask;
        }
        if (tube.Top is null)
        {
            return null;
        }

        // A rocket that will not take the planet shakes its head, then offers its own.
        if (selectedObject is not null)
        {
            tube.Node.Wobble();
        }
        Lift(tube);
        return Sound.ColorMazeBallIsGoingOutOfFlask;
    }

    public bool LaunchIfSorted(Logic3Tube tube)
    {
        if (tube.tubeCompleted || !PlanetSortLevel.IsSorted(tube.Colours))
        {
            return false;
        }
        // The top planet may still be lifted, so it is lowered first. That also stops
        // selectedObject from pointing into a rocket that has left.
        if (tube == liftedFrom)
        {
            Lift(null);
        }
        tube.Launch();
        return true;
    }

    /// <summary>
    /// The old planet is lowered before liftedFrom changes, since selectedObject reads through that
    /// field. Null lowers it and lifts nothing.
    /// </summary>
    private void Lift(Logic3Tube? tube)
    {
        selectedObject?.IsLifted = false;
        liftedFrom = tube;
        selectedObject?.IsLifted = true;
    }

    private Logic3Tube AddTube(string name)
    {
        var tube = rockets.Child(name).Tagged(CleanUpTag).Add(new Logic3Tube());
        tubes.Add(tube);
        TubeAdded?.Invoke(tube);
        return tube;
    }

    private void Arrange(int[][] rows, int firstNew)
    {
        // Takes one to three rows; other counts fall outside the table.
        var (scale, pitch) = Tiers[rows.Length - 1];
        gantries.DestroyChildren();
        // Reversed, so the last row stands on the ground as tier 0 and the first ends up on top.
        foreach (var (tier, row) in rows.Reverse().Index())
        {
            var floor = Ground + tier * pitch;
            if (tier > 0)
            {
                gantries.AddSprite(PlanetSortArt.Gantry, (0, floor), Screen.WorldSize.X).Node.Pivot = (0.5f, 1);
            }
            // Two rockets keep the widest spacing of 1.8, while four close up to 5.3 / 4 = 1.325
            // so that the row fits.
            var spacing = MathF.Min(WidestSpacing, RowWidth / row.Length);
            foreach (var (column, number) in row.Index())
            {
                var (tube, place) = (tubes[number], new Vec2((column - (row.Length - 1) / 2f) * spacing, floor));
                if (number >= firstNew)
                {
                    tube.Node.Scaled(scale).PopIn(delay: 0.03f * column).LocalPosition = place;
                }
                else if (!tube.tubeCompleted)
                {
                    tube.Node.TweenLocalPosition(place, MoveSeconds);
                    tube.Node.TweenScale(scale, MoveSeconds);
                }
            }
        }
    }
}
