/*
 * Stages a record that its square player takes only after a pinch. Level1_10_2Script lets the
 * square scale from 0.7 to 1.1 and makes it a goal from 1.09. Level1_10Script then accepts the
 * dropped record, hides both and shows a second player with the record already in it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The record is too large for the square player, until the player is pinched out.</summary>
internal sealed class InsertTheDisc() : PuzzleScene(number: 10)
{
    private const float PlayerSize = 2.65f;
    private const float RecordSize = 2.3f;

    private static readonly Vec2 PlayerAt = (0, 0.15f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level010Art.Studio);
        // Sized 2.65 * 1.1 = 2.915, like the square at full pinch, so that the swap shows hardly
        // any jump.
        var playing = stage.Place(Level010Art.Player, PlayerAt, PlayerSize * Level1_10_2Script.Largest).Hidden();
        var spinning = playing.AddSprite(Level010Art.Record, (0, 0.03f), RecordSize).Node;
        var square = stage.Place(Level010Art.Player, PlayerAt, PlayerSize).Named("Square").Scaled(Level1_10_2Script.Smallest).Rooted();

        stage.Stand(Stock.Headphone, x: 1.75f, size: 1.15f, on: -2.5f).Turned(-15).JudgedOnDrop();
        stage.Stand(Stock.Hammer, x: 1.6f, size: 1.1f, on: -3.75f).JudgedOnDrop();
        var record = stage.Place(Level010Art.Record, at: (-1.05f, -2.55f), RecordSize).Named("Disc").Returns();
        square.With(new Level1_10_2Script(), new Level1_10Script { circle = record, circleInSquare = playing });

        stage.WhenSolved(() =>
        {
            spinning.Spinning(-1.5f);
            playing.Emit(Stock.MusicalNotes, at: (0, 1.4f));
        });
    }
}
