/*
 * Drives the home page, the category pages and the daily exercise through taps, drags, wheel turns
 * and keys, then checks the loaded scenes, node positions and visible words. Each test builds its
 * own MenuGame, whose game scenes are empty, so a started game leaves nothing but a scene name and
 * launch ids to check. Input is followed by a wait before positions are read, because rows and
 * pages need time to settle. Scores are put into the profile directly instead of being played.
 */
using Zubi.DevTools;
using Zubi.Menus;
using Zubi.Shell;

namespace Zubi.Tests;

public sealed class HomeTests
{
    [Fact]
    public void AGameStartsOnceAndItsRoundShowsOnReturn()
    {
        using var game = new MenuGame();
        game.Tap(game.Find(MenuGame.MissingGame.Key()));
        Assert.Equal(1, Scenes.Count);
        Assert.True(game.Sees(Words.ComingSoon));
        var menu = game.Find<NewMainMenuScript>();
        // Calling play directly goes past the tile, so the refusal of a missing scene is checked
        // on this path too; IsAtMenu still has to hold a frame later.
        menu.play(MenuGame.MissingGame.SceneName());
        game.Tick();
        Assert.True(ZubiGame.IsAtMenu);

        // The loading screen takes the second tap; the daily panel could still ask during the load.
        var tile = game.Find(BrainGames.MemoryYesOrNo.Key());
        game.Tap(tile);
        game.Tap(tile);
        menu.play(BrainGames.MemoryYesOrNo.SceneName());
        game.WaitForLoading();
        // Two scenes means the menu plus one game, so neither the second tap nor the direct play
        // call loaded another. The scene name carries the same numbers as the launch ids below:
        // category 2, game 3.
        Assert.Equal((2, "2level3"), (Scenes.Count, Scenes.Active.Name));
        Assert.Equal((2, 3), (GameLaunchState._currentDailyPlayingCategoryID, GameLaunchState._currenDailytPlayingGameID));

        game.Record(BrainGames.MemoryYesOrNo, 1200, rate: 0.865f);
        game.Record(BrainGames.MemoryFarm, 300);
        game.Record(BrainGames.MathConverter, 2000);
        game.Profile.AddTrickyScoreToProfile(0, 777, isHintUsed: false);
        game.ComeBack();
        // 1500 is the Memory sum, 1200 + 300, and 4277 is the grand total, 1200 + 300 + 2000 +
        // 777, so the tricky score has to count towards it.
        string[] figures = ["1200", "86.5%", "1500", "777", "4277", $"{game.Profile.DisplayName} • 2 Level"];
        Assert.All(figures, text => Assert.True(game.Sees(text), text));
    }

    [Fact]
    public void RowsFollowTheirArrowsAndSidewaysDragsWhileThePageTakesTheRest()
    {
        using var game = new MenuGame();
        var (row, last) = (game.Find<ScrollViewController>(), game.Find(BrainGames.MemoryDigit.Key()));
        var start = last.ScreenPosition;
        game.Tap(row.Forward.Node);
        game.Wait(1);
        Assert.InRange(last.ScreenPosition.X, 700, 940);

        // The path is 1000 pixels sideways and just 30 along the other axis, so the row has to
        // take it and return to its start, where the back arrow goes dead.
        game.Drag(0.3f, (60, start.Y), (1060, start.Y + 30));
        game.Wait(1);
        Assert.Equal(0, Vec2.Distance(start, last.ScreenPosition), 0.1f);
        Assert.False(row.Back.Interactable);

        game.Wheel((200, start.Y), -1);
        game.Wait(1);
        // This drag runs 300 pixels along Y and 30 sideways, so the page takes it and the row's X
        // must stay. The finger's 300 can't explain a shift of over 400; the rest has to come from
        // the wheel notch before it or from movement after the release.
        game.Drag(0.3f, (200, start.Y + 160), (230, start.Y + 460));
        Assert.Equal(start.X, last.ScreenPosition.X, 0.1f);
        Assert.True(last.ScreenPosition.Y > start.Y + 400);
        Assert.Equal(1, Scenes.Count);
    }

    [Fact]
    public void CategoryPagesTurnAtAFifthOfTheScreenAndStopAtTheEnds()
    {
        using var game = new MenuGame();
        game.Go(Words.Memory);
        var pages = game.Find<PageSwiper>();
        // The steps build on each other, starting from page 1. A pull of 400 to the right can't go
        // below page 1, -205 falls short of the threshold and springs back, -216 turns to page 2,
        // and the second -500 on page 4 has nowhere to go.
        foreach (var (pixels, page) in new[] { (400, 1), (-205, 1), (-216, 2), (-500, 3), (-500, 4), (-500, 4), (216, 3) })
        {
            game.Drag(0.2f, MenuGame.Middle, MenuGame.Middle + Vec2.Right * pixels);
            game.Wait(0.6f);
            // Pages lie side by side, one screen width each, so page 3 puts the container at minus
            // two widths; comparing exactly also shows that the swipe has come to rest.
            Assert.Equal((page, (1f - page) * Screen.Width), (pages.currentPageX, pages.Node.LocalPosition.X));
        }
        game.Scroll(3);
        Assert.True(game.Sees(Words.ZubiBreak));

        game.PressKey(Key.Escape);
        Assert.Equal(MenuViews.Home, game.View);
    }

    [Fact]
    public void RemoteSwitchesChangeTheLayoutAndAreRememberedWhenTheFetchFails()
    {
        using var folder = new TemporaryFolder();
        // The order matters: the first session reads valid switches, and the second finds an
        // unreadable file in the same data folder, so it can show the old layout just by
        // remembering what the first one stored.
        foreach (var config in new[] { """{"ShowDailyGame": 0, "NewUi": 0}""", "unreadable" })
        {
            File.WriteAllText(folder.PathOf("remote-config.json"), config);
            using var game = new MenuGame(new SessionOptions { DataFolder = folder.FullPath });
            game.Look("home-old");
            Assert.False(game.Sees(Words.DailyExercise) || game.Sees(Words.Zezirediv));

            game.Go(Words.Logic);
            game.Tap(Words.Buildings);
            Assert.NotNull(Scenes.Named("5level2"));
        }
    }

    [Fact]
    public void TheDailyExerciseChangesByTheDayAndSkipsAMissingGame()
    {
        using var game = new MenuGame();
        var memory = GameCategory.All[0];
        var week = Enumerable.Range(1, 7).Select(day => ExerciseMenuUI.GameOfTheDay(memory, new DateOnly(2026, 3, day)));
        // Seven consecutive days must between them offer every playable Memory game and never the
        // missing one. Order() sorts the days' picks, so the category's own list has to be in
        // ascending enum order for the comparison to hold.
        Assert.Equal(memory.Games.Except([MenuGame.MissingGame]), week.Distinct().Order());

        game.Tap(game.Find("DailyMemory"));
        Assert.NotNull(Scenes.Named(ExerciseMenuUI.GameOfTheDay(memory, DateOnly.FromDateTime(Clock.Now)).SceneName()));
    }
}
