/*
 * Stages a laptop with a note that shows a number, and is solved by the Okay button alone,
 * whatever the player has done before. Solving cheers up the mascot and, after a short delay,
 * sends the note away.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>There is nothing to solve yet. The catch comes two levels later, in <see cref="RecallThePassword"/>.</summary>
internal sealed class MemorizeThePassword() : PuzzleScene(number: 148)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level148Art.Study);
        var laptop = stage.Place(Level148Art.Laptop, at: (0, 0.8f), size: 5.2f);
        laptop.AddSprite(Stock.Locked, at: (0, 0.3f), size: 1.6f);
        var note = stage.Place(Level148Art.Note, at: (0, 1.1f), size: 3.3f).Named("Note").Turned(4).Rooted();
        // Reads the same constant that Level1_149Script.ConfirmNumber compares the typed digits
        // with, so the number shown and the number accepted change together.
        note.AddLabel(Level1_149Script.goalNumber.AsText(), (0, -0.05f), (3, 1.6f), 200, Theme.Ink, FontWeight.Black);

        var zubi = stage.Stand(Mascot.Of(MascotMood.Thinking), x: -1.45f, size: 2.4f, on: -3.6f).Touchable();
        stage.Button(Words.Okay.Text, at: (1.1f, -2.6f), size: (2.4f, 0.9f), () => stage.Manager.Node.Solve(), Theme.Right);
        stage.Manager.Node.Position = (1.1f, -1.4f);

        stage.WhenSolved(() =>
        {
            zubi.Show(Mascot.Of(MascotMood.Happy));
            note.TweenPosition((5, 3), 0.7f).Eased(Ease.InBack).After(0.3f);
        });
    }
}
