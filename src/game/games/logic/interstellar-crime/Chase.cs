namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>Space as seen from the patrol ship, with room for one large getaway or two smaller ones.</summary>
public sealed class Chase
{
    private static readonly (Vec2 Place, float Scale)[][] Layouts =
    [
        [((0, -0.6f), 1.45f)],
        [((-1.1f, 1.3f), 0.98f), ((1.1f, -2), 0.98f)],
    ];

    public Chase(Node parent)
    {
        parent.AddBackdrop(InterstellarCrimeArt.Patrol);
        parent.Child("StarField").Add(new CrimeStarAnimation());
        Getaways = [new(parent), new(parent)];
    }

    public Getaway[] Getaways { get; }

    /// <summary>Brings in a UFO for each criminal, and returns those in use.</summary>
    public Getaway[] Begin(IReadOnlyList<int> criminals)
    {
        foreach (var (index, (place, scale)) in Layouts[criminals.Count - 1].Index())
        {
            Getaways[index].BringUfo(criminals[index], place, scale);
        }
        return Getaways[..criminals.Count];
    }

    public void End()
    {
        foreach (var getaway in Getaways.Where(getaway => getaway.IsShowing))
        {
            getaway.SendUfo();
        }
    }
}
