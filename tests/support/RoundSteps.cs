namespace Zubi.Tests;

/// <summary>What a player does around every brain game.</summary>
public static class RoundSteps
{
    /// <summary>On a first visit: watches the whole clip, looking at each caption, and starts the game.</summary>
    public static void WatchClipAndStart(this TestGame game, string shotName)
    {
        const int Glances = 4;
        var clip = game.Find<ClipPlayer>();
        Assert.InRange(clip.Length, 10, 20);
        for (var glance = 1; glance <= Glances; glance++)
        {
            game.WaitUntil(() => clip.CurrentTime >= clip.Length * (glance - 0.4f) / Glances);
            game.Look($"{shotName}-clip{glance}");
        }
        game.WaitUntil(() => clip.CurrentTime < 1);
        game.Tap(Words.Start);
    }

    /// <summary>Opens a game as a player would find it who has reached a level before.</summary>
    public static void OpenAtLevel(this TestGame game, BrainGames which, int level)
    {
        game.Profile.AddBrainScoreToProfile(which.Key(), new BrainGameScore { ReachedMaxLevel = level }, isHighScore: false);
        game.OpenInPlay(which.SceneName());
    }

    /// <summary>Waits for the revive pop-up and presses <see cref="Words.Revive"/> or <see cref="Words.EndGame"/>.</summary>
    public static void AnswerRevive(this TestGame game, Word button, float mostSeconds = 200)
    {
        var popup = game.Find<RoundWindows>().Revive;
        game.WaitUntil(() => popup.IsOpen, mostSeconds);
        game.Wait(ReviveGamePopUpScript.OpeningSeconds + 0.1f);
        game.Tap(button);
    }

    /// <summary>Opens the pause window and presses one of its buttons.</summary>
    public static void PauseAnd(this TestGame game, Word button, float afterSeconds = 0.4f)
    {
        game.Tap(Icons.PauseFill);
        game.Wait(afterSeconds);
        game.Tap(button);
    }

    public static void WaitForFinishScreen(this TestGame game, float mostSeconds = 200)
    {
        var collector = game.Find<FinalScreenInitiliazer>();
        game.WaitUntil(() => collector.isOpened, mostSeconds);
        game.Wait(2);
    }

    /// <summary>Plays a round of Hueloop that repeats this many sequences, then blunders to its end.</summary>
    public static void PlayHueloop(this TestGame game, int sequences)
    {
        game.OpenInPlay(BrainGames.MemoryHueloop.SceneName());
        for (var turn = 0; turn < sequences + 3; turn++)
        {
            (turn < sequences ? (Action<TestGame>)HueloopTests.RepeatSequence : HueloopTests.Blunder)(game);
        }
        game.AnswerRevive(Words.EndGame);
        game.WaitForFinishScreen();
    }

    /// <summary>The rounds of a game that the profile holds.</summary>
    public static IReadOnlyList<BrainGameScore> Rounds(this TestGame game, BrainGames which) =>
        game.Profile.BrainTrainingGameInfos.GetValueOrDefault(which.Key())?.PreviousGameScores ?? [];
}
