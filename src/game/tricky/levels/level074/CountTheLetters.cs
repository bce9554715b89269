/*
 * Stages a classroom where the recital on the blackboard counts as a wrong answer and a counter
 * takes the real one. The counter goes to Level1_74Script, which picks its goal by language. Once
 * solved, the recital is hidden and SpellOut writes the capitalised word from the scene's text in
 * its place, numbering the letters. The goal and that word come from different places, so they
 * have to agree in each language.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The board invites reciting from A to Z. What is asked for is the letters of the word itself.</summary>
internal sealed class CountTheLetters() : PuzzleScene(number: 74)
{
    private const float LetterPitch = 0.56f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var board = stage.Place(Level074Art.Blackboard, at: (0, 0.85f), size: 5.2f);
        var alphabet = stage.Text(Recital(), at: (0, 1.35f), size: (4.4f, 2.2f), fontSize: 140, Colour.White).Wrong();
        var teacher = stage.Person(Looks.Grandma, x: -1.85f, height: 2.7f, Pose.Reach, on: -2.5f).Touchable();
        var pupil = stage.Person(Looks.Boy, x: 1.8f, height: 2.1f, expression: Expression.Surprised, facesLeft: true, on: -2.5f)
            .Touchable();
        stage.Stand(Stock.Books, x: 0, size: 1, on: -2.45f).Rooted();
        // The goal of 0 holds only until the script's first frame sets 6, 7 or 8.
        stage.Direct(new Level1_74Script(stage.Counter(goal: 0)));

        stage.WhenSolved(() =>
        {
            alphabet.Active = false;
            // One piece between spaces must be all capitals with no punctuation attached, or First
            // throws.
            SpellOut(board, stage.Word(1).Text.Split(' ').First(word => word.All(char.IsUpper)));
            teacher.Act(Pose.Reach, Expression.Happy);
            pupil.Act(Pose.Cheer, Expression.Happy);
        });
    }

    private static string Recital() => Language.language switch
    {
        LanguageCode.Turkish => "A B C Ç D\nE … V Y Z",
        LanguageCode.Russian => "А Б В Г Д\nЕ … Э Ю Я",
        _ => "A B C D E\nF … X Y Z",
    };

    private static void SpellOut(Node board, string word)
    {
        foreach (var (index, letter) in word.Index())
        {
            // Subtracting half the span centres the row: with 8 letters the first stands at -3.5 *
            // 0.56 = -1.96 and the last at 1.96.
            var column = board.Child("Letter", ((index - (word.Length - 1) / 2f) * LetterPitch, 0.7f));
            column.AddLabel(letter.ToString(), Vec2.Zero, (0.7f, 0.9f), 116, Colour.White, FontWeight.Black);
            column.AddLabel((index + 1).AsText(), (0, -0.7f), (0.5f, 0.6f), 72, Theme.Gold, FontWeight.Black);
            column.PopIn(delay: index * 0.08f);
        }
    }
}
