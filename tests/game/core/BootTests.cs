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
            Assert.True(shown.Count < 2 * Time.TicksPerSecond, "The boot scene stays.");
            player.Tick();
            shown.Add(LoadingWord() ?? "");
        }
        while (Scenes.All.Any(scene => scene.Name == BootScene.SceneName));

        Assert.Equal(["Loading", "Loading.", "Loading..", ""], shown.Distinct());
        Assert.Equal(Time.TicksPerSecond / 2, shown.Count(text => text == "Loading."));
        Assert.Equal((MainMenuScene.SceneName, 1), (Scenes.Active.Name, Scenes.Count));

        static string? LoadingWord() =>
            VisibleLabels.All().FirstOrDefault(label => label.Text.StartsWith(Words.Loading.Text, StringComparison.Ordinal))?.Text;
    }
}
