/*
 * Furnishes the kitchen and gives the fridge's script five things with five places, the fifth
 * being the question itself. The sentence is laid over the question as a thing of its own that can
 * be dragged, and the level is not solved until it is shelved with the food. Food and sentence go
 * back if they are dropped elsewhere.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>With all the food put away, one shelf is still empty. The sentence belongs on it.</summary>
internal sealed class PutEverythingInTheFridge() : PuzzleScene(number: 71)
{
    private const float Worktop = -0.5f;
    private const float TableTop = -2.17f;
    private const float FridgeFoot = -2.6f;
    private const float FridgeHeight = 4.6f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        // What stays outside wobbles when pulled at, so that "fixed" is told from "missed".
        stage.Place(Level071Art.Clock, at: (1.35f, 2.05f), size: 0.72f).Named("clock").Rooted();
        // Stands on top of the fridge, at -2.6 + 4.6 = 2.
        stage.Stand(Level071Art.Plant, x: -1.5f, size: 0.8f, on: FridgeFoot + FridgeHeight).Named("plant").Rooted();
        var fridge = stage.Stand(Level071Art.FridgeShut, x: -1.1f, size: FridgeHeight, on: FridgeFoot).Named("fridge").HitBox((2.5f, FridgeHeight), (0.4f, 0));
        stage.Stand(PropsArt.Table, x: 1.65f, size: 2.2f, on: -3.3f).Named("table").Rooted();

        var question = stage.Ui.questionText;
        // Text, place, box and font size are taken from the question, so that the loose sentence
        // matches it.
        var sentence = stage.Text(question.Text, question.Node.Position, question.Node.WorldBox.Size, question.FontSize)
            .Named("Sentence").Ordered(Depth.Hud + 1).Returns(speed: 10).With(new LooseSentence());

        // Things and places pair up by order: the cheese goes to the first place, and the sentence
        // to the last, above the two rows of food. Keep both lists in step.
        fridge.Tappable().With(new Level1_71Script
        {
            fruits =
            [
                Food(Stock.CheeseWedge, x: 1.15f, Worktop),
                Food(Stock.GlassOfMilk, x: 2.2f, Worktop),
                Food(Stock.Watermelon, x: 1.15f, TableTop),
                Food(Stock.Broccoli, x: 2.2f, TableTop),
                sentence,
            ],
            fruitsLocs = [(-1.2f, -0.45f), (-0.2f, -0.45f), (-1.2f, -1.82f), (-0.2f, -1.82f), (-0.7f, 0.9f)],
        });
        stage.WhenSolved(() => fridge.Emit(Stock.Snowflake, at: (0.4f, 2.2f)));

        Node Food(Picture picture, float x, float on) => stage.Stand(picture, x, size: 0.95f, on).Ordered(1).Returns();
    }
}
