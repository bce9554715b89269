/*
 * Stands three tappable butterflies, each with a sign whose label Level1_16Script rewrites on each
 * frame. Butterflies and labels are made first, because that script needs them; then a
 * Level1_16_2Script on each butterfly passes its taps to the matching counter. The pink and green
 * counts decide the level, while the blue one is only shown. When it is solved, the pink and green
 * signs turn over.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Each butterfly has a sign that counts its taps, and two of the signs lie.</summary>
internal sealed class TapTheButterflies() : PuzzleScene(number: 16)
{
    private const string Wings = "#FF7FBF";
    private const float QuarterTurn = 90;
    private const float FlipSeconds = 0.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Forest);
        var pink = Butterfly(stage, "Pink", Colour.Rgb(0xFF7FBF), at: (-1.55f, 1.5f), signX: -1.85f);
        var blue = Butterfly(stage, "Blue", Colour.Rgb(0x3D8BFF), at: (0, -0.3f), signX: 0);
        var green = Butterfly(stage, "Green", Colour.Rgb(0x1FB85A), at: (1.55f, 1.5f), signX: 1.85f);

        // The script's purple members serve the pink butterfly. Until the level is solved, the
        // pink sign reads 8 after seven taps, and nine green taps read 7.
        var counts = stage.Direct(new Level1_16Script
        {
            purpleText = pink.Count,
            greenText = green.Count,
            blueText = blue.Count,
            greenButterfly = green.Node,
            pinkButterfly = pink.Node,
        });
        pink.Node.Add(new Level1_16_2Script(counts.purpleCounter));
        green.Node.Add(new Level1_16_2Script(counts.greenCounter));
        blue.Node.Add(new Level1_16_2Script(counts.blueCounter));

        stage.WhenSolved(() =>
        {
            foreach (var (butterfly, count) in new[] { pink, green })
            {
                butterfly.Emit(Stock.Sparkles);
                butterfly.Hop();
                Flip(count);
            }
        });
    }

    /// <summary>The lying sign turns over to show the true count.</summary>
    private static void Flip(Label count)
    {
        count.Colour = Theme.Right;
        // Starting edge-on gives the tween a quarter turn to play; from 0 to 0 nothing would move.
        count.Node.TurnY = QuarterTurn;
        count.Node.TweenTurnY(0, FlipSeconds).Eased(Ease.OutBack);
        count.Node.Sparkle(Vec2.Zero, count: 8);
    }

    private static (Node Node, Label Count) Butterfly(Staging stage, string name, Colour colour, Vec2 at, float signX)
    {
        var sign = stage.Stand(Level016Art.Sign.Recoloured((Wings, colour)), signX, size: 1.9f, on: signX == 0 ? -3.6f : -3.3f).Rooted();
        // Both frames need the same recolouring, or the wings would change colour at each flap.
        Picture[] frames = [Level016Art.Butterfly.Recoloured((Wings, colour)), Level016Art.ButterflyFlapping.Recoloured((Wings, colour))];
        // The tilt follows the side: x of -1.55 gives 12.4 degrees, 1.55 gives -12.4, and the
        // middle one stays upright.
        var butterfly = stage.Place(frames[0], at, size: 2.2f).Named(name).Turned(at.X * -8).Rooted().Tappable().Animated(frames, 0.3f);
        butterfly.Play();
        return (butterfly, sign.AddLabel("", at: (0, 0.42f), size: (1.1f, 0.7f), 120, Theme.Ink, FontWeight.Black));
    }
}
