/*
 * Builds the cellar and links its two scripts. Level_128Script breaks the bottle when the drop
 * zone accepts it, then reveals the key; Level_128_2Script on the door tells that key from the
 * decoy. The wreck has to be made first, since the zone and the door both use its nodes.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The key on the wall doesn't fit. The right one is corked in a bottle, which has to be dropped.</summary>
internal sealed class KeyInABottle() : PuzzleScene(number: 128)
{
    /// <summary>
    /// The door stands at y -0.1, so its sill is at -0.1 - 2.1 = -2.2. If the door moves, this has
    /// to follow.
    /// </summary>
    private const float DoorSill = -2.2f;

    // On the door, whose middle is 2.1 above its sill: the mascot's feet on the sill of the open doorway.
    private static readonly Vec2 MascotInDoorway = (0.4f, -1.24f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level028Art.Cellar);
        var door = stage.Place(PropsArt.DoorClosed, at: (-1.3f, -0.1f), size: 4.2f).Named("door").Wrong()
            .Animated([PropsArt.DoorClosed, PropsArt.DoorOpen], secondsPerFrame: 0.05f, once: true);
        var keyhole = door.AddSprite(Level128Art.Lock, (0.76f, -0.62f), 0.5f).Node;
        // The shadow is created after the door, so it takes over the door's index to come before
        // it among the siblings.
        stage.Root.AddShadow((-1.3f, DoorSill), 2.8f).Node.SiblingIndex = door.SiblingIndex;
        stage.Place(Level128Art.WallLamp, at: (0.45f, 0.85f), size: 1.3f);
        stage.Place(Level128Art.KeyHook, at: (1.55f, 2.45f), size: 1);
        var decoy = stage.Place(Stock.OldKey, at: (1.35f, 1.81f), size: 0.95f).Turned(45).Returns();
        stage.Stand(Level128Art.Barrel, x: -2.2f, size: 1.15f, on: -3.55f);
        stage.Stand(Level128Art.Crate, x: 1.95f, size: 0.95f, on: -2.5f);
        stage.Stand(PropsArt.Table, x: 1.5f, size: 2.3f, on: -2.5f);

        var wreck = stage.Direct(new Level_128Script
        {
            bottle = stage.Stand(Level128Art.Bottle, x: 1.5f, size: 2, on: -1.3f).Named("bottle").Returns(),
            brokenBottle = stage.Place(Level128Art.BottleBursting, at: (1.5f, -3.1f), size: 2.2f).Hidden()
                .Animated([Level128Art.BottleBursting, Level128Art.BottleBroken], once: true),
            key = stage.Place(Level128Art.Key, at: (1.5f, -3.1f), size: 1).Named("key").Turned(70).Hidden(),
            keyRest = (-0.3f, -3.2f),
        });
        // Reaches from x 0.8 to 2.8 and from y -5 to 5, which takes in the table as well as the
        // floor where the bottle bursts.
        stage.Spot("collidezone", at: (1.8f, 0), size: (2, 10)).Accepts(wreck.bottle, wreck.BreakBottleVoid);
        door.Add(new Level_128_2Script { key = wreck.key, keyhole = keyhole, decoy = decoy });
        stage.WhenSolved(() => door.AddSprite(Mascot.Of(MascotMood.Waving), MascotInDoorway, 1.7f).Node.PopIn());
    }
}
