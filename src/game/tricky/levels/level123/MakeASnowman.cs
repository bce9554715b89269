namespace Zubi.Tricky.Puzzles;

/// <summary>Everything lies ready but the pebbles for his face, which have to be tipped out of the bucket.</summary>
internal sealed class MakeASnowman() : PuzzleScene(number: 123)
{
    private const float X = Level1_123Script.Axis;

    private static readonly Look Builder = Looks.Boy with
    {
        Top = Colour.Rgb(0xFF6B6B),
        LongSleeves = true,
        Legwear = Legwear.Trousers,
        Bottom = Colour.Rgb(0x3B2A8C),
        Hat = Hat.Beanie,
        Accent = Colour.Rgb(0x22B8CF),
    };

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Snow);
        // He stands back in the snow, behind the bucket, waiting for his snowman.
        var builder = stage.Person(Builder, x: 2.15f, height: 2.3f, expression: Expression.Calm, facesLeft: true, on: -1.75f);
        stage.Stand(Level123Art.Sled, x: 0.2f, size: 1.05f, on: -1.5f);
        var pebbles = stage.Place(Level123Art.Pebbles, at: (1.3f, -0.98f), size: 0.75f).Named("pebbles").Ordered(1);
        var bucket = stage.Stand(PropsArt.Bucket, x: 1.3f, size: 1.3f, on: -2).Named("bucket").Ordered(2).Rooted();

        var body = stage.Stand(Level123Art.Snowball, X, size: 2.3f, on: -2.6f).Named("Snowman").Ordered(2)
            .HitBox((2.1f, 3.9f), (0, 0.9f)).Rooted();
        var snowman = body.Add(new Level1_123Script
        {
            head = stage.Stand(Level123Art.Snowball, x: 2, size: 1.35f, on: -3.72f).Named("SnowmanHead").Ordered(3).Returns(),
            wood = stage.Place(Level123Art.Sticks, at: (0.05f, -3.58f), size: 2.9f).Named("wood").Ordered(3).Returns(),
            carrot = stage.Place(Level123Art.Carrot, at: (-1.25f, -2.95f), size: 0.75f).Named("carrot").Ordered(5)
                .HitBox((0.9f, 0.6f)).Returns(),
            hat = stage.Stand(Stock.TopHat, x: -2.15f, size: 1.1f, on: -3.75f).Named("hat").Ordered(5).Returns(),
            atki2 = stage.Place(Level123Art.Scarf, at: (0.55f, -2.75f), size: 1.15f).Named("atki2").Ordered(5).Returns(),
            atki = stage.Place(Level123Art.ScarfWorn, at: (X, -0.82f), size: 1.5f).Ordered(4).Hidden(),
            stone = stage.Place(Level123Art.PebblesWorn, at: (X, -0.9f), size: 2.7f).Ordered(4).Hidden(),
            pebbles = pebbles,
            bucket = bucket,
            onSpill = () => builder.Act(Pose.Stand, Expression.Surprised),
        });
        // A hand that reaches in for the pebbles only rattles them in the bucket: they have to be tipped out.
        bucket.AnswersDrags(snowman.Rattle);
        stage.WhenSolved(() =>
        {
            body.Emit(Stock.Snowflake, at: (0, 3));
            builder.Act(Pose.Cheer, Expression.Happy);
            builder.Hop();
        });
    }
}
