namespace Zubi.Tricky.Puzzles;

/// <summary>North lies on the left, and no sign can be carried far. Turn the phone instead, and the needle finds north.</summary>
internal sealed class CorrectTheDirections() : PuzzleScene(number: 134)
{
    private const float Reach = 2.05f;
    private const float Play = 0.25f;

    // Jostled, the needle swings and settles back, as a compass does: it keeps pointing the same way.
    private const float SwingDegrees = 28;
    private const float SwingSeconds = 1.4f;
    private const int SwingVibrato = 4;

    private static readonly Vec2 Middle = (0, -0.55f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level134Art.Map, Middle, size: 6.2f);
        var dial = stage.Place(Level134Art.Dial, Middle, size: 3.1f).Named("Dial");
        var needle = stage.Place(Level134Art.Needle, Middle, size: 2.3f).Named("Needle").HitBox((2.4f, 2.4f));
        void Swing() => needle.PunchAngle(SwingDegrees, SwingSeconds, SwingVibrato);
        dial.AnswersDrags(Swing);
        needle.AnswersDrags(Swing);

        Node[] signs = [.. new[] { Vec2.Left, Vec2.Up, Vec2.Right, Vec2.Down }.Select(Sign)];
        stage.Direct(new Level1_134_2Script { sides = signs, compass = needle });
        stage.Manager.Node.Position = Middle + Vec2.One * Reach;

        stage.WhenSolved(() => signs[0].Emit(KitArt.Star, at: (0, 0.5f)));

        Node Sign(Vec2 side, int index)
        {
            var at = Middle + side * Reach;
            var sign = stage.Place(Level134Art.Sign, at, size: 0.95f).Named($"Sign{index.AsText()}").Draggable()
                .With(new Level1_134Script { min = at - Vec2.One * Play, max = at + Vec2.One * Play });
            var ink = index == 0 ? Theme.Attention : Theme.Ink;
            sign.AddLabel(Words.CompassPoints.Text.Substring(index, 1), (0, 0.03f), (0.85f, 0.85f), 108, ink, FontWeight.Black);
            return sign;
        }
    }
}
