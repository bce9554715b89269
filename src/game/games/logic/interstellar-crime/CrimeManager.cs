/*
 * Runs each case as a chain of timed routines. PresentCase flies the criminals past, then opens
 * the line-up and unblocks input. Click judges each pick through Convict or Acquit, and the pick
 * that decides the case starts CriminalSelected, which closes the line-up and either begins the
 * next case or ends the game. The level, points, lives and count are shared by all these steps,
 * and inputBlock keeps picks out between line-ups.
 */
namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>Interstellar Crime: remember who flees in the UFO, then pick them from a line-up. Three lives, no clock.</summary>
public sealed class CrimeManager(GameStage stage, Chase chase, LineUp lineUp, Label prompt) : BrainGameManager(stage, new RoundOptions())
{
    public static readonly Word Remember = new(5, 1, 9);

    private const int Lives = 3;
    private const float ArrivalSeconds = 1.25f;
    private const float LineUpAfterSeconds = 3;
    private const float VerdictSeconds = 1;
    private const float ClosingSeconds = 0.75f;
    private const float RestartSeconds = 2.5f;

    private static readonly Word Choose = new(5, 1, 0);

    private int level = 1;
    private float point;
    private int _lifeCount = Lives;
    /// <summary>
    /// Stays true after the first round, so that later ones wait RestartSeconds before their first
    /// case.
    /// </summary>
    private bool hasPlayed;

    /// <summary>The criminals of this line-up that have been picked.</summary>
    private int count;

    /// <summary>
    /// False only from the opening of a line-up to its deciding pick. With two criminals it stays
    /// false after the first right one.
    /// </summary>
    public bool inputBlock { get; private set; } = true;

    public override int Score => (int)point;
    public override int Level => level;

    protected override bool IsAwaitingAnswer => lineUp.Node.Active;

    /// <summary>Judges a pick, and tells whether it was accepted.</summary>
    public bool Click(CrimeCriminalScript suspect)
    {
        // A refused suspect is not marked as clicked, so it can still be picked later.
        if (inputBlock || paused)
        {
            return false;
        }
        lineUp.Arrest(suspect);
        Sound_Manager.PlaySound(suspect.trueObject ? Sound.Correct : Sound.False);
        Sound_Manager.PlaySound(Sound.InterstellarCrime_CageSlam);
        Sound_Manager.PlaySound(Sound.InterstellarCrime_Stamp);
        if (suspect.trueObject)
        {
            Convict();
        }
        else
        {
            Acquit();
        }
        return true;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Hud.ShowLives(_lifeCount);
        // Reads paused whenever it is called, so it follows the current state.
        chase.Getaways[0].IsHeard = () => !paused;
    }

    protected override void StartRound()
    {
        (level, point, _lifeCount, inputBlock) = (ReachedLevel, 0, Lives, true);
        Hud.ShowScore(Score);
        Hud.ShowLevel(level);
        Hud.ShowLives(_lifeCount);
        CloseLineUp();
        chase.End();
        if (hasPlayed)
        {
            Delay(RestartSeconds, CreateNewGame);
            return;
        }
        hasPlayed = true;
        CreateNewGame();
    }

    protected override void Revive()
    {
        // Level and points stay as they are. CriminalSelected stopped after RunOut, so a new case
        // has to be started here.
        Hud.ShowLives(++_lifeCount);
        CreateNewGame();
    }

    protected override void OnGameOver() => Sound_Manager.StopAllSounds();

    private static void PlayMusic(Sound music)
    {
        // Either track may be playing, and both loop, so both are stopped before the new one
        // starts.
        Sound_Manager.StopSound(Sound.InterstellarCrime_Bg1);
        Sound_Manager.StopSound(Sound.InterstellarCrime_Bg2);
        Sound_Manager.PlaySound(music, loop: true);
    }

    private void CreateNewGame() => Run(PresentCase(CrimeLevel.Of(level)));

    private IEnumerable<Wait> PresentCase(CrimeLevel rules)
    {
        var crime = CrimeCase.Draw(rules, Suspects.allCriminals.Count, Rand.Source);
        var getaways = chase.Begin(crime.Criminals);
        yield return Wait.Seconds(ArrivalSeconds);
        // Runs once more than ufoDuration: on level 1 that is 5 shakes. Without pauses the line-up
        // then opens after 1.25 + 5 + 3 = 9.25 seconds.
        for (var shake = 0; shake <= rules.ufoDuration; shake++)
        {
            yield return Wait.For(SitOutPause());
            Array.ForEach(getaways, getaway => getaway.ShakeUfo());
            yield return Wait.Seconds(1);
        }
        chase.End();
        yield return Wait.Seconds(LineUpAfterSeconds);
        // Keeps the line-up from opening while the game is paused.
        yield return Wait.For(SitOutPause());

        PlayMusic(Sound.InterstellarCrime_Bg2);
        lineUp.Open(crime, Click);
        (count, inputBlock) = (0, false);
        AskForPick(rules);
    }

    private IEnumerable<Wait> SitOutPause()
    {
        // Looks once a second, so play may resume up to a second late. When not paused it ends
        // without waiting.
        while (paused)
        {
            yield return Wait.Seconds(1);
        }
    }

    private void AskForPick(CrimeLevel rules)
    {
        // With two criminals the prompt counts 0/2, 1/2 and 2/2; with one it has no counter.
        prompt.Text = rules.Criminals > 1 ? $"{Choose.Text} {count}/{rules.Criminals}" : Choose.Text;
        prompt.Node.Nudge();
    }

    private void Convict()
    {
        var rules = CrimeLevel.Of(level);
        VibratorManager.GeneralInGame.LevelUp();
        // Paid for each right pick: level 7 gives 2 * 3 * 100 * 7 = 4200, so 8400 for both
        // criminals.
        point += rules.PointsPerPick;
        count++;
        Hud.ShowGain((int)rules.PointsPerPick, Score);
        AskForPick(rules);
        // The answer is recorded once for the whole line-up, when the last criminal is found.
        if (count == rules.Criminals)
        {
            AddAnswer(true, TakeResponseTime());
            Run(CriminalSelected(isSolved: true));
        }
    }

    private void Acquit()
    {
        VibratorManager.GeneralInGame.FailureVibration();
        Hud.ShowLives(--_lifeCount);
        // Lowered before the next case is drawn, so that case already follows the easier rules.
        // Level 1 is the lowest.
        if (level > 1)
        {
            level--;
            ShowLevelStep(-1);
        }
        Hud.Punch(Hud.ScoreText);
        AddAnswer(false);
        Run(CriminalSelected(isSolved: false));
    }

    private IEnumerable<Wait> CriminalSelected(bool isSolved)
    {
        // Blocks further picks while the verdict shows, since the suspects are still standing
        // there.
        inputBlock = true;
        yield return Wait.Seconds(VerdictSeconds);
        lineUp.Dismiss();
        yield return Wait.Seconds(ClosingSeconds);
        CloseLineUp();
        // Only a wrong pick takes a life, so a solved case does not end here.
        if (_lifeCount <= 0)
        {
            RunOut();
            chase.Getaways[0].SendUfo();
            yield break;
        }
        if (isSolved)
        {
            // Raised only now, because Convict works out its points and its count from the level
            // being played.
            Hud.ShowNewLevel(++level);
            AnnounceLevelUp();
        }
        CreateNewGame();
    }

    private void CloseLineUp()
    {
        // Also puts back the first music and the prompt, so a new round and a new case start from
        // the same state.
        lineUp.Close();
        PlayMusic(Sound.InterstellarCrime_Bg1);
        prompt.Text = Remember.Text;
    }
}
