namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>Spaceship Calc: the player picks the calculation that completes a comparison, against the clock.</summary>
public sealed class Math4Manager2(GameStage stage, Classroom classroom)
    : BrainGameManager(stage, new RoundOptions { RestartRenewsRevive = false, Ambience = [Sound.SpaceShipCalculatorBackGround] })
{
    private const int RoundSeconds = 60;
    private const int LevelUpSeconds = 15;
    private const int ReviveSeconds = 30;
    private const int AnswersPerLevel = 6;
    private const int PointsPerLevel = 100;
    private const int HighestLevel = 999;
    private const float NextQuestionSeconds = 0.75f;
    private const float MarkSeconds = 2;

    private readonly QuestionGenerator generator = new(Rand.Source);
    private int _currentLevel = 1;
    private int _inGameScore;
    private int _trueAnswer;

    /// <summary>The question that awaits an answer; null from the tap until the next one.</summary>
    public Question? Question { get; private set; }

    public RoundClock Clock => Node.Get<RoundClock>();

    public override int Score => _inGameScore;
    public override int Level => _currentLevel;

    /// <summary>A response time runs from one right answer to the next, whatever lies between.</summary>
    protected override bool IsAwaitingAnswer => true;

    public void CheckAnswer(int buttonIndex)
    {
        if (Question is null || paused)
        {
            return;
        }
        var checkGoal = buttonIndex == Question.correctAnswerIndex;
        Question = null;
        classroom.Choose(buttonIndex, () => FlyingOver(buttonIndex, checkGoal));
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.Add(new RoundClock(this, ClockKind.Continuous, RoundSeconds, RunOut));
    }

    protected override void StartRound()
    {
        (_inGameScore, _trueAnswer, _currentLevel) = (0, 0, ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        Clock.Start(RoundSeconds);
        InitializeGame();
    }

    protected override void Revive()
    {
        CancelCalls(InitializeGame);
        Clock.Start(ReviveSeconds);
        InitializeGame();
    }

    private void InitializeGame()
    {
        Question = generator.Draw(Level);
        classroom.Ask(Question);
    }

    /// <summary>An answer that was given in time counts, even if it lands under the pause window or the revive pop-up.</summary>
    private void FlyingOver(int buttonIndex, bool isTrue)
    {
        if (IsOver)
        {
            return;
        }
        classroom.ShowVerdict(buttonIndex, isTrue);
        if (isTrue)
        {
            Reward();
        }
        else
        {
            AddAnswer(false);
            Effects.SpawnCrossTick(Classroom.BoardCentre, MarkSeconds);
            VibratorManager.GeneralInGame.FailureVibration();
        }
        Delay(NextQuestionSeconds, InitializeGame);
    }

    private void Reward()
    {
        AddAnswer(true, TakeResponseTime());
        _inGameScore += Level * PointsPerLevel;
        Hud.ShowGain(Level * PointsPerLevel, Score);

        // Once the time has run out, a level-up waits for the next right answer.
        if (++_trueAnswer >= AnswersPerLevel && Clock.IsTicking)
        {
            (_trueAnswer, _currentLevel) = (0, Math.Min(Level + 1, HighestLevel));
            Hud.ShowNewLevel(Level);
            AnnounceLevelUp();
            Clock.Add(LevelUpSeconds);
        }
        Effects.SpawnTrueTick(Classroom.BoardCentre, MarkSeconds);
        VibratorManager.GeneralInGame.TabVibration();
    }
}
