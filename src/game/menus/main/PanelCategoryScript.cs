namespace Zubi.Menus;

/// <summary>Makes its panel outlive changes of scene.</summary>
public sealed class PanelCategoryScript : Script
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
