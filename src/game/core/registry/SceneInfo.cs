namespace Zubi.Core;

/// <summary>Says which level a scene is. Sits on the object tagged "GameController".</summary>
public sealed class SceneInfo : Script
{
    public int ThisSceneCategory;

    /// <summary>The index within the category, from 1.</summary>
    public int ThisLevel;

    public string SceneName => Levels.SceneName(ThisSceneCategory, ThisLevel);
}
