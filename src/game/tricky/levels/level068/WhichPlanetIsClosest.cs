namespace Zubi.Tricky.Puzzles;

/// <summary>Venus is closest to the Earth, but Neptune hangs right under the word "us".</summary>
internal sealed class WhichPlanetIsClosest() : PuzzleScene(number: 68)
{
    private const float Rise = 0.3f;

    protected override void Stage(Staging stage)
    {
        stage.Ui.TextColour = Colour.White;
        stage.Backdrop(Scenery.NightSky);
        // Where we stand, which is not what the question means: the obvious answer, and crossed like any wrong planet,
        // on the part of it that shows above the bottom bar. It rises clear of the bar far enough to be tapped.
        var earth = stage.Place(Level068Art.Earth, at: (0, -3.91f + Rise), size: Screen.WorldSize.X).Named("Earth");
        var ground = stage.Spot("Where we stand", at: (0.6f, -3), size: (0.6f, 0.6f));
        earth.Tappable(ground.Fail);
        var stargazer = stage.Person(Looks.Girl, x: -1.5f, height: 1.8f, Pose.Reach, Expression.Surprised, on: -3.15f + Rise).Touchable();

        var neptune = stage.Place(Level068Art.Neptune, at: (0, 2.1f), size: 1.25f).Named("Neptune").SolvesOnTap();
        Node[] planets =
        [
            stage.Place(Level068Art.Uranus, at: (-1.8f, 0.3f), size: 1.3f).Wrong(),
            neptune,
            stage.Place(Level068Art.Saturn, at: (1.4f, 0.2f), size: 2.4f).Wrong(),
            stage.Place(Level068Art.Mars, at: (-0.15f, -1.05f), size: 0.95f).Wrong(),
            stage.Place(Level068Art.Venus, at: (1.45f, -1.85f), size: 1.1f).Wrong(),
        ];
        var script = stage.Direct(new Level1_68Script { names = [.. planets.Select(NameUnder)], Closest = neptune });

        stage.WhenSolved(() =>
        {
            var word = script.Us.Grown(0.06f);
            stage.Root.AddPanel(word.Centre, word.Size, Theme.Memory, radius: 0.15f).Node.PopIn();
            stargazer.Act(Pose.Cheer, Expression.Happy);
        });
    }

    private static Label NameUnder(Node planet) => planet.AddLabel("", (0, -planet.Size.Y / 2 - 0.22f), (1.7f, 0.4f), 46, Theme.Lilac);
}
