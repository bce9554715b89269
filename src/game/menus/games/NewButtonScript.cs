using Zubi.Shell;

namespace Zubi.Menus;

/// <summary>Starts a brain game from its button.</summary>
public sealed class NewButtonScript : Script
{
    public required int GameCategory { get; init; }

    /// <summary>The game's place within its category, from 1.</summary>
    public required int ButtonLevel { get; init; }

    public void PlayWantedScene()
    {
        GameLaunchState.Record(GameCategory, ButtonLevel);
        if (GameCategory is not (Levels.PuzzleCategory or Levels.HiddenObjectCategory))
        {
            NewMainMenuScript.GetInstance()?.play(Levels.SceneName(GameCategory, ButtonLevel));
        }
    }
}
