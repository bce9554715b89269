/*
 * Runs the round by joining the rules to the ruler, the dashboard, the route and the spaceship.
 * StartRound makes new rules and opens the first question; SliderValueChanged takes the answer,
 * scores it and sends the spaceship off. ResetAndSetNewHorizon then clears up and either ends the
 * round or opens the next question. The flag sliderSetted keeps answers out between one question
 * and the next.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>Warp Travel: the player estimates the length of a route on a ruler. Three lives, no clock.</summary>
public sealed class Math1Manager(
    GameStage stage, Route route, Math1SliderScript Slider, Math1UfoScript spaceShip, Cockpit cockpit, Sprite startPlanet)
    : BrainGameManager(stage, new RoundOptions { Restart = RestartKind.Reload, Ambience = [Sound.WarpTravelSpaceEmptiness] })
{
    private const float FeedbackSeconds = 2.2f;
    private const float NewRulerAfterSeconds = 2.5f;

    /// <summary>Clear of the handle's window, wherever that is.</summary>
    private static readonly Vec2 MarkPlace = (-1.4f, 0);

    private readonly Node world = stage.World;

    public WarpRules Rules { get; private set; } = new(1);

    /// <summary>No answer is awaited: it has been given, or the round has yet to start.</summary>
    public bool sliderSetted { get; set; } = true;

    public override int Score => Rules.point;
    public override int Level => Rules.level;

    protected override bool IsAwaitingAnswer => !sliderSetted;

    public void SliderValueChanged(float sliderValue)
    {
        // Only the first answer to a question counts, since the flag stays set until StartUp
        // clears it.
        if (sliderSetted || paused)
        {
            return;
        }
        (sliderSetted, Slider.Interactable) = (true, false);
        cockpit.ShowTotal(Rules.wantedNumber, sliderValue);
        Slider.MarkTruth(Rules.wantedNumber);
        Slider.FadeOut();
        // The feedback may also go sooner: ResetAndSetNewHorizon hides it itself if the next
        // question comes first.
        Delay(FeedbackSeconds, HideFeedback);

        // This has to come before Reward and Punish, which show the score and the lives that it
        // has just changed.
        var points = Rules.Answer(sliderValue);
        Slider.Handle.ShowVerdict(points > 0);
        if (points > 0)
        {
            Reward(points);
        }
        else
        {
            Punish();
        }
        MoveUfoRightPlace();
        cockpit.ShowProgress(Rules.games, Rules.maxGames);
        if (Rules.TakeLevelUp())
        {
            Hud.ShowNewLevel(Level);
            AnnounceLevelUp();
            // The old ticks take 2.5 seconds to fade out, so the new ruler is built just when they
            // are gone.
            Delay(NewRulerAfterSeconds, CheckLevel);
        }
    }

    public void ResetAndSetNewHorizon()
    {
        spaceShip.ResetSpaceShipLoc();
        HideFeedback();
        Slider.Rewind();
        Slider.FadeIn(Math1SliderScript.FadeSeconds);
        // The end is checked here and not at the wrong answer, so the last miss still gets its
        // feedback before the round runs out.
        if (Rules.gameOver)
        {
            RunOut();
        }
        else
        {
            StartUp();
        }
    }

    protected override void StartRound()
    {
        Rules = new WarpRules(ReachedLevel);
        Hud.ShowLevel(Level);
        ShowLivesAndProgress();
        // No delayed call is pending at the start of a round, so StartUp wouldn't set the ruler's
        // range by itself.
        CheckLevel();
        StartUp();
    }

    protected override void Revive()
    {
        // The life must be added first, or gameOver would still hold and the reset would run the
        // round out again.
        Rules.Revive();
        ShowLivesAndProgress();
        ResetAndSetNewHorizon();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowLivesAndProgress();
    }

    protected override void OnGameOver() => Slider.FadeOut();
    protected override void OnLeaving() => Sound_Manager.StopAllSounds();

    private void StartUp()
    {
        // After a short flight the new level's ruler is still on its way.
        if (IsCallPending(CheckLevel))
        {
            // Left pending, the call would rebuild the ruler during the new question and throw the
            // handle back to the bottom.
            CancelCalls(CheckLevel);
            CheckLevel();
        }
        Rules.DrawQuestion(Rand.Source, Route.Pictures.Length);
        route.Show(Rules.pathNumbers, Rules.PlanetNumbers);
        startPlanet.Picture = Rand.Pick(Route.Pictures);
        (sliderSetted, Slider.Interactable) = (false, true);
        Slider.Handle.Invite();
    }

    private void CheckLevel() => Slider.SetSliderStep(Rules.Row.RulerMin, Rules.Row.RulerMax);

    private void Reward(int points)
    {
        VibratorManager.GeneralInGame.LevelUp();
        Effects.SpawnTrueTick(MarkPlace, 2);
        Hud.ShowGain(points, Score);
        VibratorManager.GeneralInGame.TabVibration();
        AddAnswer(true, TakeResponseTime());
    }

    private void Punish()
    {
        Hud.ShowNewLives(Rules.lifeCount);
        Math1MeteorScript.Launch(world, spaceShip);
        Effects.SpawnCrossTick(MarkPlace, 1);
        VibratorManager.GeneralInGame.FailureVibration();
        AddAnswer(false);
    }

    private void MoveUfoRightPlace()
    {
        Sound_Manager.PlaySound(Sound.WarpTravelUfoFlying);
        spaceShip.move = true;
    }

    private void HideFeedback()
    {
        // A timer left over from the last answer would otherwise hide the readout while the player
        // is dragging for the next question.
        CancelCalls(HideFeedback);
        cockpit.ShowPrompt();
        Slider.Handle.HidePercentWindow();
    }

    private void ShowLivesAndProgress()
    {
        Hud.ShowLives(Rules.lifeCount);
        cockpit.ShowProgress(Rules.games, Rules.maxGames);
    }
}
