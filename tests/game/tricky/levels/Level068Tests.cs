/*
 * Plays puzzle 68, where the right planet is the one nearest the word for "us" in the question.
 * The theory works this out from screen positions in each language, and the other tests check the
 * cross near the bottom bar and the contrast between clock and sky.
 */
namespace Zubi.Tests;

public sealed class Level068Tests
{
    [Solves(68)]
    private static void Solve(TestGame game) => game.TapThing("Neptune");

    [Theory]
    [InlineData(LanguageCode.English, "us")]
    [InlineData(LanguageCode.Turkish, "bize")]
    [InlineData(LanguageCode.German, "uns")]
    [InlineData(LanguageCode.Spanish, "nosotros")]
    [InlineData(LanguageCode.French, "nous")]
    [InlineData(LanguageCode.Italian, "noi")]
    [InlineData(LanguageCode.Russian, "нам")]
    public void ThePlanetNearestTheWordIsRight(int language, string us)
    {
        using var game = TrickyPlay.Puzzle(68, language);
        // The first occurrence of the word in the question's text is turned into a screen point.
        var word = game.PointOfLetters(game.Ui.questionText.Text.IndexOf(us, StringComparison.Ordinal), us.Length);
        // Neptune competes with the planets flagged as wrong, so a layout that brings one of those
        // nearer to the word makes the tap fail.
        string[] planets = ["Neptune", .. Scenes.FindScripts<Tricky.ObjectData>().Where(it => it.wrongObject).Select(it => it.Node.Name)];

        game.Tap(planets.Select(game.PointOf).MinBy(planet => Vec2.Distance(planet, word)));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheEarthOverTheBottomBarIsCrossedLikeAnyWrongPlanet()
    {
        using var game = TrickyPlay.Puzzle(68);
        game.Tap(Camera.WorldToScreen((1.6f, -3.2f)));
        game.Tick(3);
        Assert.True(game.SeesCross);
        Assert.InRange(game.Find("CrossMark").Position.Y, -3.2f, -2.5f);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheClockStandsOutFromTheNightSky()
    {
        using var game = TrickyPlay.Puzzle(68);
        // The clock's right end, beyond its figures, and the sky under it, in pixels from the bottom left.
        var (pill, sky) = (new Vec2(1030, 1818), new Vec2(1030, 1740));
        Assert.True(Math.Abs(Brightness(Frames.ColourAt(game, pill)) - Brightness(Frames.ColourAt(game, sky))) > 0.4f);
    }

    /// <summary>
    /// Averages the three channels, so a colour of 1, 0, 0 gives a third.
    /// </summary>
    private static float Brightness(string hex)
    {
        var colour = Colour.Parse(hex)!.Value;
        return (colour.R + colour.G + colour.B) / 3;
    }
}
