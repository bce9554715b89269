namespace Zubi.Menus;

/// <summary>The old menu: a title page, and over it a grid of level buttons.</summary>
public sealed class MainMenuScript(Node LevelMenu, Node LevelMenuBg) : Script
{
    /// <summary>Locked, unlocked and completed.</summary>
    public Picture[] LevelButtonSprites { get; } = [Stock.Locked, Stock.Unlocked, KitArt.Tick];

    /// <summary>Loads a scene in place of all others. A level cannot run without the main scene, which comes with it.</summary>
    public static void play(string scene)
    {
        if (ZubiGame.NeedsDevMode(scene))
        {
            Scenes.LoadAlone(scene);
        }
        else if (ZubiGame.CanOpen(scene))
        {
            ZubiGame.Start(scene);
        }
    }

    public static void LoadTestLevel()
    {
        Log.Debug($"Loading {AllLevels.TestLevel}");
        play(AllLevels.TestLevel);
    }

    public static void UnlockAllScenes()
    {
        AllLevels.UnlockAllLevels();
        Scenes.FindAllWithTag(LevelButtons.Tag).ForEach(button => button.Get<LevelButtons>().StartupTask());
    }

    public void ToggleLevelMenu() => LevelMenuBg.Active = LevelMenu.Active = !LevelMenu.Active;

    protected override void OnFirstFrame() => LevelMenuBg.Active = LevelMenu.Active = false;
}
