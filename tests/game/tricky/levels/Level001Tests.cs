namespace Zubi.Tests;

public sealed class Level001Tests
{
    [Solves(1)]
    private static void Solve(TestGame game) => game.Rub("Cat");

    [Fact]
    public void NeitherAPresentNorTwoShortStrokesWillDo()
    {
        using var game = TrickyPlay.Puzzle(1);
        game.Drag(game.Thing(Stock.Fish), game.Find("Cat"));
        game.Wait(2);
        game.Rub("Cat", frames: 70);
        game.Rub("Cat", frames: 70);

        Assert.False(game.IsSolved);
        Assert.Equal(Level001Art.CatSulking, game.Find("Cat").Get<Sprite>().Picture);
    }
}
