/*
 * Checks the list of tricky levels: which level can be opened, how scores fill the stars, what a
 * missing level shows and where the list opens for a player who is far along. Levels are numbered
 * from 1 on the buttons and in ActiveTrickIndex but from 0 as profile keys and in
 * Levels.TrickyLevels, hence the repeated minus one.
 */
using Zubi.Menus;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class LevelListTests
{
    [Fact]
    public void LevelsOpenOneAfterAnother()
    {
        using var game = new MenuGame();
        game.Go(Words.Play);
        // Level 1 has no score yet, so a tap on level 2 must load nothing and leave the menu as
        // the sole scene.
        game.Tap("2");
        Assert.Equal(1, Scenes.Count);
        Assert.Null(Scenes.FindScript<LevelPulse>());

        foreach (var (position, score) in new[] { (1, 3250), (2, 1300) })
        {
            game.Tap(position.AsText());
            game.WaitForLoading();
            Assert.Equal((Levels.TrickyLevels[position - 1], position), (Scenes.Active.Name, NewMainMenuScript.ActiveTrickIndex));
            // Storing the score is what opens the next level: without it the tap on 2 in the
            // second pass would be refused like the one above.
            game.Profile.AddTrickyScoreToProfile(position - 1, score, isHintUsed: false);
            game.ComeBack();
        }
        // 3250 points fill two stars and half of the third, while 1300 fill exactly one.
        Assert.Equal([1, 1, 0.5f], Fills("Level1"));
        Assert.Equal([1f, 0, 0], Fills("Level2"));
        Assert.Equal("Level3", Assert.Single(Scenes.FindScripts<LevelPulse>()).Node.Parent?.Name);

        game.Tap(MenuGame.MissingLevel.AsText());
        game.Wait(0.5f);
        game.Look("levels-coming-soon");
        Assert.True(game.Sees(Words.MoreLevelsComingSoon));
        // Escape must close the notice alone; the view stays on the level list instead of going
        // back a page.
        game.PressKey(Key.Escape);
        Assert.Equal((false, MenuViews.Tricky), (game.Sees(Words.MoreLevelsComingSoon), game.View));

        float[] Fills(string name) => [.. game.Find(name).Get<TrickyLevelButtonScript>().Stars.Select(star => star.Fill)];
    }

    /// <summary>
    /// With 90 levels done the list opens at 91, and with all but one done at the last. When all
    /// are done there is no next level, so it stays at the last.
    /// </summary>
    public static TheoryData<int, int> Finished => new() { { 90, 91 }, { Last - 1, Last }, { Last, Last } };

    private static int Last => Levels.TrickyLevels.Count;

    [Theory]
    [MemberData(nameof(Finished))]
    public void TheListOpensWhereThePlayerIs(int finished, int inView)
    {
        using var game = new MenuGame();
        for (var key = 0; key < finished; key++)
        {
            // Writes keys 0 to finished - 1 straight into the profile, so that many levels count
            // as done without being played.
            game.Profile.TrickyLevelInfos[key] = new TrickGameScore { HighScoreOfTheLevel = 1, TotalTrickyLevelScore = 1 };
        }
        game.Go(Icons.PuzzlePieceFill);

        // The test doesn't scroll first, so the button has to be within reach as the list opens.
        game.Tap(inView.AsText());
        Assert.Equal(inView, NewMainMenuScript.ActiveTrickIndex);
    }
}
