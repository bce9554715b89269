/*
 * Lines up boys who are wrong to tap but can be dragged, with the girl standing at the same x as
 * the one named Cover. HidingGirl watches how far Cover is from his start and fades the girl in
 * accordingly. A tap on her then solves the puzzle.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>They are all boys, but one has a pigtail behind his back. Move him, and there she is.</summary>
internal sealed class FindTheNaughtyGirl() : PuzzleScene(number: 58)
{
    private const float Height = 2.9f;
    private const float BackRow = -1.9f;
    private const float FrontRow = -3.7f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.SportsField);
        Boy(Looks.Boy with { Hair = HairStyle.Short, Hat = Hat.Cap, Top = Theme.Attention }, x: -0.95f, BackRow);
        Boy(Looks.Boy with { HairColour = Looks.BlondHair, Top = Theme.Memory }, x: 0.95f, BackRow);
        Boy(Looks.Athlete with { HeadSize = Looks.Boy.HeadSize }, x: -1.9f, FrontRow);
        Boy(Looks.Boy with { Hair = HairStyle.Short, Extras = Extras.Glasses, Top = Theme.Logic }, x: 0, FrontRow);

        // She starts invisible, and HidingGirl sets her alpha on each frame: with Cover 0.15 from
        // his start she is half visible, from 0.3 on fully, while the pigtail fades out by the
        // same amount.
        var girl = stage.Person(Looks.Girl, x: 1.9f, height: 2.3f, expression: Expression.Happy, on: FrontRow + 0.05f)
            .Named("Girl").SolvesOnTap().Faded(0);
        var pigtail = stage.Place(Level058Art.Pigtail, at: (2.38f, -2.5f), size: 0.5f).Rooted();
        var cover = Boy(Looks.Boy, x: 1.9f, FrontRow).Named("Cover");
        girl.With(new HidingGirl(cover, pigtail));

        stage.WhenSolved(() => girl.Act(Pose.Cheer, Expression.Happy).Emit(Stock.SparklingHeart, at: (0, 1.2f)));

        Node Boy(Look look, float x, float row) => stage.Person(look, x, Height, on: row).Draggable().Wrong().With(new Level1_58Script());
    }
}
