/*
 * Switches two sets of nodes against each other: a value above 0 shows NewUi, and 0 or less shows
 * oldUi. Each value is stored, so that the next start can apply it before the remote one arrives.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Shows the home page's new or old layout, as the remote switch last said.</summary>
public sealed class NewOldUiToggle : Script
{
    private const string Key = "NewOldUiToggle";

    public required List<Node> NewUi { get; init; }
    public required List<Node> oldUi { get; init; }

    public void instance_OnNewUiToggleCallback(int toggle)
    {
        Log.Debug($"UI DEGİSİMİ : {toggle}");
        Prefs.SetInt(Key, toggle);
        NewUi.ForEach(part => part.Active = toggle > 0);
        oldUi.ForEach(part => part.Active = toggle <= 0);
    }

    protected override void OnCreate()
    {
        FirebaseManager.instance?.OnNewUiToggleCallback += instance_OnNewUiToggleCallback;
        // With nothing stored the new layout wins, and going through the handler stores that 1 as
        // well.
        instance_OnNewUiToggleCallback(Prefs.GetInt(Key, 1));
    }
}
