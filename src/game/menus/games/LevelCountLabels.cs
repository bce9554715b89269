namespace Zubi.Menus;

/// <summary>Writes "188 Level" on its node's label.</summary>
public sealed class NewUiGamesText(int gamesNumber) : Script
{
    protected override void OnEnable() => Node.Get<Label>().Text = $"{gamesNumber.AsText()} {Words.LevelAfterCount.Text}";
}

/// <summary>Writes "180+ Level" on its node's label.</summary>
public sealed class MoreGamesScript(int gameCount) : Script
{
    protected override void OnEnable() => Node.Get<Label>().Text = $"{gameCount.AsText()}+ {Words.LevelAfterCount.Text}";
}
