/*
 * Reads one game's record from the profile into two labels, whenever its node is enabled and
 * whenever the profile raises the callback that it joins on its first frame.
 */
namespace Zubi.Menus;

/// <summary>Shows a game's total and the player's best success rate on its button.</summary>
public sealed class GameButtonController : Script
{
    public required string GameName { get; init; }
    public required Label TotalScore { get; init; }
    public required Label SuccessRate { get; init; }

    public void EditText()
    {
        // A game without a record gives null here, and both labels then show zero.
        var record = ProfileManager.Instance.BrainTrainingGameInfos.GetValueOrDefault(GameName);
        TotalScore.Text = (record?.TotalScore ?? 0).AsText();
        SuccessRate.Text = (record?.CommunitySucces ?? 0).AsPercent(1);
    }

    protected override void OnEnable() => EditText();
    protected override void OnFirstFrame() => ProfileManager.Instance.OnAddExpCallBack += EditText;
}
