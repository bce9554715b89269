/*
 * Checks what the profile pages make of recorded rounds: the radar chart, the rank bar, the
 * statistics sections and the avatar. Rounds are recorded at home before the profile page is
 * opened, and expected figures follow from the scores given. Community figures exist just in the
 * radar theory, which puts them in the cache; the other tests run without them.
 */
using Zubi.DevTools;
using Zubi.Menus;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class ProfilePagesTests
{
    [Theory]
    [InlineData(1000, 3000, 1500, 1f, 0.75f)]
    [InlineData(0, 1000, 1500, 1.5f, 1.5f)]
    [InlineData(3000, 5000, 2500, 0.5f, 0.25f)]
    [InlineData(2500, 2500, 2500, 0.5f, 1.5f)]
    public void TheRadarPlacesABestOf2000InTheCommunitysRange(float min, float max, float average, float player, float others)
    {
        var figures = new LargeCommunityScore { MinScore = min, MaxScore = max, AverageFinalScore = average, GameCount = 4 };
        using var game = new MenuGame(MenuGame.WithCommunity(figures, BrainGames.MemoryFarm.Key()));
        game.Record(BrainGames.MemoryFarm, 2000);
        game.Go(Icons.UserFill);

        var radar = game.Find<RadarChartController>();
        Assert.Equal((player, others), (radar.Player.Values[0], radar.Community.Values[0]));
        Assert.True(game.Sees(Words.Others));
    }

    [Fact]
    public void WithoutACommunityTheCardShowsThePlayerAloneUnderALiteralName()
    {
        using var game = new MenuGame();
        game.Go(Icons.UserFill);
        Assert.False(game.Find<RadarChartController>().Player.IsShown);
        Assert.True(game.Sees(Words.NoDataYet));

        game.Go(Icons.HouseFill);
        game.Record(BrainGames.MemoryFarm, 8000);
        game.Record(BrainGames.MathConverter, 4000);
        game.Profile.OnDisplayNameChanged("<b>Ann</b>");
        Assert.True(game.Sees("<b>Ann</b> • 3 Level"));

        ProfileDetailsNavigator.GetInstance()?.GoToProfileDetailPage();
        game.Wait(0.5f);
        var (radar, rank) = (game.Find<RadarChartController>(), game.Find<ProgressBarController>().ProgressBar);
        // With no community the player's best category sets the scale. Memory's 8000 gives 1.5,
        // Math's 4000 gives 0.5 + 4000 / 8000 = 1, and categories without a round rest at 0.5.
        Assert.Equal([1.5f, 0.5f, 0.5f, 1, 0.5f], radar.Player.Values);
        Assert.True(radar.Player.IsShown && !radar.Community.IsShown && !game.Sees(Words.Others));
        // The total of 12000 lies exactly on a rank's lower bound and must already belong to that
        // rank, with an empty bar, instead of filling the one before.
        Assert.Equal((12000, 12000, 27000), (rank.Min, rank.Value, rank.Max));
        // The name has to appear with its angle brackets, so it is not read as markup.
        Assert.All(["<b>Ann</b>", "3. Rank", "4. Rank"], text => Assert.True(game.Sees(text), text));
    }

    [Fact]
    public void StatisticsKeepOneSectionOpen()
    {
        using var game = new MenuGame();
        game.Record(BrainGames.AttentionVodu15, 400, rate: 0.5f);
        game.Record(BrainGames.AttentionVodu15, 900, rate: 1);
        game.Go(Icons.UserFill);
        game.Go(Words.ProfileDetailedStats);
        Assert.True(game.Sees("0.53%"));

        game.Go(Words.Memory);
        Assert.True(game.Sees(Words.Zezirediv) && game.Sees("0 %"));
        game.Scroll(9);
        game.Go(Words.Attention);
        game.Look("statistics-alone");
        // Opening Attention must close Memory, so the cards of its games are gone from the scene.
        Assert.Null(Scenes.Find(BrainGames.MemoryFarm.Key()));
        // The two rounds give 400 + 900 = 1300 in total, 900 as the best and (0.5 + 1) / 2 = 0.75
        // as the rate; 1.50 is the answer time that Record gives both.
        Assert.All(["1300", "900", "0.75", "1.50", "75%"], text => Assert.True(game.Sees(text), text));
        game.Go(Words.Attention);
        Assert.False(game.Sees(Words.Vodu15));

        game.PressKey(Key.Escape);
        Assert.Equal(MenuViews.Profile, game.View);
    }

    [Fact]
    public void AChosenAvatarShowsEverywhereAndAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var options = new SessionOptions { DataFolder = folder.FullPath };
        // The block disposes the first game before the second opens the same folder, so the avatar
        // has to come from stored data.
        using (var game = new MenuGame(options))
        {
            game.Go(Icons.UserFill);
            game.Go(Icons.PencilSimpleFill);
            game.Go(Stock.Frog);
            Assert.Equal(Stock.Frog, game.Find<AvatarSelectionUIController>().SelectedAvatar.Picture);
            game.Go(Icons.ArrowLeftBold);
            Assert.Equal(Stock.Frog, game.Find<ProfileUIController>().avatarImage.Picture);
        }
        using var again = new MenuGame(options);
        Assert.Equal(Stock.Frog, again.Find<MainMenuProfileController>().Avatar.Picture);
    }
}
