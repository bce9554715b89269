namespace Zubi.Menus;

// What the menu's buttons can be bound to.
public sealed partial class NewMainMenuScript
{
    private const string TrickyPanelKey = "Panel_Category_Tricky";

    public Node? LastScreen { get; private set; }

    /// <summary>Shows the language's name after <see cref="ChangeLangugage"/>.</summary>
    public Label? languageButton { get; set; }

    public static void playClick() => Sound_Manager.PlaySound(Sound.click);

    public static void LoadLevel() => Scenes.LoadAlone(MainMenuScene.SceneName);
    public static void playMemoryLevel() => JumpTo("2Level1");
    public static void playMemoryLevel3() => JumpTo("2Level3");

    /// <summary>Shows or hides a window, and remembers which under the window's name.</summary>
    public void ToggleWindow(Node wantedObj)
    {
        playClick();
        wantedObj.Active = !wantedObj.Active;
        Prefs.SetInt(wantedObj.Name, wantedObj.Active ? 1 : 0);
        LastScreen = wantedObj;
    }

    public void BackToLastScreen(Node thisScreen)
    {
        thisScreen.Active = false;
        LastScreen?.Active = true;
    }

    /// <summary>From English to Turkish, and from anything else to English.</summary>
    public void ChangeLangugage()
    {
        Language.Choose(Prefs.GetInt(Language.PreferenceKey) == LanguageCode.English ? LanguageCode.Turkish : LanguageCode.English);
        languageButton?.Text = Language.GetCurrentLangugageName();
    }

    private static void JumpTo(string scene)
    {
        Prefs.SetInt(TrickyPanelKey, 0);
        if (Scenes.Exists(scene))
        {
            Scenes.LoadAlone(scene);
        }
    }
}
