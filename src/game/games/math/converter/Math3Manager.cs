/*
 * Runs the stacking game from the choice of units to the win or loss of each round. StartRound
 * asks for the measuring system, and SelectSystemOnClick then calls CreateNewGame, which places
 * one box and leaves another waiting. Drop places a box, blocks input and runs CheckGoal, which
 * hands over to AcceptDrop or RejectDrop. Score, level and lives are kept in Rules, the boxes in
 * the workshop's Stack. A full stack, a lost life with others left, and a revival all lead back to
 * CreateNewGame.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>Converter: stack boxes so that their quantities rise. Three lives, no clock; a pause stops nothing.</summary>
public sealed class Math3Manager(GameStage stage, Workshop workshop)
    : BrainGameManager(stage, new RoundOptions { Restart = RestartKind.Reload })
{
    private const float VerdictSeconds = 0.5f;
    private const float LostRoundSeconds = 2;
    private const float ReviveSeconds = 0.1f;
    private const float SweepStepSeconds = 0.1f;
    private const float SweepTintSeconds = 0.3f;
    private const float SweepSlideAfter = 0.6f;
    // Outlasts the exit of the last box: its slide starts after 0.6 s and takes 0.5 s, so it ends
    // at 1.1 s, before the next round clears the stack.
    private const float AfterSweepSeconds = 1.2f;

    private readonly Node world = stage.World;
    private MeasuringSystem usersMeasuringSystem;
    // Seconds with input open since the last right drop. A wrong drop does not reset it, so that
    // time counts towards the next right one.
    private float _timer;

    public ConverterRules Rules { get; } = new();
    public BoxStack Stack => workshop.Stack;
    public bool InputBlock { get; private set; }

    public override int Score => Rules._currentScore;
    public override int Level => Rules.level;

    public static void ToggleWindow(Node receivedObject) => receivedObject.Active = !receivedObject.Active;

    public void Drop(Math3UiObjectScritpt box)
    {
        Sound_Manager.PlaySound(Sound.ConverterUnitBoxPut);
        Stack.Place(box);
        // The next box is made before the verdict is known. A full stack needs none, since either
        // verdict ends the round.
        if (Stack.rightOrderedList.Count < ConverterRules.FullStack)
        {
            CreateWaitingBox();
        }
        // Also halts _timer, so the wait for the verdict is not counted as thinking time.
        InputBlock = true;
        Run(CheckGoal(box));
    }

    protected override void OnCreate() => ShowFigures(false);

    // No box exists yet: the first round begins when the player picks a system.
    protected override void StartRound()
    {
        Hud.ShowLives(Rules._lifeCount);
        MeasurementSelection.Show(world, SelectSystemOnClick);
    }

    protected override void Revive() => Delay(ReviveSeconds, ReviveGameByLevel);
    protected override void OnGameOver() => finalScreen.successRate = Rules.SuccessRate;
    protected override void OnLateStep() => _timer += InputBlock ? 0 : Time.Delta;

    private void SelectSystemOnClick(MeasuringSystem selectedSystem)
    {
        usersMeasuringSystem = selectedSystem;
        AnalyticsManager.SelectContent("ConverterUnit", selectedSystem.ToString());
        ShowFigures(true);
        Sound_Manager.PlaySound(Sound.ConverterOldPcTerminalSound, loop: true);
        CreateNewGame();
    }

    // Switches the parent of each label, so whatever else sits under that parent goes with it. A
    // label without a parent is left alone.
    private void ShowFigures(bool areShown)
    {
        foreach (var figure in new[] { Hud.LevelText, Hud.ScoreText, Hud.GaugeText })
        {
            figure.Node.Parent?.Active = areShown;
        }
    }

    // BeginRound must come before Show, which reads the round's kind of unit from Rules. Input
    // opens last, when both boxes are there.
    private void CreateNewGame()
    {
        Stack.Clear();
        Rules.BeginRound(Rand.Source);
        workshop.Show(usersMeasuringSystem, Rules.currentMeasurmentUnit);
        workshop.Zubi.Mood = MascotMood.Thinking;
        CreateWaitingBox();
        Stack.Place(CreateNewObject());
        InputBlock = false;
    }

    private Math3UiObjectScritpt CreateNewObject()
    {
        var box = Stack.CreateObject(Rules.DrawValue(Rand.Source, usersMeasuringSystem, () => Log.Debug("Aynı Değerde Sayı Geldi")));
        box.Node.Tagged("mat3button").Add(new BoxCollider());
        return box;
    }

    // The handle is added here and not in CreateNewObject, so the box that starts the stack gets
    // none.
    private void CreateWaitingBox()
    {
        var box = CreateNewObject();
        box.Node.Add(new BoxHandle(box, Stack, this));
    }

    private IEnumerable<Wait> CheckGoal(Math3UiObjectScritpt recievedObj)
    {
        yield return Wait.Seconds(VerdictSeconds);
        yield return Wait.Frame;
        // Judges the whole stack, not just the new box, so a box put between two others is checked
        // against both.
        var isRight = ConverterRules.Rises([.. Stack.rightOrderedList.Select(box => box.Value)]);
        yield return Wait.For(isRight ? AcceptDrop(recievedObj) : RejectDrop(recievedObj));
    }

    private IEnumerable<Wait> AcceptDrop(Math3UiObjectScritpt box)
    {
        finalScreen.AddResponseTime(_timer);
        _timer = 0;
        box.SwiftColorGreen();
        workshop.Zubi.React(MascotMood.Happy);
        // Arguments are evaluated from left to right, so Score already includes the gain.
        Hud.ShowGain(Rules.PayForDrop(), Score);
        VibratorManager.GeneralInGame.TabVibration();
        Sound_Manager.PlaySound(Sound.Correct);
        if (Stack.rightOrderedList.Count == ConverterRules.FullStack)
        {
            Rules.WinRound();
            ShowLevelStep(1);
            AnalyticsManager.Brain.LevelUp(levelName, Level);
            Run(TurnGreenAllObjectsAfterWin());
        }
        yield return Wait.Seconds(Math3UiObjectScritpt.FlashSeconds);
        InputBlock = false;
    }

    private IEnumerable<Wait> RejectDrop(Math3UiObjectScritpt box)
    {
        Rules.LoseRound();
        Hud.ShowNewLives(Rules._lifeCount);
        VibratorManager.GeneralInGame.FailureVibration();
        Sound_Manager.PlaySound(Sound.False);
        box.SwiftColorRed();
        workshop.Zubi.Mood = MascotMood.Sad;
        // Without lives the coroutine ends with input still blocked. After a revival,
        // CreateNewGame opens it again.
        if (Rules._lifeCount <= 0)
        {
            RunOut();
            yield break;
        }
        yield return Wait.Seconds(LostRoundSeconds);
        CreateNewGame();
    }

    private IEnumerable<Wait> TurnGreenAllObjectsAfterWin()
    {
        workshop.Zubi.Mood = MascotMood.Cheering;
        // Loops over a copy, because the waits inside let other code run that may change the list.
        foreach (var box in Stack.rightOrderedList.ToArray())
        {
            box.SwiftWantedColor(Colour.Green, SweepTintSeconds);
            box.LateMoveLeft(SweepSlideAfter);
            // The box on the top shelf gets the long wait, so that it can leave before the new
            // round; the others follow each other at 0.1 s.
            yield return Wait.Seconds(box.currentPos == ConverterRules.FullStack - 1 ? AfterSweepSeconds : SweepStepSeconds);
        }
        CreateNewGame();
    }

    private void ReviveGameByLevel()
    {
        // Adds the life first, so that the HUD shows the new count.
        Hud.ShowNewLives(++Rules._lifeCount);
        CreateNewGame();
    }
}
