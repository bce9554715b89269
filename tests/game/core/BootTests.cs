/*
 * Boots the whole game in a Player with in-memory preferences and follows its loading panel tick
 * by tick into the main menu. A second test puts a ScreenSafeAreaScaler on a hand-built panel in a
 * bare TestWorld and checks the panel and its tabs.
 */
using Zubi.DevTools;
using Zubi.Menus;

namespace Zubi.Tests;

public sealed class BootTests
{
    [Fact]
    public void TheGameBootsBehindItsLoadingPanelIntoTheMainScene()
    {
        var services = new ServiceSet().Add<IPreferenceStore>(new MemoryPreferenceStore()).Add(new Mixer());
        using var player = new Player(new RuntimeOptions { Scenes = ZubiGame.Catalogue, Services = services });
        ZubiGame.Start();

        // What the panel says in each tick until the boot scene has gone.
        var shown = new List<string>();
        do
        {
            // Two seconds' worth of ticks is the limit, so a boot that hangs fails here instead of
            // looping for ever.
            Assert.True(shown.Count < 2 * Time.TicksPerSecond, "The boot scene stays.");
            player.Tick();
            shown.Add(LoadingWord() ?? "");
        }
        while (Scenes.All.Any(scene => scene.Name == BootScene.SceneName));

        // Distinct keeps the order of first appearance, so this checks the sequence of texts; the
        // empty one stands for ticks with no visible loading label.
        Assert.Equal(["Loading", "Loading.", "Loading..", ""], shown.Distinct());
        Assert.Equal(Time.TicksPerSecond / 2, shown.Count(text => text == "Loading."));
        Assert.Equal((MainMenuScene.SceneName, 1), (Scenes.Active.Name, Scenes.Count));

        static string? LoadingWord() =>
            VisibleLabels.All().FirstOrDefault(label => label.Text.StartsWith(Words.Loading.Text, StringComparison.Ordinal))?.Text;
    }

    [Theory]
    [InlineData("ExerciseMenuUI", 100, 70, 90)]
    [InlineData("ExerciseMenuUI", 0, 0, 0)]
    [InlineData("Menu", 100, 0, 0)]
    public void ThePanelFitsTheSafeAreaAndOnlyTheExerciseMenuLiftsItsTabs(string name, float bottomBar, float firstLift, float lift)
    {
        using var world = new TestWorld();
        var panel = Canvas.Create("canvas").Child(name, size: Screen.Size);
        var tabs = panel.Child("Frame").Child("Page").Child("Tabs");
        var tab = Enumerable.Range(0, 6).Select(index => tabs.Child($"Tab {index}", at: (index, 0))).ToList();
        var safeArea = new Box(0, bottomBar, Screen.Width, Screen.Height - 50);

        // The scaler works as soon as it is added, as no tick follows, so GetSafeArea has to be
        // set in the initialiser.
        panel.Add(new ScreenSafeAreaScaler { GetSafeArea = () => safeArea });

        Assert.Equal((safeArea.Size, safeArea.Centre - Screen.Size / 2), (panel.Size, panel.LocalPosition));
        // With a bar of 100 the first tab rises 70, the next four 90 and the last stays at 0.
        Assert.Equal([firstLift, lift, lift, lift, lift, 0], tab.Select(it => it.LocalPosition.Y));
        Assert.Equal(Enumerable.Range(0, 6).Select(index => (float)index), tab.Select(it => it.LocalPosition.X));
    }
}
