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
        var word = game.PointOfLetters(game.Ui.questionText.Text.IndexOf(us, StringComparison.Ordinal), us.Length);
        string[] planets = ["Neptune", .. Scenes.FindScripts<Tricky.ObjectData>().Where(it => it.wrongObject).Select(it => it.Node.Name)];

        game.Tap(planets.Select(game.PointOf).MinBy(planet => Vec2.Distance(planet, word)));
        Assert.True(game.IsSolved);
    }
}
