/*
 * Leads a timed round through a cycle of objects, question and tap. CreateGame places objects
 * while Demand is still null, and AskQuestion sets it after a delay. Clicked judges the tap,
 * clears the pasture, counts the answer and starts the next cycle. A tap is taken only when there
 * is a Demand, inputBlock is off and the game is not paused. Vodu15Rules keeps the points and the
 * level.
 */
namespace Zubi.MiniGames.Vodu15;

/// <summary>Vodu 15: a UFO asks for an object by a word, its ink or a logo. Quick answers pay more.</summary>
public sealed class Attention1Manager2 : BrainGameManager
{
    private const int RoundSeconds = 90;
    private const int ReviveSeconds = 45;
    private const float QuestionDelay = 0.5f;
    private const float BlockSeconds = 1;
    private const float CrossScale = 0.7f;

    private readonly Pasture pasture;
    private readonly RoundClock clock;
    private Vodu15Rules rules = new(1);
    private Quarry[] objects = [];
    /// <summary>
    /// The value of Ticks when the objects were put out. A revival carries on from 90 (90 + 45 -
    /// 45), so the age of an open question does not jump.
    /// </summary>
    private int tickOfQuestion;

    public Attention1Manager2(GameStage stage, Pasture pasture)
        : base(stage, new RoundOptions { Restart = RestartKind.Reload, ReloadStartDelay = 0.1f, Ambience = [Sound.Vodu15SpaceEmptiness] })
    {
        this.pasture = pasture;
        clock = new RoundClock(this, ClockKind.RepeatingCall, RoundSeconds, RunOut);
    }

    public enum QuestionType { Color, Type, Text, TypeAndColor, TypeAndText }

    /// <summary>Null until the objects on show have been asked about.</summary>
    public Demand? Demand { get; private set; }

    public bool inputBlock { get; private set; }

    public override int Score => rules.point;
    public override int Level => rules.level;
    protected override bool IsAwaitingAnswer => !inputBlock && clock.IsTicking;

    /// <summary>The whole seconds that the clock has taken off in this round.</summary>
    private int Ticks => RoundSeconds + (revived ? ReviveSeconds : 0) - (int)clock.Remaining;

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        rules = new Vodu15Rules(ReachedLevel);
        Hud.ShowLevel(Level);
        clock.Start(RoundSeconds);
        CreateGame(askAfter: 0);
    }

    protected override void Revive()
    {
        // The objects on show stay, and a block left from the last tap must not hold up their
        // answer.
        UnBlockInputBlock();
        clock.Start(ReviveSeconds);
    }

    private void CreateGame(float askAfter)
    {
        (objects, Demand, tickOfQuestion) = (rules.DrawObjects(Rand.Source), null, Ticks);
        pasture.Place(objects, Clicked);
        Delay(askAfter, AskQuestion);
    }

    private void AskQuestion()
    {
        Demand = rules.DrawDemand(objects, Rand.Source);
        pasture.Ask(Demand);
    }

    private void Clicked(Attention1ObjectScript clickedObject)
    {
        if (inputBlock || paused || Demand is null)
        {
            return;
        }
        pasture.RiseDown();
        Sound_Manager.PlaySound(Sound.Vodu15UfoCapturingObject);
        if (Demand.IsMetBy(clickedObject.thisObjectType, clickedObject.thisObjColor))
        {
            CorrectAnswer();
        }
        else
        {
            WrongAnswer();
        }
        pasture.DestroyAllObjectInScene();
        // Wrong answers count too. This comes after the points and before CreateGame, so a new
        // level first shows in the next objects.
        if (rules.CountAnswer())
        {
            LevelUp();
        }
        CreateGame(QuestionDelay);
        // The question comes after 0.5 seconds and taps are taken after 1, which leaves half a
        // second to read it.
        inputBlock = true;
        Delay(BlockSeconds, UnBlockInputBlock);
    }

    private void CorrectAnswer()
    {
        VibratorManager.GeneralInGame.LevelUp();
        // The answer's age is in whole seconds, and includes the wait for the question.
        Hud.ShowGain(rules.CalculatePoint(Ticks - tickOfQuestion), Score);
        Effects.SpawnTrueTick(Vec2.Zero);
        AddAnswer(true, TakeResponseTime());
    }

    private void WrongAnswer()
    {
        VibratorManager.GeneralInGame.FailureVibration();
        Effects.SpawnCrossTick(Vec2.Zero).Size *= CrossScale;
        AddAnswer(false);
    }

    /// <summary>
    /// Only announces the new level, which is kept in rules and not changed here.
    /// </summary>
    private void LevelUp()
    {
        AnnounceLevelUp();
        VibratorManager.GeneralInGame.LevelUp();
        Hud.ShowNewLevel(Level);
    }

    private void UnBlockInputBlock()
    {
        // Drops a call still pending, so that after a revival an old one can't lift a newer block
        // too early.
        CancelCalls(UnBlockInputBlock);
        inputBlock = false;
    }
}
