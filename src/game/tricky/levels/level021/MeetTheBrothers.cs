namespace Zubi.Tricky.Puzzles;

/// <summary>A gorge parts the brothers. One stroke from flag to flag gives the sledge a slope.</summary>
internal sealed class MeetTheBrothers() : PuzzleScene(number: 21)
{
    private const float Height = 2.1f;

    // Past the flag on the far side, before his brother, who waits a step back from the edge and wholly in sight.
    private static readonly Vec2 Reunion = (1.5f, -2.62f);
    private const float BrotherX = 2.2f;

    // The snowy edges of the two cliffs, as the backdrop draws them.
    private static readonly Vec2 NearLip = (-1.03f, 0.64f);
    private static readonly Vec2 FarLip = (0.66f, -2.58f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level021Art.Gorge);
        var wrappedUp = Looks.Boy with { LongSleeves = true, Legwear = Legwear.Trousers, Hat = Hat.Beanie };

        var sledge = stage.Root.Child("Sledge", at: (-2.05f, 0.62f));
        sledge.AddSprite(Level021Art.Sled, (0, 0.18f), 1.35f);
        var rider = sledge.AddPuppet(wrappedUp, (-0.1f, 0.3f), Height * 0.9f, expression: Expression.Sad);
        var brother = stage.Person(
            wrappedUp with { Top = Theme.Tricky, Accent = Theme.Attention }, x: BrotherX, Height, Pose.Wave, facesLeft: true, on: -2.5f).Named("Brother");

        var slide = stage.Direct(new Level1_21Script
        {
            point1 = stage.Spot("point1", at: (-1.5f, 1), size: (1.6f, 1.4f)),
            point2 = stage.Spot("point2", at: (1.3f, -2.3f), size: (1.8f, 1.3f)),
            StartLip = NearLip,
            EndLip = FarLip,
        });

        stage.WhenSolved(() =>
        {
            rider.Expression = Expression.Happy;
            slide.Run(Ride());
        });

        IEnumerable<Wait> Ride()
        {
            yield return Wait.For(slide.Carry(sledge, to: Reunion));
            rider.Pose = Pose.Cheer;
            brother.Act(Pose.Cheer, Expression.Happy).Emit(Stock.RedHeart, at: (-0.5f, 1.1f));
        }
    }
}
