namespace Zubi.Tricky.Puzzles;

/// <summary>Four mice sit in the open. The tail that pokes out from the boulder belongs to one of three more.</summary>
internal sealed class CountTheMice() : PuzzleScene(number: 73)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level073Art.Field);
        var tail = stage.Place(Level073Art.Tail, at: (-1.95f, -0.75f), size: 0.85f);
        List<Node> mice =
        [
            Mouse(x: -0.9f, on: -0.85f, size: 0.85f),
            Mouse(x: 0, on: -0.6f, size: 0.85f),
            Mouse(x: 0.9f, on: -0.85f, size: 0.85f),
            Mouse(x: -1.9f, on: 0.7f, size: 1.05f),
            Mouse(x: -1.7f, on: -2.3f, size: 1.15f),
            Mouse(x: 0.1f, on: -2.45f, size: 1.15f),
            Mouse(x: 1.85f, on: -2.25f, size: 1.15f),
        ];
        var stone = stage.Place(PropsArt.Rock, at: (0, 0), size: 3.4f).Named("Stone").Rooted()
            .With(new PinchScaler { Min = 0.4f, Max = 1.1f, Scaled = scale => tail.Active &= scale >= 1 })
            .Add(new Level1_73Script { GoalSize = 0.6f });

        stage.Counter(goal: mice.Count).OnlyIf = () => stone.CanGoal;
        stage.WhenSolved(() => mice.ForEach(mouse => mouse.Hop()));

        Node Mouse(float x, float on, float size) => stage.Stand(Level107Art.Mouse, x, size, on).Rooted();
    }
}
