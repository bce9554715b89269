/*
 * Drives rounds in which a colour sequence is played and then repeated by the player. CreateGame
 * blocks input, warms up, draws and plays the sequence, then opens input; CheckClick hands each
 * press to the rules, and AcceptPress or RejectPress shows the outcome. A finished sequence or a
 * mistake with lives left runs CreateGame again, and a mistake without lives leads to RunOut.
 * Input must stay blocked until a new sequence has been drawn.
 */
namespace Zubi.MiniGames.Hueloop;

/// <summary>Hueloop: the generator plays a sequence of colours, and the player repeats it. Three lives, no clock.</summary>
public sealed class HueloopManager(GameStage stage, Generator generator, HueloopZubiAnimations zubi)
    : BrainGameManager(stage, new RoundOptions { Ambience = [Sound.HueloopReactorSound] })
{
    private const float WarmUpSeconds = 2;
    private const float StepFadeSeconds = 0.5f;
    private const float BetweenSequencesSeconds = 1;
    private const float GameOverSeconds = 2;

    private float _responsiveTime;

    public HueloopRules Rules { get; private set; } = new(1);
    public bool inputBlock { get; private set; } = true;

    public override int Score => Rules.point;
    public override int Level => Rules.level;

    public void CheckClick(HueloopButtons button)
    {
        // After a finished sequence the rules' position equals the list length, so a press let
        // through here would index past the end.
        if (inputBlock || paused)
        {
            return;
        }
        button.PlaySnd();
        button.Flash();
        if (Rules.Press(button.ColourNumber))
        {
            AcceptPress();
        }
        else
        {
            RejectPress(button);
        }
    }

    protected override void StartRound()
    {
        Rules = new HueloopRules(ReachedLevel);
        _responsiveTime = 0;
        generator.Reset();
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        Hud.ShowLives(Rules.health);
        Run(CreateGame());
    }

    protected override void Revive()
    {
        // Adds to the same rules, so score and level carry on and 0 lives become 1.
        Hud.ShowLives(++Rules.health);
        Run(CreateGame());
    }

    // Runs only while input is open. A wrong press does not reset it, so its time counts towards
    // the next right press.
    protected override void OnPlayStep() => _responsiveTime += inputBlock ? 0 : Time.Delta;

    private IEnumerable<Wait> CreateGame(float afterSeconds = 0)
    {
        inputBlock = true;
        yield return Wait.Seconds(afterSeconds);
        // Also stops the lamps' blinking: after a mistake, five red blinks would take 2 seconds
        // but are cut here after 1.
        generator.Lamps.Glow(Colour.Blue);
        Sound_Manager.PlaySound(Sound.HueloopBeep11);
        Sound_Manager.PlaySound(Sound.HueloopBlueBulb);
        zubi.ChangeAnimState(ZubiAnimState.creatingAnim);
        yield return Wait.Seconds(WarmUpSeconds);

        Rules.DrawSequence(Rand.Source);
        foreach (var button in Rules.wantedList.Select(number => generator.Buttons[number]))
        {
            yield return Wait.For(Unpaused());
            button.PlaySnd();
            yield return Wait.For(button.Light(StepFadeSeconds));
        }

        inputBlock = false;
        zubi.ChangeAnimState(ZubiAnimState.waitingAnim);
        generator.Lamps.Glow(Colour.Yellow);
        Sound_Manager.PlaySound(Sound.HueloopYellowBulb);
        Sound_Manager.PlaySound(Sound.HueloopMessage);
    }

    private void AcceptPress()
    {
        AddAnswer(true, _responsiveTime);
        _responsiveTime = 0;
        VibratorManager.GeneralInGame.TabVibration();
        if (!Rules.IsSequenceComplete)
        {
            generator.Lamps.Blink(Colour.Green, times: 1);
            return;
        }
        generator.Lamps.Glow(Colour.Green);
        zubi.ChangeAnimState(ZubiAnimState.trueAnim);
        // The level rises with every second finished sequence. SequencePoints still refers to the
        // list just played, as no new one has been drawn yet: 4 colours pay 400.
        var isLevelUp = Rules.PayForSequence();
        Hud.ShowGain(Rules.SequencePoints, Score);
        Effects.SpawnTrueTick(Vec2.Zero);
        if (isLevelUp)
        {
            AnnounceLevelUp();
        }
        Hud.ShowNewLevel(Level);
        Run(CreateGame(BetweenSequencesSeconds));
    }

    private void RejectPress(HueloopButtons button)
    {
        AddAnswer(false);
        VibratorManager.GeneralInGame.FailureVibration();
        zubi.ChangeAnimState(ZubiAnimState.zufalseAnim);
        generator.Lamps.Blink(Colour.Red, times: 5);
        Effects.SpawnCrossTick(button.Node.Position);
        button.FailShake();
        Hud.ShowNewLives(Rules.health);
        if (Rules.health > 0)
        {
            Run(CreateGame(BetweenSequencesSeconds));
            return;
        }
        // No CreateGame runs on this path to block input, so presses in the 2 seconds before
        // RunOut are shut out here.
        inputBlock = true;
        Delay(GameOverSeconds, RunOut);
    }
}
