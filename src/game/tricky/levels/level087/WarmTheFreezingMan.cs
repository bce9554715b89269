/*
 * Layers a winter scene so that it can thaw: what melts is either a picture sequence or a separate
 * sprite that fades. Level1_87Script, on the sun, notices a cloud leaving, hides the snowfall, hat
 * and scarf, and plays the tree and snowman sequences. Its Solve then leads to the handler here,
 * which fades spring in and the roof snow out. The man's drop target deals with the wrong answers.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The snowman's hat and scarf won't do. Pull a cloud off the sun, and winter is over.</summary>
internal sealed class WarmTheFreezingMan() : PuzzleScene(number: 87)
{
    private const float ThawSeconds = 1;
    private const float Field = -1.9f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Snow);
        // Laid over the snow from the start but fully transparent, so that the thaw is a plain
        // fade.
        var spring = stage.Backdrop(Backdrops.Meadow).Faded(0);
        var cabin = stage.Stand(Level087Art.Cabin, x: 0.85f, size: 2.2f, on: Field);
        // A sprite of its own, the same size as the cabin, so that the snow can fade while the
        // cabin stays.
        var roofSnow = cabin.AddSprite(Level087Art.CabinSnow, Vec2.Zero, 2.2f).Node;
        // Less than half as wide as the picture, so a cloud need not clear the rays, only the
        // middle. The clouds have to overlap this box at the start, because the script reacts only
        // to one leaving it.
        var sun = stage.Place(Stock.SunWithFace, at: (0.7f, 1.85f), size: 1.7f).Named("Sun").HitBox((0.8f, 0.8f));
        Node[] clouds = [Cloud((1.25f, 1.85f)), Cloud((0.1f, 1.7f))];

        // Three pictures at a third of ThawSeconds each take one second, in step with the fades
        // below.
        var tree = stage.Stand(Level087Art.FirSnowy, x: -1.8f, size: 3, on: -2.1f).Rooted()
            .Animated([Level087Art.FirSnowy, Level087Art.FirThawing, Level087Art.Fir], ThawSeconds / 3, once: true);
        stage.Stand(Level087Art.Sledge, x: -2.1f, size: 1.3f, on: -3.55f);
        var snowman = stage.Stand(Level087Art.Snowman, x: 1.7f, size: 2.6f, on: -3.3f)
            .Animated([Level087Art.Snowman, Level087Art.SnowmanSagging, Level087Art.SnowmanMelted], ThawSeconds / 3, once: true);
        var man = stage.Person(Looks.Man with { Legwear = Legwear.Shorts }, x: -0.4f, height: 3.4f, Pose.Shiver, Expression.Sad, on: -3.5f)
            .Touchable();
        var shirt = man.Child("Shirt", (0, -0.1f));
        // The scarf and hat are nodes apart from the snowman, which lets them be dragged, and
        // hidden when he melts.
        var scarf = SnowmansOwn(Level087Art.Scarf, at: (1.7f, -2.15f), size: 1.05f);
        var hat = SnowmansOwn(Level087Art.Hat, at: (1.7f, -0.82f), size: 0.9f);

        sun.Add(new Level1_87Script
        {
            clouds = clouds,
            tree = tree,
            snowman = snowman,
            man = man,
            snowmanscarf = scarf,
            snowmanhat = hat,
            SnowEffect = stage.Root.Child("Snow", at: (0, 1.2f), size: (5, 0)).With(new Particles
            {
                Picture = Stock.Snowflake,
                PerSecond = 9,
                Direction = (255, 285),
                Speed = (0.9f, 1.5f),
                Size = (0.14f, 0.3f),
                Seconds = (2.5f, 3.5f),
            }),
        });
        // The script solves on this node and not on the sun it sits on, so this position applies
        // to the win.
        stage.Manager.Node.Position = (-1.4f, 1.7f);
        stage.WhenSolved(() =>
        {
            spring.TweenAlpha(1, ThawSeconds);
            roofSnow.TweenAlpha(0, ThawSeconds);
        });

        // Given to the man, the snowman's things leave him cold: he shivers on, the cross stands on his shirt, clear of his
        // face, and they go slowly back to the snowman.
        man.DropTarget(dropped =>
        {
            // A cloud can be dropped here too, and must not count as a wrong gift.
            if (dropped == scarf || dropped == hat)
            {
                man.Wobble();
                shirt.Fail();
            }
        });

        Node SnowmansOwn(Picture picture, Vec2 at, float size) => stage.Place(picture, at, size).Returns(speed: 2.5f);

        // Has no Returns, unlike the hat and scarf: a cloud is not sent back over the sun.
        Node Cloud(Vec2 at) => stage.Place(Level022Art.Cloud, at, size: 2.3f).Named("Cloud").Draggable();
    }
}
