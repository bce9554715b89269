/*
 * Builds puzzle 107: a cat, six noisy decoys, a mouse that can be pinched larger, and a hidden
 * group with the scared cat and a giant mouse. Level1_107Script on the mouse swaps the cat for
 * that group at full size, and the solved callback then moves the two figures in it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No mask, shout or clatter impresses this cat. A mouse of his own size does.</summary>
internal sealed class ScareTheCat() : PuzzleScene(number: 107)
{
    private const float Floor = -2.4f;
    private const float Worktop = -0.6f;
    /// <summary>
    /// The size at scale 1. The mouse starts at 0.2 of it, which is 1.12 units, and wins at 0.4,
    /// which is 2.24.
    /// </summary>
    private const float MouseSize = 5.6f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        var cat = stage.Stand(Level107Art.CatSmug, x: -1.15f, size: 3.1f, on: Floor).HitBox((2, 2.9f))
            .Tappable(onTap: () => Sound_Manager.PlaySound(Sound.T107_CatPurr));

        Noisy(stage.Stand(Stock.Parrot, x: 0.55f, size: 0.85f, on: Worktop), Sound.T107_BirdSmallSongCall);
        Noisy(stage.Stand(Stock.BabyChick, x: 1.5f, size: 0.7f, on: Worktop), Sound.T107_BirdSparrowTweet);
        Noisy(stage.Place(Stock.Fly, at: (0.5f, 1.7f), size: 0.75f).Turned(25).Floats(), Sound.T107_FlyBuzz);
        Noisy(stage.Stand(Stock.Ogre, x: -1.8f, size: 1.05f, on: -3.7f), Sound.T107_DevilCartoon);
        Noisy(stage.Stand(Level107Art.Pot, x: 0, size: 1.4f, on: -3.7f), Sound.T107_MetalLidMovement);
        Noisy(stage.Stand(Stock.Megaphone, x: 1.8f, size: 1.1f, on: -3.7f), Sound.T107_MaleVoice);

        var mouse = stage.Place(Level107Art.Mouse, at: (1.4f, Floor), MouseSize).Named("Mouse").Scaled(Level1_107Script.Smallest)
            .Animated([Level107Art.Mouse, Level107Art.MouseNibbling], secondsPerFrame: 0.25f).TickAtCentre();
        // The picture was placed with its middle on the floor line, so it goes up by half its
        // starting height: 5.6 * 0.2 / 2 = 0.56.
        mouse.Position += Vec2.Up * (MouseSize * Level1_107Script.Smallest / 2);
        stage.CastShadow(mouse, (1.4f, Floor), MouseSize * 0.6f);
        mouse.Play();
        // Noisy marks the mouse as wrong like the decoys: its size solves the level, not where it
        // is put down.
        Noisy(mouse, Sound.T107_MouseEating);
        stage.Manager.Node.Position = (1.4f, 1.9f);

        // The group is hidden before its script is added. Otherwise OnEnable could play the fright
        // while the level is being set up.
        var catWithRat = stage.Root.Child("Fright").Hidden()
            .With(new Level1_107_2Script { catWithMouse = true, sound = Sound.T107_DevilCartoon });
        // Same place and size as the calm cat, so that the swap does not make him jump.
        var scared = catWithRat.AddSprite(Level107Art.CatScared, cat.Position, 3.1f).Node;
        catWithRat.AddShadow((1.2f, Floor), 2.2f);
        // Drawn at the size the pinched mouse has when it wins, so it takes over without a visible
        // step and only then grows to 1.45 times that.
        var giant = catWithRat.AddSprite(Level107Art.MouseRoaring, (1.2f, Floor), MouseSize * Level1_107Script.Largest).Node.Standing();
        mouse.Add(new Level1_107Script { cat = cat, catWithRat = catWithRat });

        stage.WhenSolved(() =>
        {
            giant.TweenScale(1.45f, 0.5f).Eased(Ease.OutBack);
            scared.TweenPosition((-1.35f, 1.1f), 0.35f).Eased(Ease.OutBack);
            scared.Shake(0.06f, 2);
        });
    }

    private static void Noisy(Node thing, Sound sound) => thing.Returns().Wrong().With(new Level1_107_2Script { sound = sound });
}
