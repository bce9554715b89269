namespace Zubi.Tricky.Puzzles;

/// <summary>A motor, a lamp, and three gaps in the train of cogs between them.</summary>
internal sealed class MakeThemSpin() : PuzzleScene(number: 126)
{
    // Its tips stop short of the small cogs' roots, so that the teeth are seen to mesh and not to overlap.
    private const float BigSize = 1.9f;
    private const float SmallSize = 1.21f;
    private const float SpareScale = 0.88f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level126Art.Workshop);
        var lamp = stage.Place(Stock.LightBulb, at: (-1.95f, 2.05f), size: 1.15f).Rooted().Get<Sprite>();
        lamp.Colour = Theme.Muted;

        var train = stage.Direct(new Level_126_2Script());
        AddSmall((-2.04f, -0.01f), anticlockwise: false);
        AddPlace((-0.907f, 0.782f), anticlockwise: true);
        AddPlace((0.621f, 1.673f), anticlockwise: false);
        AddSmall((1.343f, 0.491f), anticlockwise: true);
        AddPlace((0.767f, -0.769f), anticlockwise: false);
        AddSmall((2.105f, -1.127f), anticlockwise: true);
        train.SyncDiscs();

        for (var spare = -1; spare <= 1; spare++)
        {
            stage.Place(Level126Art.BigCog, at: (spare * 1.82f, -2.8f), BigSize).Named("bigDisc").Scaled(SpareScale)
                .With(new CircleCollider(), new Level_126Script()).Returns();
        }
        stage.WhenSolved(() =>
        {
            lamp.TweenColour(Colour.White, 0.3f);
            lamp.Node.Emit(Stock.Sparkles);
        });

        void AddSmall(Vec2 at, bool anticlockwise)
        {
            var cog = stage.Place(Level126Art.SmallCog, at, SmallSize).With(new CircleCollider()).Touchable().Add(new Level_126Script());
            train.Axles.Add(new Axle(at, Axle.SmallTeeth, anticlockwise) { Cog = cog });
        }

        void AddPlace(Vec2 at, bool anticlockwise)
        {
            var axle = new Axle(at, Axle.BigTeeth, anticlockwise);
            train.Axles.Add(axle);
            // The cog's own outline, dark, shows where one goes and how far its teeth reach.
            var outline = stage.Root.AddSprite(Level126Art.BigCog, at, BigSize).Node.Named("Outline").Get<Sprite>();
            outline.Colour = Theme.Night.WithAlpha(0.3f);
            stage.Root.AddDisc(at, 0.3f, Theme.Lilac).Node.Named("Place").With(new Level_126_3Script(train, axle, outline.Node));
        }
    }
}
