/*
 * Builds a cellar whose window lies under five patches of dirt and has to be tapped open. The
 * window's script holds two flags, and the cloth and the bucket both get that script to share
 * them. Soap touching the bucket sets soapedWater, and dipping the cloth copies that into
 * canClean, so a cloth dipped too early only gets wet and must be dipped again. From then on the
 * cloth wipes dirt and the window takes taps.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The room has a window after all, under the grime. It takes soapy water to find it, and a tap to open it.</summary>
internal sealed class GetSomeFreshAir() : PuzzleScene(number: 28)
{
    private static readonly Vec2 WindowAt = (0.95f, 0.85f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level028Art.Cellar);
        var frame = stage.Place(Level028Art.WindowShut, WindowAt, size: 2.3f).Named("Window").Touchable();
        var window = frame.Add(new Level1_28_3Script { finishSprite = Level028Art.WindowOpen });
        // Four corners and the middle, as offsets from the window's centre. With the hit boxes
        // below they reach 0.72 + 0.725 = 1.445 each way, beyond half the window's size of 2.3.
        Vec2[] patches = [(-0.72f, 0.72f), (0.72f, 0.72f), (0.72f, -0.72f), (-0.72f, -0.72f), (0, 0)];
        foreach (var (index, offset) in patches.Index())
        {
            // Quarter turns make the same picture look different from patch to patch. The hit box
            // is square, so turning it leaves the covered area unchanged.
            stage.Place(Level028Art.Dirt, WindowAt + offset, size: 1.85f).Named("dirt").Turned(index * 90)
                .HitBox((1.45f, 1.45f)).Touchable().With(new Level1_28_2Script());
        }

        var man = stage.Person(Looks.Man, x: -1.75f, height: 3.6f, expression: Expression.Sick, on: -2.75f).Rooted();
        var wish = man.Thinks(Stock.LeafFlutteringInWind, at: (0.15f, 2.55f), size: 1.3f);

        var bucket = stage.Stand(PropsArt.Bucket, x: 1.8f, size: 1.7f, on: -3.3f).Named("bucket").Rooted();
        bucket.AddEllipse((0, 0.22f), (1.15f, 0.2f), Colour.Rgb(0x4DB5F2));
        var foam = bucket.AddSprite(Level028Art.Foam, (0, 0.42f), 1.35f).Node.Hidden();
        var soap = stage.Stand(Stock.Soap, x: -1, size: 0.95f, on: -3.8f).Named("Soap").Returns();
        var cloth = stage.Stand(Level028Art.Cloth, x: 0.25f, size: 1.1f, on: -3.6f).Named("cleaner").Returns();
        cloth.Add(new Level1_28Script { window = window });
        bucket.Add(new Level1_28_4Script
        {
            window = window,
            soap = soap,
            cleaner = cloth,
            bucketSoap = foam,
            clothWater = cloth.AddSprite(Stock.SweatDroplets, (0.3f, -0.25f), 0.55f).Node.Hidden(),
            clothSoapWater = cloth.AddSprite(Level028Art.Foam, (0, 0.25f), 0.95f).Node.Hidden(),
        });

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            // The window opens on the two flags and not on a count of patches, so some dirt may
            // still be there to clear away.
            Scenes.FindScripts<Level1_28_2Script>().ForEach(patch => patch.Node.PopOut());
            man.Act(Pose.Cheer, Expression.Happy);
            frame.Child("Breeze", size: (1, 1.4f)).Add(new Particles
            {
                Picture = Stock.LeafFlutteringInWind,
                PerSecond = 6,
                Direction = (170, 215),
                Speed = (1.8f, 2.8f),
                Size = (0.35f, 0.55f),
                Seconds = (1, 1.4f),
            });
        });
    }
}
