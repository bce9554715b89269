using Zubi.Menus;

namespace Zubi.Tests;

public class EveryScreenTests
{
    /// <summary>A label may shrink to fit a long translation, but not so far that it is hard to read.</summary>
    private const float SmallestReadable = 24;

    /// <summary>
    /// Hidden labels count too: a scene's captions, hint, pause and finish windows are all there from its start,
    /// and the menu's pages stay once they are built.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void NoLabelOfAnySceneIsCutOrTiny(int language)
    {
        using var game = new TestGame(language: language);
        var faults = new SortedSet<string>();

        // The menu builds a page when it is first shown, and keeps it.
        var navigation = Singleton<NewMainMenuScript>.Required.Navigation;
        foreach (var page in new[] { MenuViews.Categories, MenuViews.Tricky, MenuViews.Profile, MenuViews.Statistics, MenuViews.Avatars, MenuViews.Settings })
        {
            navigation.Send(page);
            game.Wait(0.5f);
        }
        navigation.Send(MenuViews.Home);
        foreach (var scene in ZubiGame.LevelScenes)
        {
            game.OpenInPlay(scene);
            game.Wait(4);
            faults.UnionWith(game.Runtime.Graph.Scripts.OfType<Label>()
                .Where(label => !label.Fits || label.FittedSize < MathF.Min(SmallestReadable, label.FontSize)
                    || !label.PlainText.All(Fonts.CanDraw))
                .Select(label => $"{label.Node.Scene}: \"{label.Text}\" at {label.FittedSize:0} px"));
            Scenes.Unload(scene);
            game.WaitUntil(() => ZubiGame.IsAtMenu);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
