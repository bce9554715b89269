namespace Zubi.Tricky;

/// <summary>Opens the level list at its end once the player has come that far.</summary>
public sealed class TrickyScroll(ScrollView list) : Script
{
    protected override void OnEnable()
    {
        if (ProfileManager.Instance.GetLastTrickyLevel() >= Levels.TrickyLevels.Count)
        {
            list.CentreOn((0, list.Content.LocalBox.Bottom));
        }
    }
}
