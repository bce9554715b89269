/*
 * Draws the sky for both the manager and the clip. GalaxyIn and GalaxyOut swing one shared galaxy
 * sprite in and out, while CreateNewObject spawns stars under a single parent node, so that
 * GalaxyOut can find and pop those still there. It does not track which places are taken; callers
 * choose from Places and remove single stars with PopDown.
 */
namespace Zubi.MiniGames.Observatory;

/// <summary>The sky over the mountains, with a galaxy and the numbered stars before it. The game and the clip share it.</summary>
public sealed class StarField
{
    private const float StarSize = 1.8f;
    private const float Spacing = 1.76f;
    private const float PopDownSeconds = 0.3f;
    private const float GalaxySeconds = 0.6f;

    private static readonly Vec2 Centre = (0, 1.05f);
    private static readonly Picture[] galaxySprites = [ObservatoryArt.GalaxyBlue, ObservatoryArt.GalaxyRose, ObservatoryArt.GalaxyGreen];

    private readonly Sprite galaxy;
    private readonly Node stars;

    public StarField(Node parent)
    {
        parent.AddBackdrop(ObservatoryArt.MountainNight);
        galaxy = parent.AddSprite(galaxySprites[0], Centre, Screen.WorldSize.X);
        // Starts invisible and small, so that the first GalaxyIn has something to fade and grow
        // from.
        galaxy.Node.Faded(0).Scaled(0.3f);
        stars = parent.Child("Stars");
    }

    /// <summary>Three rows of three, from the top left.</summary>
    public static IReadOnlyList<Vec2> Places { get; } =
        [.. Enumerable.Range(0, 9).Select(i => Centre + new Vec2(i % 3 - 1, 1 - i / 3) * Spacing)];

    public static void PopDown(Node star, float destroyAfter)
    {
        // The collider goes first, so that a shrinking star takes no more taps.
        star.Get<BoxCollider>().Enabled = false;
        var scale = star.Scale.X;
        // The star swells by 15 percent from its present scale and then shrinks to nothing in 0.3
        // seconds. A shorter destroyAfter would cut this off.
        star.Get<Animator>().Play(new Clip(PopDownSeconds).Scale(star, (0, scale), (0.08f, scale * 1.15f), (PopDownSeconds, 0)));
        star.Destroy(destroyAfter);
    }

    public Node CreateNewObject(StarNumber number, Vec2 place)
    {
        var star = new ObjectSpawner().Spawn(new MemoryObject
        {
            name = "CreatedObj",
            tag = "MemoryObject",
            Math2Object = true,
            Parent = stars,
            Loc = place,
            Size = (StarSize, StarSize),
            sprite = ObservatoryArt.Star,
            Text = number.Label,
            TextColor = Colour.Black,
            objectNumber = number.Value,
            animator = true,
            animatorController = node => new Clip(0.3f).Scale(node, (0, 0), (0.2f, 1.12f), (0.3f, 1)),
        });
        // At a star size of 1.8 the touch area is 1.62 wide, less than the 1.76 between places, so
        // neighbours do not overlap.
        star.Get<BoxCollider>().Size = star.Size * 0.9f;
        // Single throws unless the spawned star has exactly one label.
        var label = star.FindAllBelow<Label>().Single();
        (label.Node.Size, label.FontSize, label.Wraps) = ((1.02f, 0.9f), 112, false);
        return star;
    }

    public void GalaxyIn(int number)
    {
        // Galaxies count from 1 and the pictures from 0.
        galaxy.Picture = galaxySprites[number - 1];
        // GalaxyOut leaves the sprite at -70 degrees. Starting again from 70 makes it turn the
        // same way coming in as going out.
        galaxy.Node.Angle = 70;
        TweenGalaxy(alpha: 1, scale: 1, angle: 0);
    }

    /// <summary>The stars pop, and the galaxy whirls away.</summary>
    public void GalaxyOut()
    {
        foreach (var star in stars.Children.Where(star => star.IsAlive()))
        {
            PopDown(star, destroyAfter: 0.5f);
        }
        TweenGalaxy(alpha: 0, scale: 0.3f, angle: -70);
    }

    private void TweenGalaxy(float alpha, float scale, float angle)
    {
        galaxy.Node.TweenAlpha(alpha, GalaxySeconds);
        galaxy.Node.TweenScale(scale, GalaxySeconds);
        galaxy.Node.TweenAngle(angle, GalaxySeconds);
    }
}
