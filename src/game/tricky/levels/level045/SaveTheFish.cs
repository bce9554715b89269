/*
 * Builds a desert with a gasping fish in a dry hollow and rain falling on a plant, then connects
 * them through Level1_45Script. That script leans the leaves under the finger, while a
 * FlickDetector on the same leaves calls its Bend. Bend swaps the upright leaves for the bent
 * ones, fills the pool, revives the fish and solves the puzzle.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The only rain falls on the plant. Flicked towards the fish, its leaves make a gutter.</summary>
internal sealed class SaveTheFish() : PuzzleScene(number: 45)
{
    /// <summary>
    /// Level1_45Script measures pulls against its own constant of the same value. Change both
    /// together, or the splashes no longer show how near a pull came to the flick that is needed.
    /// </summary>
    private const float FlickPixels = 20;
    private const float PlantX = -1.45f;

    private static readonly Colour Water = Colour.Rgb(0x5BC8F5);
    private static readonly Vec2 Hollow = (1.35f, -2.55f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Desert);

        // A dried-up oasis: its palm droops over the hollow where the pond was.
        stage.Stand(Level045Art.Palm, x: 2.05f, size: 4.2f, on: -2.05f);
        stage.Stand(Level045Art.Reeds, x: 0.2f, size: 0.9f, on: -2.45f);
        stage.Stand(Level045Art.Reeds, x: 2.55f, size: 0.75f, on: -2.35f).Mirrored();
        stage.Place(Level045Art.Hollow, Hollow, size: 2.8f);
        // Starts at scale 0, unseen; the script grows it to full size while the fish's three
        // pictures play, 3 × 0.5 = 1.5 seconds.
        var pool = stage.Root.AddEllipse(Hollow, (2.55f, 0.75f), Water).Node.Scaled(0);
        var fish = stage.Place(Level045Art.FishGasping, Hollow + (0, 0.4f), size: 1.7f).Named("Fish").Rooted().TickAtCentre()
            .With(new AnimatedObject { sprites = [Level045Art.FishGasping, Level045Art.FishWeak], Speed = 0.5f });

        stage.Place(Level045Art.WetSand, at: (PlantX, -2.42f), size: 1.7f);
        var leaves = stage.Stand(Level045Art.Leaves, PlantX, size: 3.3f, on: -2.4f).Named("leaves").Rooted();
        // Takes its place from the upright leaves, so it must be staged before they are moved down
        // by half their height, or it would sit that much too low.
        var bent = stage.Place(Level045Art.LeavesBent, leaves.Position + (0.825f, 0), size: 3.85f).Hidden();

        // They bend from the root, not from their middle.
        leaves.Standing().Position -= Vec2.Up * (leaves.Size.Y / 2);
        stage.Root.Child("Rain", at: (PlantX, 1.7f), size: (1.4f, 0)).With(new Particles
        {
            Picture = Stock.Droplet,
            PerSecond = 18,
            Direction = (-90, -90),
            Speed = (3, 3.6f),
            Size = (0.16f, 0.24f),
            Seconds = (0.6f, 0.75f),
        });
        stage.Place(Level022Art.Cloud, at: (PlantX, 2.1f), size: 2.3f).Rooted();
        stage.Stand(PropsArt.Glass, x: -0.4f, size: 0.9f, on: -3.4f).JudgedOnDrop();

        var script = stage.Direct(new Level1_45Script
        {
            leaves0 = leaves,
            leaves1 = bent,
            fish = fish,
            fishSprite = [Level045Art.FishWeak, Level045Art.FishGasping, Level045Art.FishGlad],
            Pool = pool,
        });
        leaves.Add(new FlickDetector(FlickPixels, script.Bend));

        stage.Manager.Node.Position = (1.3f, 0.8f);
        stage.WhenSolved(() => fish.Emit(Stock.BlueHeart, at: (0, 0.7f)));
    }
}
