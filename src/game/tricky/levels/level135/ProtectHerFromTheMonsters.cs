namespace Zubi.Tricky.Puzzles;

/// <summary>The monsters are germs, and no weapon helps against those. She only has to stay at home.</summary>
internal sealed class ProtectHerFromTheMonsters() : PuzzleScene(number: 135)
{
    private const string DarkWindow = "#5646AC";
    private const string GermBody = "#8BD146";
    private const string GermSpikes = "#5FA52E";

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.DuskGarden);

        // The stones lead from her feet to the front door, so that the way to safety is in sight from the start.
        stage.Place(Level135Art.SteppingStones, at: (0, -3.25f), size: Screen.WorldSize.X);
        var home = stage.Stand(Level019Art.House, x: 1.35f, size: 3.1f, on: -1.95f).Named("Home").HitBox((2, 2.4f)).Rooted()
            .Animated([Lit(0xFFE27A), Lit(0xFFD04A)], secondsPerFrame: 0.4f).With(new Level_135Script());

        Node[] monsters = [Monster((-1.75f, 0.35f), 1.8f, 0x8BD146), Monster((-0.2f, 1.65f), 1.6f, 0xFF7A8A),
            Monster((1.8f, 2), 1.3f, 0x4CC9DE)];
        stage.Person(Looks.Girl, x: -1.5f, height: 2.7f, Pose.Shiver, Expression.Scared, on: -3.5f).Named("girl").Returns();
        stage.Stand(Stock.Shield, x: 0.45f, size: 1.15f, on: -3.6f).JudgedOnDrop();
        stage.Stand(Stock.Broom, x: 1.85f, size: 1.3f, on: -3.6f).JudgedOnDrop();

        home.TickAtCentre();
        stage.Manager.Node.Position = (-1.5f, -2);
        stage.WhenSolved(() =>
        {
            home.Emit(Stock.RedHeart, at: (0, 1.4f));
            Array.ForEach(monsters, monster => monster.PopOut(delay: 0.3f, seconds: 0.6f));
        });

        Node Monster(Vec2 at, float size, uint rgb)
        {
            var picture = Level135Art.Monster.Recoloured((GermBody, Colour.Rgb(rgb)), (GermSpikes, Colour.Rgb(rgb).Darker(0.25f)));
            return stage.Place(picture, at, size).Wrong().Bobbing(0.15f, seconds: size / 2);
        }
    }

    private static Picture Lit(uint rgb) => Level019Art.House.Recoloured((DarkWindow, Colour.Rgb(rgb)));
}
