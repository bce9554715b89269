/*
 * Takes a picture of each main page of the menu in one language, with a profile that has scores in
 * all games so that cards, bars and charts are filled. Fill writes the scores first, then the test
 * walks from home through categories, levels, profile and statistics to settings, calling Look at
 * each stop. The walk is one chain: each step taps something the page before it shows, so a
 * changed order can leave a tap without its target.
 */
using Zubi.Menus;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class MenuLookTests
{
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void EveryPageHoldsAWellFilledProfile(int language)
    {
        var others = new LargeCommunityScore { MinScore = 200, MaxScore = 14000, AverageFinalScore = 5200, GameCount = 40 };
        using var game = new MenuGame(MenuGame.WithCommunity(others, [.. Games.GameNames]) with { Language = language });
        Fill(game);

        Look("home");
        game.Scroll(12);
        Look("home-end");
        game.Go(Words.Logic);
        foreach (var category in GameCategory.All)
        {
            game.Go(category.Symbol);
            Look(category.Name);
        }
        game.Go(Icons.PuzzlePieceFill);
        Look("levels");
        game.Go(Icons.UserFill);
        Look("profile");
        game.Go(Words.ProfileDetailedStats);
        Look("statistics");
        game.Go(Words.Math);
        Look("statistics-open");
        game.Go(Icons.GearSixFill);
        game.Go(Words.LanguageChoice);
        Look("settings");

        // The language number is part of the picture's name, which keeps one language's pictures
        // from standing in for another's.
        void Look(string page) => game.Look($"menu{language}-{page}");
    }

    private static void Fill(MenuGame game)
    {
        foreach (var (index, played) in Enum.GetValues<BrainGames>().Index())
        {
            // The products bind before the remainders: index 4 gives 5480 % 5000 = 480. The
            // category adds 0, 3600 or 7200, so scores run from 1500 to at most 13690 and stay
            // inside the community's 200 to 14000. Rates step from 1 down to 0.67.
            game.Record(played, 1500 + index * 1370 % 5000 + played.Category() % 3 * 3600, rate: 1 - index % 7 * 0.055f);
        }
        for (var key = 0; key < 10; key++)
        {
            // The scores cycle through 3900, 2800 and 1700, so the list shows levels with
            // differing results.
            game.Profile.AddTrickyScoreToProfile(key, 3900 - key * 1100 % 3300, isHintUsed: false);
        }
        // The scores went in while home was open; leaving it and coming back shows it again with
        // them.
        game.Go(Icons.GearSixFill);
        game.Go(Icons.HouseFill);
    }
}
