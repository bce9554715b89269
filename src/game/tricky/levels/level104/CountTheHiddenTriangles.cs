namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Six three-cornered snacks lie on the cloth, seen from above, and five of them hide a nacho. Until every one has been moved,
/// an answer makes those still in place lift a corner.
/// </summary>
internal sealed class CountTheHiddenTriangles() : PuzzleScene(number: 104)
{
    private const int Columns = 3;
    private const int WithoutNacho = 1;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level104Art.Cloth);
        Picture[] snacks =
            [Level104Art.Pizza, Level104Art.RiceBall, Level104Art.Melon, Level104Art.Cake, Level104Art.Cheese, Level104Art.Toast];
        var counter = stage.Counter(Level1_104Script.NoAnswerYet);
        var manager = stage.Direct(new Level1_104Script(counter));
        counter.MarkAt!.Get<Button>().Clicked += manager.PeekFromTheUnmoved;
        List<Node> all = [];
        foreach (var (index, picture) in snacks.Index())
        {
            var at = new Vec2((index % Columns - 1) * 1.82f, 1.95f - index / Columns * 2.6f);
            if (index != WithoutNacho)
            {
                all.Add(stage.Place(Level104Art.Nacho, at + (0, -0.15f), size: 0.85f).Touchable().HitBox((0.8f, 0.7f)));
            }
            var snack = stage.Place(picture, at, size: 1.65f).Named("Layer").Ordered(1).Draggable().LiesWhereDropped();
            manager.triangles.Add(snack.Add(new Level1_104_2Script(manager)));
            all.Add(snack);
        }

        stage.WhenSolved(() =>
        {
            foreach (var (index, triangle) in all.Index())
            {
                triangle.ShowCount(index + 1, at: (0, -0.1f), delay: index * 0.08f);
            }
        });
    }
}
