/*
 * Builds the picture of a father and five boys in two rows, and takes a typed answer. Stage places
 * the people, then connects the input field both ways: the field gets displayText as its judge,
 * and the script gets the field back so that it can wipe and refocus it after a wrong answer.
 * Solving makes the family cheer and puts the name on the last boy's bib.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The brothers' shirts read 10, 20, 30 and 40. The fifth is no Fifty: the question has already named him.</summary>
internal sealed class NameTheFifthSon() : PuzzleScene(number: 25)
{
    private const float Step = -0.1f;
    private const float Lawn = -2.55f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level025Art.Porch);
        var father = stage.Person(Looks.Man with { Extras = Extras.Moustache }, x: 0, height: 2.8f, on: Step).Touchable();
        Node[] brothers =
        [
            Son("10", Looks.Boy with { Top = Theme.Attention }, x: -1.7f, on: Step),
            Son("20", Looks.Boy with { Top = Theme.Math, Hair = HairStyle.Curly }, x: 1.7f, on: Step),
            Son("30", Looks.Boy with { Top = Theme.Memory, Hair = HairStyle.Short, Extras = Extras.Glasses }, x: -1.7f, on: Lawn),
            Son("40", Looks.Boy with { Top = Theme.Logic }, x: 0, on: Lawn),
            Son("?", Looks.Boy with { Top = Theme.Twilight, Hair = HairStyle.Curly }, x: 1.7f, on: Lawn),
        ];

        var script = stage.Direct(new Level1_25Script());
        script.inputText = stage.TypedAnswer(script.displayText, placeholder: stage.Word(4), caption: stage.Word(3));

        stage.WhenSolved(() =>
        {
            // Found by position, so the boy with the "?" bib must stay last in the array.
            var sam = brothers[^1];
            father.Act(Pose.Wave, Expression.Happy);
            Array.ForEach(brothers, son => son.Act(Pose.Cheer, Expression.Happy));
            // The bib's label is the one that Son adds. SonsName follows the language, so it reads
            // Сэм in Russian and Sam otherwise.
            sam.FindAllBelow<Label>().First().Text = Level1_25Script.SonsName;
            sam.Emit(Stock.Star, at: (0, 1.2f));
        });

        Node Son(string name, Look look, float x, float on)
        {
            var son = stage.Person(look with { Skin = Looks.TanSkin, HairColour = Looks.BlackHair }, x, height: 2.15f, on: on).Touchable();
            var bib = son.Puppet.Chest.AddPanel((0, -0.04f), (0.62f, 0.42f), Colour.White, 0.08f).Node.Ordered(10);
            bib.AddLabel(name, Vec2.Zero, (0.58f, 0.42f), 58, Theme.Ink, FontWeight.Black).Wraps = false;
            return son;
        }
    }
}
