/*
 * Sets a digital clock beside a mirror and offers four clock pictures below, of which only the
 * mirrored one solves on a tap. ClockInTheSentence works on the question's label, apart from the
 * shelves. Once solved, the question mark in the mirror gives way to the same mirrored picture.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a digital clock 5 and 2 mirror each other, so the reflection of 532 seems to keep its digits in place.</summary>
internal sealed class TapTheMirrorImage() : PuzzleScene(number: 94)
{
    private const float TopShelf = 0.3f;
    private const float MiddleShelf = -1.75f;
    private const float BottomShelf = -3.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Plain);
        foreach (var y in new[] { TopShelf, MiddleShelf, BottomShelf })
        {
            stage.Root.AddPanel((0, y - 0.11f), (5.3f, 0.2f), Colour.Rgb(0xB8743F), 0.1f);
            // Overlaps the upper half of the darker panel and reaches 0.01 above y, which gives
            // the shelf a lighter top edge.
            stage.Root.AddPanel((0, y - 0.05f), (5.3f, 0.12f), Colour.Rgb(0xE0A468), 0.06f);
        }
        stage.Stand(Level094Art.Clock, x: -1.3f, size: 2.3f, on: TopShelf).Touchable();
        stage.Direct(new ClockInTheSentence(stage.Ui.questionText, Level094Art.Clock));
        var mirror = stage.Stand(Level094Art.Mirror, x: 1.3f, size: 2.5f, on: TopShelf).Touchable();
        var query = mirror.AddSprite(Icons.QuestionMarkBold, (0, 0.12f), 1.2f, Theme.Muted).Node;

        Choice(Level094Art.ClockReversed, x: -1.25f, MiddleShelf).Wrong();
        Choice(Level094Art.ClockTurned, x: 1.25f, MiddleShelf).Wrong();
        Choice(Level094Art.ClockMirrored, x: -1.25f, BottomShelf).Named("Reflection").SolvesOnTap();
        Choice(Level094Art.Clock, x: 1.25f, BottomShelf).Wrong();

        stage.WhenSolved(() =>
        {
            query.PopOut();
            // The delay gives the question mark 0.2 seconds to start leaving before the reflection
            // takes its place.
            mirror.AddSprite(Level094Art.ClockMirrored, (0, 0.12f), 1.8f).Node.PopIn(delay: 0.2f);
        });

        Node Choice(Picture clock, float x, float on) => stage.Stand(clock.Recoloured(("#8B5CF6", Theme.Math)), x, size: 2, on);
    }
}
