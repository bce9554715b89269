using System.Globalization;

namespace Zubi.Menus;

/// <summary>A numbered button of the old level grid. A level counts as completed once the next is unlocked.</summary>
public sealed class LevelButtons(MainMenuScript menu, int GameCategory, int ButtonLevel) : Script
{
    public const string Tag = "LevelButton";

    public void StartupTask()
    {
        var grid = menu.Node.Get<AllLevels>().levelStatus;
        var look = grid[GameCategory, ButtonLevel + 1] ? 2 : grid[GameCategory, ButtonLevel] ? 1 : 0;
        Node.FindAllBelow<Label>().First().Text = ButtonLevel.ToString("00", CultureInfo.InvariantCulture);
        Node.FindAllBelow<Sprite>().First().Picture = menu.LevelButtonSprites[look];
        Node.Get<Button>().Interactable = look > 0;
    }

    public void PlayWantedScene() => MainMenuScript.play(Levels.SceneName(GameCategory, ButtonLevel));

    protected override void OnFirstFrame() => StartupTask();
}

/// <summary>Remembers which button of a category was pressed last.</summary>
public sealed class CategoryButtonScript(int ButtonLevel) : Script
{
    private static readonly RunScoped<int> Clicked = new();

    public static int MemoryClickedLevel => Clicked.Value;

    public void GetButtonIndex() => Clicked.Value = ButtonLevel;
}
