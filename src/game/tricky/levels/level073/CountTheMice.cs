namespace Zubi.Tricky.Puzzles;

/// <summary>Four mice sit in the open. The tail that pokes out from the boulder belongs to one of three more, hidden under it.</summary>
internal sealed class CountTheMice() : PuzzleScene(number: 73)
{
    private const float StoneBase = -1.08f;

    // The mouse whose long tail sticks out from under the stone: the tail takes the picture's left part.
    private const float TailedMouseSize = 1.785f;
    private static readonly Vec2 TailedMouseDrawn = (0.85f, 0.85f);
    private static readonly Vec2 TailedMouseAt = (-0.4675f, 0);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level073Art.Field);
        List<Node> mice =
        [
            stage.Stand(Level073Art.TailedMouse, x: -0.9f, TailedMouseSize, (TailedMouseDrawn, TailedMouseAt), on: -0.85f).Rooted(),
            Mouse(x: 0, on: -0.6f, size: 0.85f),
            Mouse(x: 0.9f, on: -0.85f, size: 0.85f),
            Mouse(x: -1.9f, on: 0.7f, size: 1.05f),
            Mouse(x: -1.7f, on: -2.3f, size: 1.15f),
            Mouse(x: 0.1f, on: -2.45f, size: 1.15f),
            Mouse(x: 1.85f, on: -2.25f, size: 1.15f),
        ];
        // Standing on its base, the stone shrinks in place and the hidden mice's ears come out over it.
        var stone = stage.Place(PropsArt.Rock, at: (0, StoneBase), size: 3.4f).Standing().Named("Stone").Rooted()
            .With(new PinchScaler { Min = 0.4f, Max = 1.1f })
            .Add(new Level1_73Script { GoalSize = 0.6f });

        stage.Counter(goal: mice.Count).OnlyIf = () => stone.CanGoal;
        stage.WhenSolved(() => mice.ForEach(mouse => mouse.Hop()));

        Node Mouse(float x, float on, float size) => stage.Stand(Level107Art.Mouse, x, size, on).Rooted();
    }
}
