/*
 * Puts a ShakeDetector on the bottle at the start and gives it Pop as its callback, which opens
 * the bottle and solves the puzzle, while OnFrame only animates the shaking.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the champagne: it rocks while the phone is shaken, and in the end the cork flies.</summary>
internal sealed class Level1_55Script : LevelScript
{
    private const int ShakesNeeded = 50;

    protected override void OnStart() => Node.Add(new ShakeDetector(Pop) { Needed = ShakesNeeded });

    protected override void OnFrame()
    {
        // A new wobble waits until the running tween has ended, otherwise one would start on each
        // frame of the shake.
        if (!IsSolved && Node.Get<ShakeDetector>().IsShaking && !Node.IsTweening())
        {
            Node.Wobble();
        }
    }

    private void Pop()
    {
        VibrateController.Vibrate();
        Node.Show(Level055Art.ChampagneOpen);
        // The offset is a share of the bottle's height, so foam and cork keep to its upper part if
        // its size changes.
        var mouth = Node.Child("Foam", at: (0, Node.Size.Y * 0.4f)).With(new Particles
        {
            PerSecond = 90,
            Colours = [Colour.White, Theme.Paper, Colour.Rgb(0xFFD45C)],
            Direction = (76, 104),
            Speed = (3.5f, 5),
            Size = (0.12f, 0.32f),
            Seconds = (0.8f, 1.3f),
            Gravity = (0, -7),
        });
        mouth.AddSprite(Level055Art.Cork, Vec2.Zero, 0.42f).Node.Spinning(0.4f).TweenJump((3.5f, 2), height: 2, seconds: 1);
        Solve();
    }
}
