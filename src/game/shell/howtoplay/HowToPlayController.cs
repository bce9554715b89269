/*
 * Keeps one page node active at a time through TurnTo; Close unloads the scene unless StartGame
 * has run, and after that only resets and hides the panel.
 */
namespace Zubi.Shell;

/// <summary>The older how-to-play panel, which turns pages in place of playing a clip.</summary>
public sealed class HowToPlayController(IReadOnlyList<Node> _allPages, Node startButton, Node _dontShowAgainToggle) : Script
{
    private bool isGameStarted;

    /// <summary>From 1.</summary>
    public int _currentPage { get; private set; } = 1;

    public void Next() => TurnTo(_currentPage + 1);
    public void Back() => TurnTo(_currentPage - 1);

    public void StartGame()
    {
        GameLaunchState.SetFirsPlayedByLevel(GameLaunchState._currentDailyPlayingCategoryID, GameLaunchState._currenDailytPlayingGameID);
        startButton.Active = _dontShowAgainToggle.Active = false;
        // Must come before Close, which would otherwise unload the scene.
        isGameStarted = true;
        Close();
    }

    public void Close()
    {
        if (!isGameStarted)
        {
            Scenes.Unload(Node.Scene);
        }
        TurnTo(1);
        Node.Active = false;
    }

    protected override void OnEnable() => TurnTo(_currentPage);

    private void TurnTo(int page)
    {
        // Next on the last page stays there: with 3 pages, 4 becomes 3. The list needs at least
        // one page, as Clamp throws when its maximum is below 1.
        _currentPage = Math.Clamp(page, 1, _allPages.Count);
        foreach (var (index, node) in _allPages.Index())
        {
            node.Active = index + 1 == _currentPage;
        }
    }
}
