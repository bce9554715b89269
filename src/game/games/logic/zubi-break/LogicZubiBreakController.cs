/*
 * Runs the turns of the game. OnPlayStep turns a press into a cell, StartTurn blocks it and gives
 * the turn away, and MoveZubi answers after a short delay with a step, Escape or Trap. Trap leads
 * through LevelUp to DealBoard, which hands the turn back; Escape leads to RunOut, and Revive
 * deals a new board at the same level. Board holds the position and Lagoon only draws it, so a
 * change to one needs the matching call on the other.
 */
namespace Zubi.MiniGames.ZubiBreak;

/// <summary>Zubi Break: the player blocks a cell, Zubi takes a step. Trapping him wins the level; one escape ends the game.</summary>
public sealed class LogicZubiBreakController(GameStage stage, Lagoon lagoon, Label prompt)
    : BrainGameManager(stage, new RoundOptions { RestartRenewsRevive = false, Ambience = [Sound.ZubiBreakBgMusic] })
{
    public static readonly Word Prompt = new(5, 5, 11);

    private const float ThinkingSeconds = 0.2f;
    private const float VerdictSeconds = 1;
    private const int PointsPerLevel = 100;

    private static readonly LevelRate Rate = new(0.05f, FullFrom: 21);
    private static readonly Word Escaped = new(5, 5, 12);

    private int _currentScore;
    private int _currentLevel = 1;
    private float _responseTime;

    /// <summary>The player has made a first move.</summary>
    private bool _isGameStart;

    /// <summary>This board is won or lost.</summary>
    private bool _isGameOver;

    public HexBoard Board { get; private set; } = HexBoard.Empty;
    public bool IsPlayersTurn { get; private set; }

    public override int Score => _currentScore;
    public override int Level => _currentLevel;

    public void StartTurn(Hex cell)
    {
        // StartTurn gives the turn away before the delay begins, so a second press while Zubi
        // thinks ends here and cannot block two cells for one step.
        if (!IsPlaying || !IsPlayersTurn || !Board.CanBlock(cell))
        {
            return;
        }
        (_isGameStart, IsPlayersTurn, Board) = (true, false, Board.Block(cell));
        lagoon.Block(cell);
        Sound_Manager.PlaySound(Sound.ZubiBreakAction);
        Delay(ThinkingSeconds, MoveZubi);
    }

    protected override void StartRound()
    {
        (_currentScore, _currentLevel) = (0, ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        DealBoard();
    }

    protected override void OnPlayStep()
    {
        // Zubi's thinking time counts as well. The second of verdict does not, as _isGameOver is
        // set by then.
        _responseTime += _isGameStart && !_isGameOver ? Time.Delta : 0;
        if (Input.PointerPressed && Lagoon.CellAt(Input.PointerWorldPosition) is { } cell)
        {
            StartTurn(cell);
        }
    }

    protected override void Revive() => DealBoard();
    protected override void OnPauseToggled(bool isPaused) => Array.ForEach(lagoon.Cells, cell => cell.ChangePause(isPaused));
    protected override void OnGameOver() => finalScreen.successRate = Rate.At(Level);
    protected override void OnLeaving() => Sound_Manager.StopAllSounds();

    private void DealBoard()
    {
        Log.Debug($"Level : {Level}");
        Board = LogicZubiBreakBlockSpawner.SpawnRandomBlock(Level, Rand.Source);
        (_isGameOver, IsPlayersTurn, prompt.Text) = (false, true, Prompt.Text);
        lagoon.Show(Board);
        // Brings the crabs to the present pause state, whichever of them Show has just made
        // visible.
        OnPauseToggled(paused);
    }

    private void MoveZubi()
    {
        // No step means that no empty way to the edge is left. An edge cell would give null too,
        // since its distance 0 makes the wanted one -1, but Escape has ended the board by then.
        if (Board.FindStep() is not { } step)
        {
            Trap();
            return;
        }
        Board = Board with { Zubi = step };
        lagoon.Runaway.SetPosition(Lagoon.PlaceOf(step));
        IsPlayersTurn = !step.IsEdge;
        if (step.IsEdge)
        {
            Escape();
        }
    }

    private void Escape()
    {
        (_isGameOver, prompt.Text) = (true, Escaped.Text);
        lagoon.Runaway.Escape();
        Effects.SpawnCrossTickNoSound(Vec2.Zero);
        Sound_Manager.PlaySound(Sound.ZubiBreakBye);
        VibratorManager.GeneralInGame.FailureVibration();
        Delay(VerdictSeconds, RunOut);
    }

    private void Trap()
    {
        finalScreen.AddResponseTime(_responseTime);
        (_isGameOver, _responseTime) = (true, 0);
        lagoon.Runaway.GiveUp();
        Effects.SpawnTrueTick(Vec2.Zero);
        Delay(VerdictSeconds, LevelUp);
    }

    private void LevelUp()
    {
        // Taken before the level rises: winning level 3 pays 300 and then deals level 4.
        var gain = _currentLevel * PointsPerLevel;
        _currentScore += gain;
        _currentLevel++;
        Hud.ShowGain(gain, Score);
        ShowLevelStep(1);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
        DealBoard();
    }
}
