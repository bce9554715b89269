namespace Zubi.Tricky.Puzzles;

/// <summary>Two children tug at one bar of chocolate. Pull it apart with two fingers, and each has half.</summary>
internal sealed class StopTheFight() : PuzzleScene(number: 77)
{
    private const float Height = 3.3f;
    private const float HalfLength = 0.8f;
    private const float HandHeight = 1.5f;
    private const float BendDegrees = 10;
    private const float TickAboveBar = 0.95f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        stage.Place(PropsArt.Rug, at: (0, -2.75f), size: 5.2f);
        List<Node> halves = [];
        var pair = stage.Root.Child("boyandgirl", at: (0, -2.8f + Height / 2), size: (5, Height)).AnswersDrags(Bend);
        var tug = pair.Child("Tug", (-0.12f, -Height / 2));
        var tugging = tug.TweenLocalPosition((0.12f, -Height / 2), 0.35f).Swinging();
        Node[] sides = [Side(Looks.Boy, flipsHalf: false), Side(Looks.Girl, flipsHalf: true).Mirrored()];
        pair.Add(new Level1_77Script { goalDiff = 60, Broken = Share });

        // Above the bar, so that the tick leaves the two halves in sight.
        pair.TickOn(pair.Child("Over the bar", at: (0, HandHeight - Height / 2 + TickAboveBar), size: (0.5f, 0.5f)));

        // One half lies upside down, so that the jagged edges interlock.
        Node Side(Look look, bool flipsHalf)
        {
            var side = tug.Child("Side");
            var half = side.AddSprite(Level077Art.ChocolateHalf, (-HalfLength / 2 + 0.03f, HandHeight), HalfLength);
            half.FlipY = flipsHalf;
            halves.Add(half.Node);
            side.AddPuppet(look, (-1.38f, 0), Height, Pose.Hold, Expression.Angry);
            return side;
        }

        // A one-finger swipe only flexes the bar at its middle: it would come apart, pulled the right way.
        void Bend()
        {
            foreach (var half in halves)
            {
                half.PunchAngle(BendDegrees, 0.5f, vibrato: 4);
            }
        }

        void Share()
        {
            tugging.Kill();
            foreach (var side in sides)
            {
                side.Puppet.Expression = Expression.Happy;
                side.TweenLocalPosition((-0.22f * side.Scale.X, 0), 0.25f);
            }
            pair.Sparkle((0, HandHeight - Height / 2));
        }
    }
}
