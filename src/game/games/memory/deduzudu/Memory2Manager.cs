/*
 * Runs the game from planet to planet through two coroutines that share ufoCanMove and
 * gameFinished. FlyRounds deals a round, sweeps right to reveal it, waits for a tap, and sweeps
 * left to hide it. Memory2Object reports taps to WinState or FailState: a find with room left sets
 * ufoCanMove and so releases the next sweep, while a full field or a miss runs EndPlanet.
 * EndPlanet sets gameFinished, which stops FlyRounds, then shows the finds and either starts the
 * next planet through InitializeGame or ends the game.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>Deduzudu: on each of three planets, tap only specimens not tapped before. One repeat ends the planet.</summary>
public sealed class Memory2Manager(GameStage stage, Field field, Saucer saucer, FoundRow foundRow, PlanetTexts texts, CameraGlide camera)
    : BrainGameManager(stage, new RoundOptions { CommitsOnLeaving = false, SendsReviveEvent = false })
{
    private const float ArrivalTextSeconds = 3;
    private const float BeatSeconds = 1;
    private const float FoundRowSeconds = 2;
    private const float VaultHeight = -4.75f;
    private const float VaultReached = -4.65f;
    private const float SkyHeight = 1;
    private const float SkyReached = 0.98f;

    private bool ufoCanMove;
    private bool gameFinished;
    private bool _reviveCasted;
    // Holds a miss while the revive offer is open; null means that none is pending.
    private (Specimen Specimen, Vec2 At)? undecidedMiss;

    // Created at once so that Score and Level can be read before StartRound makes a fresh set.
    public DeduzuduRules Rules { get; private set; } = NewRules();
    // On a planet's first sweep ufoCanMove is still false, so specimens can be tapped while the
    // beam is revealing the rest.
    public bool inputBlock => !IsPlaying || ufoCanMove || gameFinished;

    public override int Score => Rules.inGameScoreInt;
    public override int Level => Rules._currentPlanet;
    protected override bool IsAwaitingAnswer => !inputBlock;

    /// <summary>A specimen was tapped for the first time, at this point of the world, where the tick appears.</summary>
    public void WinState(Specimen specimen, Vec2 at)
    {
        finalScreen.AddResponseTime(TakeResponseTime());
        // Arguments are evaluated from left to right, so Score is read after Find has run.
        Hud.ShowGain(Rules.Find(specimen), Score);
        VibratorManager.GeneralInGame.TabVibration();
        Effects.SpawnTrueTick(at);
        if (Rules.HasRoom)
        {
            // Blocks further taps and releases the wait in FlyRounds. If the first sweep is still
            // under way, the flag is kept until that sweep ends.
            ufoCanMove = true;
            texts.ShowWaiting(true);
        }
        else
        {
            Run(EndPlanet(miss: null));
        }
    }

    /// <summary>A specimen was tapped again, at this point of the world, where the cross appears.</summary>
    public void FailState(Specimen specimen, Vec2 at)
    {
        // The first miss on the last planet is only stored, and the player is offered a revive.
        // The flag is set before the offer, so when DeclineRevive passes the same miss in again it
        // falls through and ends the planet.
        if (!_reviveCasted && Level == DeduzuduRules.Planets)
        {
            (_reviveCasted, undecidedMiss) = (true, (specimen, at));
            ShowReviveGamePopUp();
            return;
        }
        Effects.SpawnCrossTick(at);
        VibratorManager.GeneralInGame.FailureVibration();
        Run(EndPlanet(specimen));
    }

    /// <summary>A specimen was tapped while the saucer wipes the field, when no tap is heard.</summary>
    public void TappedWhileWaiting()
    {
        if (ufoCanMove)
        {
            texts.RemindToWait();
        }
    }

    /// <summary>Lays out the planet's next round, unseen until the beam passes.</summary>
    public void RestartTheGame() => field.Lay(Rules.Deal());

    /// <summary>The miss counts after all, and ends the planet as any other does.</summary>
    public override void DeclineRevive()
    {
        CloseReviveGamePopUp();
        if (undecidedMiss is { } miss)
        {
            // Emptied before FailState runs, so the same miss cannot be counted twice.
            undecidedMiss = null;
            FailState(miss.Specimen, miss.At);
        }
    }

    // FlyRounds was not stopped by the offer, so the round simply goes on. The piece tapped by
    // mistake ignores taps until the next deal moves it.
    protected override void Revive() => undecidedMiss = null;

    protected override void StartRound()
    {
        Rules = NewRules();
        Hud.ShowScore(Score);
        camera.Reset();
        InitializeGame();
    }

    private static DeduzuduRules NewRules() => new(Rand.Source, SpecimenPictures.PerCategory);

    private void InitializeGame()
    {
        Sound_Manager.StopSound(Sound.DeduzuduSpaceEmptiness);
        Sound_Manager.PlaySound(Sound.DeduzuduSpaceEmptiness, loop: true);
        // The former FlyRounds must have seen gameFinished before it is cleared here. The waits in
        // EndPlanet add up to more than five seconds, while a sweep takes about 0.8.
        ufoCanMove = gameFinished = false;
        texts.ShowWaiting(false);
        Hud.PauseButton.Interactable = true;
        field.Clear();
        field.ShowPlanet(Level);
        foundRow.Clear();
        saucer.Park();
        texts.ShowArrival(Level);
        Delay(ArrivalTextSeconds, texts.HideArrival);
        // Must come before FlyRounds, whose first step asks the rules for a deal.
        Rules.StartPlanet();
        Run(FlyRounds());
    }

    private IEnumerable<Wait> FlyRounds()
    {
        for (var isFirstRound = true; ; isFirstRound = false)
        {
            RestartTheGame();
            Sound_Manager.PlaySound(Sound.DeduzuduLeftToRightUfoMovement);
            yield return Wait.For(saucer.SweepRight());

            // A planet's first sweep leaves input open, so a find may be waiting already.
            ufoCanMove &= isFirstRound;
            // In the first round a find made during the sweep survives, and the wait below ends at
            // once. In later rounds the flag is cleared here, which opens input again.
            texts.ShowWaiting(ufoCanMove);
            yield return Wait.Until(() => ufoCanMove || gameFinished);
            if (gameFinished)
            {
                yield break;
            }
            Sound_Manager.PlaySound(Sound.DeduzuduRightToLeftUfoMovement);
            yield return Wait.For(saucer.SweepLeft());
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> EndPlanet(Specimen? miss)
    {
        // Counted before LeavePlanet moves the rules on; the tally and the analytics both use this
        // number.
        var finds = Rules.clickedSpriteList.Count;
        gameFinished = true;
        Hud.PauseButton.Interactable = false;
        foundRow.Fill(Rules.clickedSpriteList, miss);
        texts.HidePrompt();
        yield return Wait.Seconds(BeatSeconds);

        field.FadeOut(BeatSeconds);
        Sound_Manager.PlaySound(Sound.DeduzuduPlanetsTransitionSmooth);
        camera.Goal = VaultHeight;
        // The threshold lies 0.1 short of the goal, so the wait does not depend on the camera
        // landing exactly on it.
        yield return Wait.Until(() => camera.Height < VaultReached);

        texts.ShowTally(finds);
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(foundRow.Rise());
        yield return Wait.Seconds(FoundRowSeconds);
        texts.HideTally();
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(foundRow.Sink());

        Sound_Manager.PlaySound(Sound.DeduzuduPlanetsTransitionSmooth2);
        camera.Goal = SkyHeight;
        yield return Wait.Until(() => camera.Height > SkyReached);

        camera.Goal = 0;
        Rules.LeavePlanet();
        AnalyticsManager.Brain.LevelUp(levelName, finds);
        // Level is read after LeavePlanet, so it already names the next planet. After the third it
        // is 4, which skips InitializeGame and shows home behind the final screen.
        if (Level <= DeduzuduRules.Planets)
        {
            InitializeGame();
            yield break;
        }
        field.ShowPlanet(Level);
        finalScreen.successRate = Rules.SuccessRate;
        GameOver();
    }
}
