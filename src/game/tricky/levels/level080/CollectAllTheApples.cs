/*
 * Builds the orchard and links three parts: a swipe calls TurnTree on the script, a press on an
 * apple raises the shared counter, and the script solves the level once the counter shows its
 * goal. The basket and the counter have to exist before Apples runs, because each apple's script
 * takes both.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Five apples hang in plain sight. A swipe turns the tree, and there are three more on its far side.</summary>
internal sealed class CollectAllTheApples() : PuzzleScene(number: 80)
{
    private const float Ground = -2.55f;

    private static readonly Vec2[] Front = [(-1.4f, 0.2f), (-0.8f, 1.4f), (0.1f, 0.35f), (0.55f, 1.75f), (1.45f, 0.45f)];
    private static readonly Vec2[] Back = [(-1.2f, 0.9f), (0.1f, 1.5f), (0.9f, 0.1f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        var tree = stage.Stand(Level080Art.Tree, x: 0, size: 5, on: Ground + 0.55f).Named("Tree").Touchable();
        var farmer = stage.Person(Looks.Farmer, x: -1.85f, height: 2.3f, on: Ground).Touchable();
        var basket = stage.Stand(Level080Art.Basket, x: 1.6f, size: 1.7f, on: Ground).Ordered(1).Rooted();
        // 5 in front and 3 behind give a goal of 8, which follows the arrays when apples are added
        // or removed.
        var counter = stage.Counter(goal: Front.Length + Back.Length);

        var script = stage.Direct(
            new Level1_80Script(counter) { tree = tree, FrontApples = Apples(Front), BackApples = Apples(Back).Hidden() });
        // Passed as a lambda because canGoal is still false here and turns true only with the
        // first swipe.
        counter.OnlyIf = () => script.canGoal;
        stage.Direct(new SwipeDetector(Vec2.Right) { Swiped = _ => script.TurnTree() });
        stage.WhenSolved(() => farmer.Act(Pose.Cheer, Expression.Happy));

        Node Apples(Vec2[] places)
        {
            // Hung on the tree, so that the apples turn with it and a whole side can be shown or
            // hidden at once.
            var side = tree.Child("Apples");
            foreach (var place in places)
            {
                side.AddSprite(Stock.RedApple, place, 0.8f).Node.Trigger().Add(new Level1_80_2Script(counter, basket));
            }
            return side;
        }
    }
}
