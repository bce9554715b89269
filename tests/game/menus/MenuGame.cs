/*
 * Gives the menu tests a game that starts at the menu and loads quickly, with helpers that tap,
 * wait and record scores. The constructor replaces the Scenes of whatever options it is given with
 * the shared catalogue, so a test can't bring scenes of its own. A typical round goes through a
 * tap, WaitForLoading, Record and then ComeBack, after which the menu is in front again.
 */
using Zubi.DevTools;
using Zubi.Menus;
using Zubi.Online;

namespace Zubi.Tests;

/// <summary>The menu with empty scenes in place of all games and levels but two, which are missing.</summary>
internal sealed class MenuGame(SessionOptions? options = null) : TestGame((options ?? new()) with { Scenes = Catalogue })
{
    public const BrainGames MissingGame = BrainGames.MemoryDeduzudu;
    // Counted from 1, as on the level buttons; the catalogue subtracts 1 to index the list.
    public const int MissingLevel = 3;

    public static readonly Vec2 Middle = Screen.Size / 2;

    // The boot and menu scenes are the real ones. The two missing scenes are taken out by name,
    // and Except compares as a set, so a name that occurred twice would still be listed once.
    private static readonly SceneCatalogue Catalogue = new(
    [
        new BootScene(),
        new MainMenuScene(),
        .. Enum.GetValues<BrainGames>().Select(game => game.SceneName()).Concat(Levels.TrickyLevels)
            .Except([MissingGame.SceneName(), Levels.TrickyLevels[MissingLevel - 1]])
            .Select(name => new EmptyScene(name)),
    ]);

    public string? View => Singleton<NewMainMenuScript>.Required.Navigation.Current;

    /// <summary>Fresh figures in the cache, the same for each of the games.</summary>
    public static SessionOptions WithCommunity(LargeCommunityScore figures, params string[] games) => new()
    {
        Prepare = _ => Prefs.SetString(CommunityData.CommunityLocalKey, new CommunityScores
        {
            GameNamesKeysAllTime = [.. games],
            LargeCommunityScoresList = [.. games.Select(_ => figures)],
            DateTimeTicks = Clock.Now.Ticks,
        }.ToJson()),
    };

    /// <summary>Taps an icon and lets the page settle.</summary>
    public void Go(Picture icon)
    {
        Tap(icon);
        Wait(0.6f);
    }

    public void Go(Word word)
    {
        Tap(word);
        Wait(0.6f);
    }

    public void Scroll(int notches)
    {
        // The sign is turned, so a positive count moves towards the end of the page.
        Wheel(Middle, -notches);
        Wait(0.6f);
    }

    // The round is always passed as a high score, whatever was recorded before, so record rising
    // scores for a game if its best matters to the test.
    public void Record(BrainGames game, int score, float rate = 0.75f) => Profile.AddBrainScoreToProfile(
        game.Key(), new BrainGameScore { FinalScore = score, SuccessRate = rate, AverageAnswerTime = 1.5f }, isHighScore: true);

    // Call this with the round's scene loading or loaded: it unloads whichever scene is active.
    // The extra tick gives the menu one more frame after IsAtMenu turns true.
    public void ComeBack()
    {
        WaitForLoading();
        Scenes.Unload(Scenes.Active);
        WaitUntil(() => ZubiGame.IsAtMenu);
        Tick();
    }

    private sealed class EmptyScene(string name) : SceneDefinition
    {
        public override string Name => name;

        public override void Build() => _ = new Node(name);
    }
}
