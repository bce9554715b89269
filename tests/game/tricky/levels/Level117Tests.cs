/*
 * Plays level 117, where a name is typed but counts only once the locket has been spread open.
 * Solve tries the right name too early, opens the locket and answers again. The other tests check
 * the hints that lead to the locket, which show as its ajar picture without solving anything, and
 * that the cards are no answer.
 */
namespace Zubi.Tests;

public sealed class Level117Tests
{
    [Solves(117)]
    private static void Solve(TestGame game)
    {
        game.Answer("Mike");
        Assert.False(game.IsSolved);
        game.Pinch("Necklace", 7);
        game.Answer("MIKE");
    }

    [Fact]
    public void TheNameCountsInCapitalsInTurkishToo()
    {
        // Turkish capitalises i to a dotted İ, so Mike would not become MIKE under its rules; the
        // answer in plain capitals must count all the same.
        using var game = TrickyPlay.Puzzle(117, LanguageCode.Turkish);
        Solve(game);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheLocketShowsThatItOpensBeforeItDoes()
    {
        using var game = TrickyPlay.Puzzle(117);
        var locket = game.Find("Necklace");
        game.TapThing("Necklace");
        Assert.Equal(Level117Art.LocketAjar, locket.Get<Sprite>().Picture);
        // The picture alone does not draw the eye, so the locket must also be changing size at
        // this moment.
        Assert.NotEqual(Vec2.Zero, locket.ScaleKick);
        game.Wait(1);
        Assert.Equal(Level117Art.Locket, locket.Get<Sprite>().Picture);

        game.Pinch("Necklace", 2);
        Assert.Equal(Level117Art.LocketAjar, locket.Get<Sprite>().Picture);
        // A spread of 2 leaves the locket ajar, well short of the 7 that opens it, so no engraving
        // may be showing yet.
        Assert.False(game.IsSolved || locket.FindAllBelow<Label>().Any(engraving => engraving.IsRunning));
    }

    [Fact]
    public void AGuessBeforeTheLocketIsOpenSendsTheEyeToTheLocket()
    {
        using var game = TrickyPlay.Puzzle(117);
        var locket = game.Find("Necklace");
        game.Wait(0.5f);
        // The name is the right one, so only the unopened locket can be the reason for refusing
        // it.
        game.Answer("Mike");
        game.Look("1level117-beckoning");
        Assert.Equal((Level117Art.LocketAjar, false), (locket.Get<Sprite>().Picture, game.IsSolved));
    }

    [Fact]
    public void PinchingTheLetterMakesTheLocketBeckon()
    {
        using var game = TrickyPlay.Puzzle(117);
        var locket = game.Find("Necklace");
        game.Pinch("Letter", 2);
        // The letter must keep its size, as the pinch is answered by the locket instead.
        Assert.Equal(1, game.Find("Letter").Scale.X, 0.001f);
        game.Look("1level117-letter-pinched");
        Assert.Equal((Level117Art.LocketAjar, false), (locket.Get<Sprite>().Picture, game.IsSolved));
    }

    [Fact]
    public void TheLocketGlintsOnItsOwnFace()
    {
        using var game = TrickyPlay.Puzzle(117);
        var locket = game.Find("Necklace").WorldBox;
        // The glint comes by itself after a while, so the test waits for it with a limit of five
        // seconds.
        game.WaitUntil(() => Scenes.Find("Glint") is not null, mostSeconds: 5);
        game.Tick(5);
        game.Look("1level117-glint");
        Assert.True(locket.Contains(game.Find("Glint").WorldBox.Centre), "the glint is on the locket");
    }

    [Theory]
    [InlineData("John")]
    [InlineData("Mike")]
    [InlineData("Alex")]
    public void ATappedCardLooksUpButAnswersNothing(string name)
    {
        using var game = TrickyPlay.Puzzle(117);
        var face = game.Find(name).FindAllBelow<Puppet>().Single();
        game.TapThing(name);
        Assert.Equal(Expression.Surprised, face.Expression);
        // Surprise is passing: the face must be calm again after a second and a half.
        game.Wait(1.5f);
        Assert.Equal((Expression.Calm, false), (face.Expression, game.IsSolved));
    }
}
