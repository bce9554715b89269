/*
 * Furnishes a bedroom with three misleading clocks and lays a card with two number fields and a
 * button below it. The fields go to Level1_113Script, which compares them with the device's clock,
 * and the button calls its CheckBoth. Solving locks the card, stills the alarm and cheers the
 * sleeper.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Every clock in the room says something else. Only the player's own is right.</summary>
internal sealed class TellTheTime() : PuzzleScene(number: 113)
{
    private const float Floor = -2.5f;

    /// <summary>The bed he has just climbed out of stands behind him, a little further back.</summary>
    private const float BedX = -1.85f;
    private const float BedSize = 2.8f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Place(Level113Art.WallPicture, at: (-1.95f, 1.95f), size: 1.15f);
        var rug = PropsArt.Rug.Recoloured(("#EE5F7C", Colour.Rgb(0xB9A6F0)), ("#FF8FA0", Colour.Rgb(0xCFC2F7)), ("#FFB3BC", Colour.Rgb(0xE2DAFA)));
        stage.Place(rug, at: (0.5f, Floor - 0.1f), size: 4.4f);
        stage.Place(Level122Art.Bed, at: (BedX, Floor + 1.45f), size: BedSize);
        // Placed after the bed and before the sleeper, so that it lies over the one and behind the
        // other.
        stage.Stand(Level122Art.Blanket, BedX + 0.1f, size: BedSize * 0.92f, on: Floor + 0.15f);
        var sleeper = stage.Person(Looks.Man with { Top = Theme.Lilac, LongSleeves = true }, x: -1.6f, height: 3.6f, on: Floor)
            .Act(Pose.Stand, Expression.Surprised).Touchable();
        var table = stage.Stand(PropsArt.Table, x: 1.1f, size: 2.8f, on: Floor);
        // The table must be placed first, as its top gives the height. The clocks sink 0.1 into it
        // so that they do not seem to hover.
        var alarm = stage.Stand(Stock.AlarmClock, x: 0.6f, size: 1.5f, on: table.WorldBox.Top - 0.1f).Wrong();
        // It starts at -5 degrees and swings to 5 and back, so it rattles evenly about the
        // upright.
        alarm.Turned(-5).TweenAngle(5, 0.08f).Swinging();
        stage.Stand(Stock.MantelpieceClock, x: 1.9f, size: 1.1f, on: table.WorldBox.Top - 0.1f).Wrong();
        stage.Place(Stock.EightOclock, at: (-0.1f, 1.8f), size: 1.5f).Wrong();

        var card = stage.Controls.AddCard((0, -605), (980, 180)).With(new PointerArea());
        // The group covers the fields and the button together, so one switch can shut them all off
        // after solving.
        var group = card.Add(new PointerGroup());
        card.AddLabel(":", (-150, 4), (30, 120), 72, Theme.Ink, FontWeight.Black);
        var script = stage.Direct(new Level1_113Script
        {
            inputHour = card.AddTextField(stage.Word(3), (-320, 0), (290, 128), digitsOnly: true),
            inputMinute = card.AddTextField(stage.Word(4), (20, 0), (290, 128), digitsOnly: true),
        });
        // The button needs the script, and the script needs both fields, hence this order.
        // Pressing it is not required, since leaving a field checks it too.
        card.AddButton(Words.Okay, (328, 0), (270, 130), Theme.Right, script.CheckBoth);

        stage.WhenSolved(() =>
        {
            group.Interactable = false;
            // A new tween to 0 sets the clock upright in place of the swinging.
            alarm.TweenAngle(0, 0.1f);
            sleeper.Act(Pose.Cheer, Expression.Happy);
        });
    }
}
