namespace Zubi.Tricky.Puzzles;

/// <summary>Salad and running shoes take too long. The needle of the scale can simply be turned back.</summary>
internal sealed class LoseWeight() : PuzzleScene(number: 114)
{
    private const float Plump = 1.5f;

    /// <summary>The picture shows the shoe toe down, as if in a stride; turned by this, it stands on its sole.</summary>
    private const float SoleFlat = 35;

    private static readonly (Vec2 Size, Vec2 PictureAt) ShoeDrawn = ((1.12f, 0.53f), (-0.06f, -0.035f));

    private static readonly Vec2 Dial = (0, 1.5625f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bathroom);
        stage.Place(Level114Art.Scale, at: (0, 0), size: 10);
        stage.Place(Icons.GearFill, at: (0, -0.15f), size: 0.55f).With(new Level1_114_2Script());
        var needle = stage.Place(Level114Art.Needle, Dial, size: 1.95f).Turned(-75);
        var woman = stage.Person(Looks.Woman, x: 1.5f, height: 3.5f, expression: Expression.Sad, facesLeft: true, on: -2.85f).Touchable();
        woman.Puppet.Node.Scale = (Plump, 1);
        stage.Spot("EmptyCollider", Dial + (-0.35f, -0.3f), size: (1.7f, 1.7f)).TickAtCentre()
            .With(new Level1_114Script { arrow = needle, fatDoodle = woman });
        // The tick belongs where the needle comes to rest: in the green.
        stage.Manager.Node.Position = Dial + (0.1f, -0.8f);

        var stool = stage.Stand(PropsArt.Stool, x: -1.7f, size: 1.3f, on: -2.6f);
        stage.Stand(Stock.GreenSalad, x: -1.7f, size: 1.1f, on: stool.WorldBox.Top - 0.1f).JudgedOnDrop();
        stage.Stand(Stock.RunningShoe, x: -1.4f, size: 1.1f, ShoeDrawn, turned: SoleFlat, on: -3.75f).JudgedOnDrop();
    }
}
