namespace Zubi.Shell;

/// <summary>Runs the how-to-play panel on its node: before a game's first round, and later as the pause window's help.</summary>
public sealed class HowToPlayVideoController(BrainGames brainGame) : Script
{
    private bool _isGameStart;

    public delegate void CallOnUpdate(double time);

    /// <summary>Gives the clip's time in every tick in which it plays.</summary>
    public event CallOnUpdate? CallOnUpdateCallback;

    public required ClipPlayer _videoPlayer { get; init; }
    public required Node _playVideoButton { get; init; }
    public required Node _startGameButton { get; init; }

    public void Show()
    {
        Node.Active = true;
        if (_isGameStart)
        {
            VibratorManager.PauseMenu.HowToPlayButtonVibration();
            AnalyticsManager.Brain.HowToPlayPauseMenu(brainGame.Key());
            _startGameButton.Active = false;
        }
        ShowVideo();
    }

    /// <summary>From now on the panel is only help.</summary>
    public void SetStartGame() => _isGameStart = true;

    public void StartGame()
    {
        VibratorManager.MenuUI.PlayButtonVibration();
        AnalyticsManager.Brain.LevelStart(brainGame.Key());
        GameLaunchState.SetFirsPlayedByLevel(GameLaunchState._currentDailyPlayingCategoryID, GameLaunchState._currenDailytPlayingGameID);
        _startGameButton.Active = false;
        SetStartGame();
        Close();
    }

    /// <summary>Closing it without having started leaves the game.</summary>
    public void Close()
    {
        if (!_isGameStart)
        {
            Scenes.Unload(Node.Scene);
        }
        Node.Active = false;
    }

    public void ShowOrPauseVideo()
    {
        if (_videoPlayer.IsPlaying)
        {
            StopVideo();
        }
        else
        {
            ShowVideo();
        }
    }

    public void ShowVideo()
    {
        _playVideoButton.Active = false;
        _videoPlayer.Play();
    }

    public void StopVideo()
    {
        _videoPlayer.Pause();
        _playVideoButton.Active = true;
    }

    protected override void OnStep()
    {
        if (_videoPlayer.IsPlaying)
        {
            CallOnUpdateCallback?.Invoke(_videoPlayer.CurrentTime);
        }
    }
}
