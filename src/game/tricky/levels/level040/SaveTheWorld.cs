/*
 * Rings the sick world with factories and gives the eraser a Level1_40Script, which fades each
 * factory that it touches and solves the level when none is left alive. Soap and watering can have
 * no such script. Once solved, trees pop up at the angles where the factories stood.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Soap and water do nothing for a world full of factories. The eraser rubs them out.</summary>
internal sealed class SaveTheWorld() : PuzzleScene(number: 40)
{
    private const float FactoryDistance = 2.02f;

    private static readonly Vec2 Centre = (0, 0.05f);
    private static readonly float[] FactoryAngles = [-125, -62, 0, 62, 125];

    protected override void Stage(Staging stage)
    {
        stage.Ui.TextColour = Colour.White;
        stage.Backdrop(Level002Art.NightSky);
        var world = stage.Place(Level040Art.WorldSick, Centre, size: 3.2f).With(new CircleCollider()).Rooted();
        // The spread builds the nodes once, and the eraser gets this same array as Patches, so
        // destroying a factory is what counts it as erased.
        Node[] factories =
        [
            .. FactoryAngles.Select(angle =>
                OnTheRim(Level040Art.Factory, angle).Named("gray").Trigger().With(new Level1_40_2Script()).Rooted().Wrong()),
        ];

        stage.Place(Stock.Soap, at: (-1.85f, -3), size: 1.2f).JudgedOnDrop().Floats();
        stage.Place(Level002Art.WateringCan, at: (0, -2.95f), size: 1.5f).JudgedOnDrop().Floats();
        stage.Place(Level040Art.Eraser, at: (1.85f, -3), size: 1.4f).Named("eraser").Returns().Floats()
            .With(new Level1_40Script { world = world, WorldSprite = Level040Art.WorldClean, Patches = factories });

        stage.WhenSolved(() =>
        {
            foreach (var (index, angle) in FactoryAngles.Index())
            {
                OnTheRim(Stock.DeciduousTree, angle).PopIn(delay: index * 0.1f);
            }
        });

        // Angle 0 is the top of the world, at (0, 2.07). Turning the picture by the same angle
        // keeps its foot towards the centre.
        Node OnTheRim(Picture picture, float angle) =>
            stage.Place(picture, Centre + Vec2.Up.Rotated(angle) * FactoryDistance, size: 1.25f).Turned(angle);
    }
}
