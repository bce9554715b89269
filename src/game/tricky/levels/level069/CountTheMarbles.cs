namespace Zubi.Tricky.Puzzles;

/// <summary>Four marbles lie in the ring. Five more roll out of the pouch when the phone is turned over.</summary>
internal sealed class CountTheMarbles() : PuzzleScene(number: 69)
{
    private static readonly Vec2[] InTheRing = [(-1.7f, -0.3f), (-0.8f, -1.7f), (0.7f, -1.8f), (1.75f, -0.7f)];
    // Scattered round the top of the ring, well clear of the emptied pouch.
    private static readonly Vec2[] RolledOut = [(-1.75f, 1.05f), (-0.75f, 2), (0.4f, 2.1f), (1.35f, 1.5f), (1.95f, 0.35f)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level069Art.Playground);
        var loose = InTheRing.Select(Marble).ToList();
        var hidden = RolledOut.Select((place, index) => Marble(place * -0.15f, index).Add(new Level1_69Marble(place))).ToArray();
        var pouch = stage.Place(Level069Art.Pouch, at: (0, 0), size: 2.2f).Rooted();

        var script = stage.Direct(new Level1_69Script { Balls = hidden, Pouch = pouch });
        stage.Counter(goal: loose.Count + hidden.Length).OnlyIf = () => script.PhoneRotated;
        stage.WhenSolved(() => loose.Concat(hidden.Select(ball => ball.Node)).ToList().ForEach(marble => marble.Hop()));

        Node Marble(Vec2 at, int index) =>
            stage.Place(Level069Art.Marble.Recoloured(("#FF6B6B", Theme.Festive[index])), at, size: 0.68f).Rooted();
    }
}
