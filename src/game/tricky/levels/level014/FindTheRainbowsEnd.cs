/*
 * Stages a rainbow picture whose treasures are both wrong answers. The goal lies in the question's
 * own text: Level1_14_2Script puts a tappable target over the last letter of its word, while
 * Level1_14Script writes the same word into a hidden label. Solving reveals that label.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Treasure lies at both ends of the rainbow in the picture. The one that counts is the word in the question.</summary>
internal sealed class FindTheRainbowsEnd() : PuzzleScene(number: 14)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Place(Level014Art.Rainbow, at: (0, 0.25f), size: 5.2f).Named("Rainbow").Tappable();
        stage.Stand(Level014Art.PotOfGold, x: -1.95f, size: 1.6f, on: -2.75f).Named("Gold").Returns().Wrong();
        stage.Stand(Level014Art.Chest, x: 1.95f, size: 1.55f, on: -2.75f).Returns().Wrong();
        var seeker = stage.Person(Looks.Boy with { Top = Theme.Logic, Hat = Hat.Top }, x: 0, height: 2.7f, on: -3.5f).Rooted().Wrong();

        var answer = stage.Text("", at: (0, 0.4f), size: (2.5f, 0.9f), fontSize: 130).Hidden();
        // The word is read from the question at run time, so its length is not known here and it
        // must stay on one line.
        answer.Get<Label>().Wraps = false;
        stage.Direct(new Level1_14Script { goalText = answer.Get<Label>() });
        stage.Direct(new Level1_14_2Script { textComp = stage.Ui.questionText });

        stage.WhenSolved(() =>
        {
            answer.PopIn(delay: 0.6f).Active = true;
            seeker.Act(Pose.Cheer, Expression.Surprised);
        });
    }
}
