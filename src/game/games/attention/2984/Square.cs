/*
 * Builds the scenery once and then shows one crowd after another. Gather fills Crowd, Expose or
 * Arrest acts on its last alien, and Disperse clears the street. Expose and Arrest need a gathered
 * crowd, since they index its last entry. Answers are judged by the caller, which gets taps
 * through the callback given to Gather.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>The city square with its screen, police and crowd. It only shows things, so the game and the clip share it.</summary>
public sealed class Square
{
    private static readonly Word Prompt = new(3, 3, 7);
    private static readonly Vec2 AlienSize = (1.68f, 1.85f);
    private static readonly Vec2[] BackRow = [(-1.8f, -1.85f), (0, -1.85f), (1.8f, -1.85f)];

    private readonly UfoPoliceScript ufo;
    private int nameCount;

    public Square(Node parent)
    {
        parent.AddBackdrop(Game2984Art.City);
        Screen = parent.Child("Screen", (0, 0.775f), (2.62f, 1.52f)).Ordered(-5).Add(new Attention3ScreenScript());
        parent.AddLabel(Prompt, (0, -0.48f), (3.5f, 0.48f), 56, Colour.White, FontWeight.Black).Wraps = false;
        Street = parent.Child("Street");
        ufo = parent.Child("PoliceUfo").Add(new UfoPoliceScript());
    }

    public Attention3ScreenScript Screen { get; }
    public Node Street { get; }

    /// <summary>The odd one is last.</summary>
    public IReadOnlyList<Attention3ObjectScript> Crowd { get; private set; } = [];

    /// <summary>
    /// Places for 3, 4 or 5 aliens; any other number gets the six places, so larger crowds would
    /// not fit.
    /// </summary>
    public static Vec2[] Locations(int aliens) => aliens switch
    {
        3 => [(-1.8f, -2.5f), (0, -2.5f), (1.8f, -2.5f)],
        4 => [.. BackRow, (0, -3.8f)],
        5 => [.. BackRow, (-0.95f, -3.8f), (0.95f, -3.8f)],
        _ => [.. BackRow, (-1.8f, -3.8f), (0, -3.8f), (1.8f, -3.8f)],
    };

    public void Gather(IReadOnlyList<Alien> aliens, IReadOnlyList<Vec2> places, Action<Attention3ObjectScript>? tapped = null)
    {
        // Zip stops at the shorter list, so there must be a place for each alien. Shuffled places
        // move the odd alien about the street while it stays last in Crowd.
        Crowd = [.. aliens.Zip(places, CreateObject)];
        Crowd[^1].isGoalObject = true;
        foreach (var alien in Crowd)
        {
            alien.Tapped = tapped;
        }
    }

    /// <summary>Shows which alien was the odd one.</summary>
    public void Expose() => Crowd[^1].FailAnimation();

    public void Arrest()
    {
        // The struggle goes on during the flight, as GoToUfo removes only the children and sets
        // the target.
        Expose();
        Crowd[^1].GoToUfo(ufo.Node);
        ufo.alien = Crowd[^1].Node;
    }

    public void Disperse()
    {
        // Lets the beam go back to sweeping instead of following an alien that shrinks. Crowd
        // keeps the old aliens until the next Gather.
        ufo.alien = null;
        foreach (var alien in Crowd)
        {
            alien.RiseDownObjects();
        }
    }

    /// <summary>
    /// The Get at the end relies on Attention3Object being true, which is what makes AlienKind
    /// attach the script.
    /// </summary>
    private Attention3ObjectScript CreateObject(Alien alien, Vec2 place) => new ObjectSpawner().Spawn(new MemoryObject
    {
        Attention3Object = true,
        Parent = Street,
        Loc = place,
        Size = AlienSize,
        name = $"CreatedObject{nameCount++}",
        tag = "MemoryObject",
        sprite = AlienPictures.Of(alien),
        RecivedAlienType = alien.Kind,
        recivedColor = alien.Colour,
        side = alien.Facing,
    }).Get<Attention3ObjectScript>();
}
