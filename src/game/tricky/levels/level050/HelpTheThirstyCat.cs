/*
 * Builds a snow scene where a bowl has to stand under an icicle before rubbing can melt it. Stage
 * gives the ice its melting frames and its drips, then adds Level1_50Script to it. A bowl dropped
 * on the spot calls that script's PlaceBowl, which allows the melt; the script then plays the
 * animations prepared here, shows the full bowl and solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>All the water is frozen. Put the bowl under the icicle, then rub the ice until it melts.</summary>
internal sealed class HelpTheThirstyCat() : PuzzleScene(number: 50)
{
    private const float IceX = -1.05f;

    private static readonly Vec2 UnderTheIce = (IceX, -1.8f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Snow);

        // Even the pond is ice.
        stage.Place(Level050Art.Fence, at: (1.75f, -1.22f), size: 3.4f);
        stage.Place(Level050Art.PondFrozen, at: (0.45f, -2.5f), size: 2.5f);
        // The frames wait for Play in the script's Melt, and once leaves the ice a stub instead of
        // starting again from the whole icicle.
        var ice = stage.Place(Level050Art.Icicle, at: (IceX, 0.42f), size: 2.3f).Named("Ice").Rubbable().TickAtCentre()
            .Animated([Level050Art.Icicle, Level050Art.IcicleHalf, Level050Art.IcicleStub], secondsPerFrame: 0.3f, once: true);
        stage.Place(Level050Art.Branch, at: (-1, 0.25f), size: 4.7f);
        // No rate is set here: the script emits single drops while the ice is rubbed, and sets
        // PerSecond only for the melt.
        var drips = ice.Child("Drips", at: (0, -0.3f), size: (0.4f, 0.8f)).Add(new Particles
        {
            Picture = Stock.Droplet,
            Direction = (-90, -90),
            Speed = (2.6f, 3),
            Size = (0.18f, 0.26f),
            Seconds = (0.6f, 0.65f),
        });

        var cat = stage.Stand(Level001Art.CatSulking, x: 1.7f, size: 2.3f, on: -1.95f).Rooted()
            .Animated([Level001Art.CatPurringLeft, Level001Art.CatPurringRight], secondsPerFrame: 0.25f);
        var thought = cat.Thinks(Stock.Droplet, at: (0.2f, 1.85f));
        cat.DropTarget(_ => cat.Wobble());

        stage.Stand(Stock.Fish, x: -1.7f, size: 1.05f, on: -3.65f).Returns().Wrong();
        // Kept in a variable because the shadow, the script and the drop spot below all need this
        // same node.
        var bowl = stage.Stand(Level050Art.Bowl, x: 1.2f, size: 1.6f, on: -3.5f).Named("CatFood").Returns();
        // A second shadow, which shows once the bowl stands in its place under the ice.
        stage.CastShadow(bowl, UnderTheIce - (0, bowl.Size.Y / 2), width: bowl.Size.X * 0.85f);
        var script = ice.Add(new Level1_50Script { catFoodPlate = bowl, catInvisPlate = UnderTheIce, cat = cat, Drips = drips });
        // The spot is far taller than the bowl, so it may be let go well above its place; the
        // script then moves it to UnderTheIce by 0.03 a frame.
        stage.Spot("Under the ice", at: (IceX, -0.3f), size: (1.2f, 3.8f)).Accepts(bowl, script.PlaceBowl);

        stage.Manager.Node.Position = (IceX, 0.2f);
        stage.WhenSolved(() =>
        {
            thought.PopOut();
            cat.Emit(Stock.RedHeart, at: (0, 1.1f));
        });
    }
}
