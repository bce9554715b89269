namespace Zubi.Tricky.Puzzles;

/// <summary>Five apples hang in plain sight. A swipe turns the tree, and there are three more on its far side.</summary>
internal sealed class CollectAllTheApples() : PuzzleScene(number: 80)
{
    private static readonly Vec2[] Front = [(-1.4f, 0.2f), (-0.8f, 1.4f), (0.1f, 0.35f), (0.55f, 1.75f), (1.45f, 0.45f)];
    private static readonly Vec2[] Back = [(-1.2f, 0.9f), (0.1f, 1.5f), (0.9f, 0.1f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        var tree = stage.Stand(Level080Art.Tree, x: 0, size: 5.3f, on: -2.6f).Named("Tree").Touchable();
        var farmer = stage.Person(Looks.Farmer, x: -1.85f, height: 2.5f, on: -3.6f).Touchable();
        var basket = stage.Stand(Level080Art.Basket, x: 1.6f, size: 1.9f, on: -3.6f).Ordered(1).Rooted();
        var tag = basket.AddEllipse((0, -0.12f), (0.75f, 0.75f), Theme.Paper).Node;
        var count = tag.AddLabel("", Vec2.Zero, (0.6f, 0.6f), 80, Theme.Ink, FontWeight.Black);
        var counter = basket.Add(new Counter(count) { goalNumber = Front.Length + Back.Length });

        var script = stage.Direct(
            new Level1_80Script(counter) { tree = tree, FrontApples = Apples(Front), BackApples = Apples(Back).Hidden() });
        stage.Direct(new SwipeDetector(Vec2.Right) { Swiped = _ => script.TurnTree() });
        stage.WhenSolved(() => farmer.Act(Pose.Cheer, Expression.Happy));

        Node Apples(Vec2[] places)
        {
            var side = tree.Child("Apples");
            foreach (var place in places)
            {
                side.AddSprite(Stock.RedApple, place, 0.8f).Node.Trigger().Add(new Level1_80_2Script(counter));
            }
            return side;
        }
    }
}
