using Zubi.Menus;

namespace Zubi.Tests;

public class EveryScreenTests
{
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
                .Where(label => !label.Fits || label.FittedSize < MathF.Min(Theme.SmallestText, label.FontSize)
                    || !label.PlainText.All(Fonts.CanDraw))
                .Select(label => $"{label.Node.Scene}: \"{label.Text}\" at {label.FittedSize:0} px"));
            Scenes.Unload(scene);
            game.WaitUntil(() => ZubiGame.IsAtMenu);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where a translation is long, these buttons grow or were given the room: their words keep the size of the English.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void LongWordsGetRoomRatherThanShrink(int language)
    {
        using var game = new TestGame(language: language);
        var faults = new List<string>();
        Check(Words.Play);
        game.OpenInPlay("1level7");
        game.Wait(1);
        Check(Words.HintButton, Words.Delete, Words.Okay);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(params Word[] words) => faults.AddRange(
            from label in game.Runtime.Graph.Scripts.OfType<Label>()
            where words.Any(word => label.Text == word.Text) && label.FittedSize < label.FontSize
            select $"\"{label.Text}\" at {label.FittedSize:0} of {label.FontSize:0} px");
    }
}
