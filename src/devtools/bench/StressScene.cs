/*
 * Fills a scene with moving sprites, a tenth of them with colliders, so that drawing, scripts and
 * trigger checks all have work at once. Build only sets the scene up; from then on each sprite's
 * Bouncer moves it on every step.
 */
using Zubi.Engine;
using Zubi.Kit;

namespace Zubi.DevTools;

/// <summary>More than any real scene asks of the engine: 500 sprites that bounce about, 50 of them triggers.</summary>
public static class StressScene
{
    private const int Sprites = 500;
    private const int SpritesPerTrigger = 10;

    private static readonly Box Room = Box.Around(Vec2.Zero, Screen.WorldSize);

    public static void Build()
    {
        var root = new Node(nameof(StressScene));
        root.AddBackdrop(Scenery.NightSky);
        Picture[] pictures = [KitArt.Star, KitArt.Tick, KitArt.Cross, Stock.Rocket, Stock.Trophy];
        for (var i = 0; i < Sprites; i++)
        {
            var node = root.AddSprite(Rand.Pick(pictures), Targets.Anywhere(Rand.Source, Room), 0.4f).Node;
            node.Add(new Bouncer(Vec2.FromAngle(Rand.Real(0, 360)) * Rand.Real(0.5f, 2)));
            // True for i = 0, 10, 20 up to 490, which gives 50 colliders among the 500 sprites.
            if (i % SpritesPerTrigger == 0)
            {
                node.Add(new BoxCollider());
            }
        }
    }

    private sealed class Bouncer(Vec2 velocity) : Script
    {
        protected override void OnStep()
        {
            var (x, y) = Node.Position += velocity * Time.Delta;
            // The sign comes from the position, not from a flip: at x beyond Right, -x is
            // negative, so the sprite heads inward. One still outside on the next step keeps that
            // heading instead of jittering at the edge. This relies on Room being centred on zero.
            velocity = new(
                x < Room.Left || x > Room.Right ? MathF.CopySign(velocity.X, -x) : velocity.X,
                y < Room.Bottom || y > Room.Top ? MathF.CopySign(velocity.Y, -y) : velocity.Y);
        }

        protected override void OnTriggerEnter(Collider other) => velocity = -velocity;
    }
}
