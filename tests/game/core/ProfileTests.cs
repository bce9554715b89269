/*
 * Runs the profile manager against an in-memory preference store and checks both its live values
 * and the JSON it saves. Start optionally puts a profile text into the store and opens a CoreRun
 * on it; disposing that run and starting another on the same store plays a restart. Tests
 * therefore change the profile in one run and often look for the result in the next, or read Saved
 * directly. Expected numbers follow from the rounds passed in through Round.
 */
using System.Text.RegularExpressions;

namespace Zubi.Tests;

public sealed class ProfileTests
{
    private const string Farm = "MemoryFarm";

    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the manager of the current run.
    /// </summary>
    private static ProfileManager Profile => ProfileManager.Instance;

    private string Saved => store.GetString("UserProfileData");

    /// <summary>
    /// Level numbers pair with scores by position, so [1,0] gives the hinted score to level 1 and
    /// the 900 to level 0. The unknown key is dropped and the avatar index "any" becomes 0.
    /// </summary>
    [Fact]
    public void AProfileWrittenByHandTakesResultsAndIsSavedInTheSameForm()
    {
        using var run = Start("""
            {"Unknown":[1],"CurrentExp":2500,"DisplayName":"Ada","CurrentHintCount":3,"UsedHintCount":1,"SelectedAvatarIndex":"any",
             "TrickyLevelNumbers":[1,0],
             "TrickGameScores":[{"isHintUsed":true},{"TotalTrickyLevelScore":900,"isHintUsed":false,"HighScoreOfTheLevel":900}],
             "BrainTrainingLevelKeys":["MemoryFarm"],
             "BrainTrainingGameScores":[{"PreviousGameScores":[{"FinalScore":500,"AverageAnswerTime":0.1,"SuccessRate":0.5,
               "dateTime":638400000000000001,"PreviousGameScores":[400,500],"ReachedMaxLevel":4}],
              "HighScore":500,"ReachedLevel":4,"TotalScore":1500,"TotalGamePlayCount":7,"AverageSuccessRate":0.5,"AverageAnswerTime":2,
              "CommunitySucces":0.75,"LastFiveScores":[100,200,300,400,500]}]}
            """);
        Assert.Equal((1, 3000, 2), (Profile.CurrentLevel, Profile.MaxExp, Profile.GetLastTrickyLevel()));

        // Averages are weighted by plays: success is (0.5 * 7 + 1) / 8 = 0.5625 and answer time (2
        // * 7 + 1) / 8 = 1.875. ReachedLevel takes the round's level even when lower, here 2 after
        // 4, and the oldest of the last five scores gives way to 900.
        Profile.AddBrainScoreToProfile(Farm, Round(900, successRate: 1, answerTime: 1, level: 2), isHighScore: true);
        Profile.AddBrainScoreToProfile("MemoryDigit", Round(100, successRate: 0.28125f, answerTime: 3, level: 1), isHighScore: true);
        // A puzzle round counts for at most 3900, so level 1 totals 3900 + 1000 = 4900. Experience
        // ends at 2500 + 900 + 100 + 3900 + 1000 + 3600 = 12000.
        Profile.AddTrickyScoreToProfile(1, 5000, isHintUsed: false);
        Profile.AddTrickyScoreToProfile(1, 1000, isHintUsed: true);
        Profile.AddTrickyScoreToProfile(0, 3600, isHintUsed: false);

        // Levels 0 and 1 are spelled out in the expected text, so the filler covers the other
        // Count - 2.
        var untouched = Enumerable.Repeat("""{"TotalTrickyLevelScore":0,"isHintUsed":false,"HighScoreOfTheLevel":0}""", Levels.TrickyLevels.Count - 2);
        // Whitespace is stripped from the expected text only, so the saved form itself must be
        // compact and have its keys in this order.
        var expected = Regex.Replace($$"""
            {"DisplayName":"Ada","CurrentExp":12000,"CurrentHintCount":3,"UsedHintCount":1,"SelectedAvatarIndex":0,
             "TrickyLevelNumbers":[{{string.Join(',', Enumerable.Range(0, Levels.TrickyLevels.Count))}}],
             "TrickGameScores":[{"TotalTrickyLevelScore":4500,"isHintUsed":false,"HighScoreOfTheLevel":3600},
              {"TotalTrickyLevelScore":4900,"isHintUsed":true,"HighScoreOfTheLevel":3900},{{string.Join(',', untouched)}}],
             "BrainTrainingLevelKeys":["MemoryFarm","MemoryDigit"],
             "BrainTrainingGameScores":[
              {"PreviousGameScores":[
                {"FinalScore":500,"AverageAnswerTime":0.1,"SuccessRate":0.5,"dateTime":638400000000000001,
                 "PreviousGameScores":[400,500],"ReachedMaxLevel":4},
                {"FinalScore":900,"AverageAnswerTime":1,"SuccessRate":1,"dateTime":0,"PreviousGameScores":[],"ReachedMaxLevel":2}],
               "HighScore":900,"ReachedLevel":2,"TotalScore":2400,"TotalGamePlayCount":8,"AverageSuccessRate":0.5625,
               "AverageAnswerTime":1.875,"CommunitySucces":1,"LastFiveScores":[200,300,400,500,900]},
              {"PreviousGameScores":[
                {"FinalScore":100,"AverageAnswerTime":3,"SuccessRate":0.28125,"dateTime":0,"PreviousGameScores":[],"ReachedMaxLevel":1}],
               "HighScore":100,"ReachedLevel":1,"TotalScore":100,"TotalGamePlayCount":1,"AverageSuccessRate":0.28125,
               "AverageAnswerTime":3,"CommunitySucces":0.28125,"LastFiveScores":[100]}]}
            """, @"\s", "");
        Assert.Equal(expected, Saved);
        Assert.Equal((3, 27000, 3), (Profile.CurrentLevel, Profile.MaxExp, Profile.GetLastTrickyLevel()));
        // Memory pools both games over 8 + 1 = 9 plays: 1000 / 9 gives 111, success is (4.5 +
        // 0.28125) / 9 = 0.53125 and answer time (15 + 3) / 9 = 2. Tricky takes the best single
        // score, 3900, and the sum 4500 + 4900 = 9400.
        Assert.Equal(
            [("Memory", 111, 1000, 0.53125f, 2), ("Attention", 0, 0, 0, 0), ("Logic", 0, 0, 0, 0), ("Math", 0, 0, 0, 0),
                ("Tricky", 3900, 9400, 0, 0)],
            Profile.BrainTrainingGamesAverages.Select(category => (category.Key, category.Value.HighScore, category.Value.TotalScore,
                category.Value.AverageSuccessRate, category.Value.AverageAnswerTime)));
        Assert.False(store.Has(ProfilePPManager.DamagedProfileKey));
    }

    /// <summary>
    /// Texts that cannot be read as a profile, such as cut-off JSON, a null entry or a number out
    /// of range, start again from 0 experience. The last three are readable but have lists that
    /// disagree in length or repeat a level, and they keep their 50.
    /// </summary>
    [Theory]
    [InlineData("""{"DisplayName":"Ada","CurrentExp":50""", 0)]
    [InlineData("null", 0)]
    [InlineData("[1,2]", 0)]
    [InlineData("""{"CurrentExp":"50"}""", 0)]
    [InlineData("""{"CurrentExp":50,"DisplayName":"\ud800"}""", 0)]
    [InlineData("""{"CurrentExp":50,"TrickGameScores":{}}""", 0)]
    [InlineData("""{"CurrentExp":50,"TrickyLevelNumbers":[0],"TrickGameScores":[null]}""", 0)]
    [InlineData("""{"CurrentExp":50,"BrainTrainingLevelKeys":[null],"BrainTrainingGameScores":[{}]}""", 0)]
    [InlineData("""{"CurrentExp":99999999999999999999}""", 0)]
    [InlineData("""{"CurrentExp":50,"BrainTrainingLevelKeys":["MemoryFarm"],"BrainTrainingGameScores":[{"AverageAnswerTime":1e99}]}""", 0)]
    [InlineData("""{"CurrentExp":50,"TrickyLevelNumbers":[0,1,2],"TrickGameScores":[{}]}""", 50)]
    [InlineData("""{"CurrentExp":50,"BrainTrainingLevelKeys":[],"BrainTrainingGameScores":[{"HighScore":7}]}""", 50)]
    [InlineData("""{"CurrentExp":50,"TrickyLevelNumbers":[4,4],"TrickGameScores":[{},{}]}""", 50)]
    public void ADamagedProfileNeitherStopsTheStartNorIsLost(string text, int experience)
    {
        // The first backup key is taken beforehand, so the damaged text has to go to the key
        // ending in 2 and leave the earlier backup alone.
        store.SetString(ProfilePPManager.DamagedProfileKey, "an earlier one");
        Start(text).Dispose();
        // A second start must not file another copy, which is why the key ending in 3 has to stay
        // absent.
        using var run = Start();
        Assert.Equal((1, experience, Levels.TrickyLevels.Count), (Profile.CurrentLevel, Profile.CurrentExp, Profile.TrickyLevelInfos.Count));

        Profile.AddBrainScoreToProfile(Farm, Round(10), isHighScore: true);

        Assert.Equal(experience + 10, ProfileReader.Read(Saved)?.CurrentExp);
        Assert.Equal("an earlier one", store.GetString(ProfilePPManager.DamagedProfileKey));
        Assert.Equal(text, store.GetString(ProfilePPManager.DamagedProfileKey + 2));
        Assert.False(store.Has(ProfilePPManager.DamagedProfileKey + 3));
    }

    /// <summary>
    /// Level n ends at 3000 * n * n experience: 3000 opens level 2 and 3000 * 50 * 50 = 7,500,000
    /// opens level 51. There the value is capped at 3000 * 51 * 51 = 7,803,000. A negative value is
    /// kept and counts as level 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, -5)]
    [InlineData(2999, 1, 2999)]
    [InlineData(3000, 2, 3000)]
    [InlineData(7_499_999, 50, 7_499_999)]
    [InlineData(7_500_000, 51, 7_803_000)]
    [InlineData(int.MaxValue, 51, 7_803_000)]
    public void TheLevelIsDerivedFromTheExperience(int stored, int level, int experience)
    {
        using var run = Start(FormattableString.Invariant($$"""{"CurrentExp":{{stored}}}"""));
        Assert.Equal((level, experience), (Profile.CurrentLevel, Profile.CurrentExp));
    }

    [Fact]
    public void ExperienceRaisesOneEventALevelAndCannotOverflow()
    {
        using var run = Start();
        var levels = new List<int>();
        Profile.OnLevelUpCallBack += () => levels.Add(Profile.CurrentLevel);

        // Adding nothing must not cause a save, so the store still returns an empty text.
        Profile.AddExp(0);
        Assert.Equal("", Saved);
        // 12,000 crosses 3000 and lands exactly on the start of level 3. The handler reads
        // CurrentLevel, so the list also shows that the level rises one step before each event.
        Profile.AddExp(12_000);
        Assert.Equal([2, 3], levels);
        // 12,000 + int.MaxValue does not fit an int; the result has to stop at the cap, with
        // events up to level 51 and none beyond.
        Profile.AddExp(int.MaxValue);
        Assert.Equal(Enumerable.Range(2, 50), levels);
        Assert.Equal(7_803_000, ProfileReader.Read(Saved)?.CurrentExp);
    }

    [Fact]
    public void ASaveKeepsTheProfileAsItWasThoughItIsWrittenOutLater()
    {
        using var run = Start();
        Profile.AddBrainScoreToProfile(Farm, Round(500), isHighScore: true);
        Profile.AddTrickyScoreToProfile(0, 3600, isHintUsed: false);

        // Changed in place, with no save: the text made afterwards must not show it.
        Profile.TrickyLevelInfos[0].HighScoreOfTheLevel = 1;
        // The list and the round nested in it are changed as well, because a snapshot that shared
        // either object would show the 2 or the 3.
        Profile.BrainTrainingGameInfos[Farm].LastFiveScores.Add(2);
        Profile.BrainTrainingGameInfos[Farm].PreviousGameScores[0].FinalScore = 3;
        var saved = ProfileReader.Read(Saved)!;
        Assert.Equal(3600, saved.TrickGameScores[0].HighScoreOfTheLevel);
        Assert.Equal([500], saved.BrainTrainingGameScores[0].LastFiveScores);
        var round = Assert.Single(saved.BrainTrainingGameScores[0].PreviousGameScores);
        Assert.Equal(500, round.FinalScore);
    }

    /// <summary>
    /// Experience stays put in both cases, once because the score is 0 and once because it is
    /// already at the cap. The round and the puzzle must be saved all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7_803_000, 700)]
    public void ResultsThatAddNoExperienceSurviveARestart(int experience, int score)
    {
        using (Start($$"""{"CurrentExp":{{experience}}}"""))
        {
            // JSON has no number for NaN, so these averages test that the saved profile can still
            // be read by the following runs.
            Profile.AddBrainScoreToProfile(Farm, Round(score, float.NaN, float.NaN, level: 3), isHighScore: false);
        }

        using (Start())
        {
            Profile.AddTrickyScoreToProfile(7, score, isHintUsed: true);
        }

        using var run = Start();
        Assert.Equal((experience, 3), (Profile.CurrentExp, Profile.GetReachedLevelOfTheGame(Farm)));
        Assert.Equal((score, true), (Profile.TrickyLevelInfos[7].TotalTrickyLevelScore, Profile.TrickyLevelInfos[7].isHintUsed));
    }

    /// <summary>
    /// Each change is made in a run of its own, so one that was not saved would be missing from the
    /// next. Resetting progress reports false for a game without results; afterwards the level is
    /// back at 1 but the high score of 800 stays.
    /// </summary>
    [Fact]
    public void HintsResetsAndUploadsAreSaved()
    {
        using (Start())
        {
            Assert.False(Profile.RemoveLevelProgress(Farm));
            Profile.AddBrainScoreToProfile(Farm, Round(800, level: 6), isHighScore: true);
            Assert.True(Profile.RemoveLevelProgress(Farm));
        }
        using (Start())
        {
            Profile.DeleteAllPreviousScores();
        }

        using (Start())
        {
            foreach (var (position, isHiddenObject) in new[] { (1, false), (1, false), (6, true), (6, true) })
            {
                Profile.UseHint(position, isHiddenObject);
            }
        }

        using var run = Start();
        // Four calls leave three uses counted. Positions start at 1 and keys at 0, so the hints at
        // 1 and 6 mark levels 0 and 5.
        Assert.Equal((3, 3), (Profile.UsedHintCount, Profile.CurrentHintCount));
        Assert.Equal([0, 5], Profile.TrickyLevelInfos.Where(level => level.Value.isHintUsed).Select(level => level.Key));
        Assert.Equal((1, 800), (Profile.GetReachedLevelOfTheGame(Farm), Profile.GetHighScoreForBrainTest(Farm)));
        Assert.Empty(Profile.BrainTrainingGameInfos[Farm].PreviousGameScores);
    }

    [Fact]
    public void AServerLoadFilesPuzzlesByKeyAndKeepsRoundsNotYetUploaded()
    {
        using var run = Start();
        Profile.AddBrainScoreToProfile(Farm, Round(800), isHighScore: true);
        // Only "10" and "2" name existing levels; a negative number, the count itself and a word
        // are left out. The score is the key's length, so level 2 gets 1 and level 10 gets 2.
        string[] keys = ["10", "2", "-1", Levels.TrickyLevels.Count.AsText(), "two"];

        Profile.LoadingFromServer(new()
        {
            CurrentExp = 5000,
            UsedHintCount = 9,
            TrickyLevelInfos = keys.ToDictionary(key => key, key => new TrickGameScore { TotalTrickyLevelScore = key.Length }),
            BrainTrainingGameInfos = new() { [Farm] = new GameScores { HighScore = 4000 } },
        });

        var finished = Profile.TrickyLevelInfos.Where(level => level.Value.TotalTrickyLevelScore != 0);
        Assert.Equal([(2, 1), (10, 2)], finished.Select(level => (level.Key, level.Value.TotalTrickyLevelScore)));
        // The local round's 800 is added to the server's 5000 experience, while the server's high
        // score of 4000 wins over 800.
        Assert.Equal((5800, 9, 4000), (Profile.CurrentExp, Profile.UsedHintCount, Profile.GetHighScoreForBrainTest(Farm)));
        Assert.Equal(800, Assert.Single(Profile.BrainTrainingGameInfos[Farm].PreviousGameScores).FinalScore);
        Assert.Equal([800], Profile.BrainTrainingGameInfos[Farm].LastFiveScores);
    }

    /// <summary>
    /// An index outside the list, below or above, falls back to the first avatar.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(-1, 0)]
    [InlineData(999, 0)]
    public void TheStoredAvatarIsShownOrElseTheFirst(int stored, int shown)
    {
        store.SetInt("SelectedAvatarIndex", stored);
        using var run = Start();
        Assert.Same(Avatars.All[shown], Profile.UserAvatar);
    }

    /// <summary>
    /// The time and the list of earlier scores are left at their defaults, which is why they are
    /// saved as 0 and [].
    /// </summary>
    private static BrainGameScore Round(int score, float successRate = 1, float answerTime = 1, int level = 1) =>
        new() { FinalScore = score, SuccessRate = successRate, AverageAnswerTime = answerTime, ReachedMaxLevel = level };

    /// <summary>
    /// Without a text the store is left as it is, so the run loads what the previous one saved. The
    /// caller disposes the run.
    /// </summary>
    private CoreRun Start(string? profile = null)
    {
        if (profile is not null)
        {
            store.SetString("UserProfileData", profile);
        }

        return new CoreRun(store);
    }
}
