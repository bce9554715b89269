/*
 * Builds the phone with two separate parts. CodePad on the lock screen is the false trail and
 * can't solve anything. The reader below it carries a PressAndHold, which solves the level when
 * the hold is complete, and a Level_132Script, which colours the print by the hold's progress.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No code unlocks the phone. A finger that rests on its reader does.</summary>
internal sealed class UnlockThePhone() : PuzzleScene(number: 132)
{
    private const float HoldSeconds = 1;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level132Art.Phone, at: (0.02f, -0.5f), size: 6.45f);
        stage.Stand(Stock.HotBeverage, x: -2.3f, size: 0.95f, on: -0.4f).Rooted();
        stage.Place(Stock.Pencil, at: (2.3f, -2), size: 1).Turned(25).Returns();

        // Parent of the notice and the keypad, so that switching off this one node clears both
        // when the phone unlocks.
        var lockScreen = stage.Root.Child("LockScreen");
        var notice = lockScreen.AddPanel((0, 1.8f), (2.9f, 0.8f), Colour.White, 0.25f).Node.Touchable();
        notice.AddSprite(Stock.LoveLetter, (-1, 0), 0.62f);
        notice.AddPanel((0.05f, 0.13f), (1.2f, 0.12f), Theme.Lilac, Panel.Pill);
        notice.AddPanel((-0.15f, -0.13f), (0.8f, 0.12f), Theme.Mist, Panel.Pill);
        notice.AddSprite(Stock.Locked, (1.05f, 0), 0.52f);
        lockScreen.Add(new CodePad());

        var reader = stage.Root.AddDisc((0, -3.12f), 0.92f, Theme.Twilight).Node.Named("Reader");
        // Level_132Script reads the hold and the print in each frame, so both are created here and
        // handed over as it is built.
        reader.Add(new Level_132Script
        {
            hold = reader.Add(new PressAndHold(HoldSeconds, reader.Solve)),
            print = reader.AddSprite(Icons.Fingerprint, Vec2.Zero, 0.68f),
        });
        stage.WhenSolved(() =>
        {
            lockScreen.Active = false;
            // Takes the spot where the notice with its closed lock was.
            stage.Place(Stock.Unlocked, at: (0, 1.85f), size: 0.7f).PopIn();
            stage.Place(PropsArt.SpeechBubble, at: (0, 0.4f), size: 2.7f).PopIn().AddSprite(Stock.SparklingHeart, (0, 0.15f), 1.1f);
            stage.Place(Mascot.Of(MascotMood.Waving), at: (-0.5f, -1.55f), size: 1.9f).PopIn(delay: 0.15f);
        });
    }
}
