/*
 * Checks how profiles, accounts and rounds travel between a player's data folder and a shared
 * SQLite backend, including after damage and failure. Start opens a session for a named player on
 * the shared file. A new account uploads nothing in its first session, so most upload tests begin
 * with StartReturningPlayer, which runs one session and opens another. Returning to the menu
 * triggers the upload, after which the tests read the documents back, count the rounds still
 * waiting or open another session. Break and Execute damage or alter the backend file directly.
 */
using Microsoft.Data.Sqlite;
using Zubi.Core;
using Zubi.Online;

namespace Zubi.Tests;

public sealed class UploadTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// Kept outside the players' own folders so that several of them can share it.
    /// </summary>
    private string BackendFile => folder.PathOf("shared/backend.db");

    public UploadTests() => Directory.CreateDirectory(folder.PathOf("shared"));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFirstRunMakesANamedAccountAndTheNextOneUploads()
    {
        string? id, name;
        using (var first = Start())
        {
            (id, name) = (first.Manager.user?.UserId, ProfileManager.Instance.DisplayName);
            Assert.Matches(@"^User\d{4}$", name);
            Assert.True(first.Manager.user?.IsAnonymous);
            first.Play(800);
            // With the round's 800, the 300 and 150 make up the 1250 experience expected below.
            ProfileManager.Instance.AddTrickyScoreToProfile(0, 300, isHintUsed: true);
            ProfileManager.Instance.AddTrickyScoreToProfile(2, 150, isHintUsed: false);
            first.ReturnToMenu();
            // Even a return to the menu sends nothing in the session that created the account.
            Assert.Empty(first.Read("Player"));
        }

        using var second = Start();
        // The local profile keeps the time as ticks. It is compared below in UTC, the form in
        // which the document holds it.
        var playedAt = new DateTime(ProfileManager.Instance.BrainTrainingGameInfos[OnlineRun.Game].PreviousGameScores[0].dateTime);
        // The upload starts only after a short stay in the menu.
        second.World.Wait(3);

        Assert.Equal(0, second.StoredRounds);
        var player = Assert.Single(second.Read("Player"));
        Assert.Equal((id, name, 1250L), (player.Id, player.Fields["DisplayName"] as string, player.Fields["CurrentExp"] as long?));
        Assert.Equal(true, Map(Map(player.Fields["TrickyLevelInfos"])["0"])["isHintUsed"]);
        // Pins the exact field names, CommunitySucces included, and their order, since stored
        // documents depend on them.
        Assert.Equal(
            "HighScore ReachedLevel TotalScore TotalGamePlayCount AverageSuccessRate AverageAnswerTimeFire CommunitySucces",
            string.Join(' ', Map(Map(player.Fields["BrainTrainingGameInfos"])[OnlineRun.Game]).Keys));
        var round = new Dictionary<string, object?>
        {
            ["FinalScore"] = 800L,
            ["AverageAnswerTime"] = 2.0,
            ["SuccessRate"] = 0.75,
            ["CreatedAt"] = playedAt.ToUniversalTime(),
            ["Player"] = new DocumentReference("Player", player.Id),
        };
        Assert.Equal(round, Assert.Single(second.Read(OnlineRun.Game)).Fields);
        // Both tricky scores go into one document as their mean: (300 + 150) / 2 = 225.
        Assert.Equal(225.0, Assert.Single(second.Read("Tricky")).Fields["FinalScore"]);
    }

    [Fact]
    public void EveryFileOfTheDataFolderIsThePlayersAlone()
    {
        // No backend path is given, so backend.db is created in the player's own folder and is
        // checked with the rest.
        using (var run = new OnlineRun(folder.PathOf("own")).Settle())
        {
            run.Play(100);
        }

        var files = Directory.GetFiles(folder.PathOf("own")).Select(Path.GetFileName).ToList();
        Assert.All(["account.json", "backend.db", "preferences.db", "lock"], name => Assert.Contains(name, files));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in Directory.GetFiles(folder.PathOf("own")))
            {
                // The mode must match exactly: reading and writing for the owner, and nothing for
                // group or others.
                Assert.True(File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{file} is not private.");
            }
        }
    }

    [Fact]
    public void AccountChangesAreAnnouncedOnceAndALostAccountIsReplacedInTheNextRun()
    {
        string? lost;
        using (var run = new OnlineRun(folder.PathOf("first"), BackendFile))
        {
            var heard = new List<string>();
            // Both handlers are attached before the first Settle, so that the announcements made
            // at startup are heard too.
            run.Manager.OnDisplayNameChangeCallBack += name => heard.Add($"name {name}");
            run.Manager.OnUserChangeCallBack += () => heard.Add("user");
            run.Settle();
            lost = run.Manager.user?.UserId;
            run.Manager.auth?.Delete(run.Manager.user!, _ => { });
            run.Settle();

            // The new account is announced with an empty name, then gets its generated one. The
            // last user entry is the deletion, after which this run has no account.
            Assert.Matches(@"^name , user, name User\d{4}, user$", string.Join(", ", heard));
            Assert.Null(run.Manager.user);
        }

        using var next = Start();
        Assert.True(next.Manager.isNewPlayer);
        Assert.NotEqual(lost, next.Manager.user?.UserId);
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("half a file")]
    [InlineData("wrong content")]
    public void ADamagedAccountFileIsSetAsideAndItsAccountFoundAgain(string damage)
    {
        // A second player in the shared file, so that the first cannot be found merely as the only one.
        using (var second = Start("second"))
        {
            // Generated names could happen to coincide, and this fixed one cannot match the first
            // player's User and four digits.
            second.Manager.auth?.UpdateDisplayName("Someone else", _ => { });
            second.Settle();
        }

        string? id;
        using (var first = Start())
        {
            id = first.Manager.user?.UserId;
            first.Play(100);
        }

        var session = folder.PathOf("first/account.json");
        var whole = File.ReadAllBytes(session);
        // The three kinds fail at different stages: bytes that are no JSON, JSON cut short, and
        // valid JSON with the wrong content.
        File.WriteAllBytes(session, damage switch
        {
            "random bytes" => [.. Enumerable.Range(0, 200).Select(i => (byte)(i * 37 + 11))],
            "half a file" => whole[..(whole.Length / 2)],
            _ => """{"Player":1}"""u8.ToArray(),
        });
        var damaged = File.ReadAllBytes(session);

        using var next = Start();
        Assert.Equal(id, next.Manager.user?.UserId);
        Assert.Equal(damaged, File.ReadAllBytes(session + ".damaged"));
        Assert.Contains("account.json.damaged", next.LogText);
        // The query is idle. Execute is called for the open connection that it returns.
        using var accounts = Execute("SELECT 1");
        using var count = new SqliteCommand("SELECT count(*) FROM accounts", accounts);
        // One account for each player. A third would mean that the damaged file had led to a new
        // account.
        Assert.Equal(2L, count.ExecuteScalar());

        // Ended early because the next session uses the same data folder. The using disposes it a
        // second time at the end of the test.
        next.Dispose();
        using var after = Start();
        // A further session finds the same account, so the recovery was saved and not just held in
        // memory.
        Assert.Equal(id, after.Manager.user?.UserId);
    }

    [Theory]
    [InlineData("the store")]
    [InlineData("the profile's text")]
    public void ADamagedProfileIsRestoredFromTheAccountsCopyInsteadOfReplacingIt(string damaged)
    {
        using (var run = StartReturningPlayer())
        {
            run.Play(800);
            ProfileManager.Instance.AddTrickyScoreToProfile(11, 300, isHintUsed: true);
            // This uploads 800 + 300 = 1100 experience, the copy that the restore relies on.
            run.ReturnToMenu();
        }

        var preferences = folder.PathOf("first/preferences.db");
        if (damaged == "the store")
        {
            File.WriteAllText(preferences, "This was never a database.");
        }
        else
        {
            using var store = new SqlitePreferenceStore(preferences);
            // The store itself stays readable here, and only the profile's JSON is cut off.
            store.SetString(ProfilePPManager.ProfileKey, "{\"CurrentExp\":");
        }

        using var next = Start();
        Assert.Equal(1100, ProfileManager.Instance.CurrentExp);
        Assert.Equal(300, ProfileManager.Instance.TrickyLevelInfos[11].HighScoreOfTheLevel);
        next.Play(100);
        next.ReturnToMenu();
        // The new 100 is added to the restored 1100. Had the profile started from zero, the upload
        // would have overwritten the account's copy with 100.
        Assert.Equal(1200L, Assert.Single(next.Read("Player")).Fields["CurrentExp"]);
    }

    [Fact]
    public void NothingIsSentWithoutExperienceOrFromAMenuLeftAtOnce()
    {
        using var run = StartReturningPlayer();
        // The profile has no experience yet, so this return has nothing worth sending.
        run.ReturnToMenu();
        run.Play(100);
        run.ReturnToMenu(seconds: 2);
        // Leaving the menu after two seconds must cancel the waiting upload. The five seconds that
        // follow would reveal one that was merely late.
        run.Menu.Active = false;
        run.World.Wait(5);

        Assert.Empty(run.Read("Player"));
    }

    [Fact]
    public void RoundsPlayedOrSentAgainDuringAnUploadArriveOnce()
    {
        using var run = StartReturningPlayer();
        run.Play(100);
        run.Manager.SavePlayerToFirebase();
        // Played while the first upload is under way. Once that finishes, only the 100 may leave
        // the waiting list, and clearing the whole list would lose this round.
        run.Play(200);
        run.World.Tick();
        Assert.Equal(1, run.StoredRounds);

        run.Manager.SavePlayerToFirebase();
        run.Play(300);
        // A save requested while another is running must not send the same rounds twice.
        run.Manager.SavePlayerToFirebase();
        run.Settle();

        Assert.Equal([100, 200, 300], run.UploadedScores());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("locked")]
    [InlineData("damaged")]
    [InlineData("failing in mid-batch")]
    public void EveryRoundArrivesOnceAfterTheBackendRecovers(string trouble)
    {
        // Creates the account and the backend's tables. The later session then belongs to a
        // returning player, and the trigger has a table to attach to.
        Start().Dispose();

        // A backend folder that is missing at the start is refused, so it goes missing in play.
        var mend = trouble == "missing" ? null : Break(trouble);
        using var run = Start();
        mend ??= Break(trouble);
        run.Play(100);
        run.Play(200);
        run.ReturnToMenu();
        Assert.Contains("Saving profile is failed", run.LogText);
        // The failed upload must keep both rounds for the next attempt.
        Assert.Equal(2, run.StoredRounds);

        mend();
        // No player document may be left behind, even when the failure came partway through the
        // batch: it is stored whole or not at all.
        Assert.Empty(run.Read("Player"));
        run.Play(300);
        run.ReturnToMenu();
        // The second return would create duplicates if the rounds already sent were still waiting.
        run.ReturnToMenu();

        Assert.Equal([100, 200, 300], run.UploadedScores());
    }

    [Fact]
    public void AReturningSecondPlayerSeesTheFirstOnesFiguresButNobodySeesTheirOwn()
    {
        // The second player's account is restored, so only its account change can start the download.
        Start("second").Dispose();
        using (var first = StartReturningPlayer())
        {
            for (var daysAgo = 0; daysAgo < 6; daysAgo++)
            {
                // Gives 100 for today, 200 for yesterday and so on, up to 600 for five days ago.
                first.Play(100 * (daysAgo + 1), daysAgo: daysAgo);
            }
            first.Play(700);
            first.ReturnToMenu();
            Assert.Empty(first.Read("CommunityLastFiveRef"));
        }

        using var second = Start("second");

        // Today's entry is the mean of 100 and 700. The four days before hold one round each, and
        // the 600 from five days ago falls outside the five entries.
        Assert.Equal([400, 200, 300, 400, 500], second.Manager.CommunityAverages[OnlineRun.Game].PreviousGameScores);
        // Covers all seven rounds: 100 to 700 add up to 2800, and 2800 / 7 = 400.
        var figures = new LargeCommunityScore
        {
            AverageAnswerTime = 2,
            AverageFinalScore = 400,
            AverageSuccessRate = 0.75f,
            MinScore = 100,
            MaxScore = 700,
            GameCount = 7,
        };
        Assert.Equal(figures, second.Manager.AllTimeCommunityAverages[OnlineRun.Game]);
        // The category has the same averages, as only one of its games was played, but it counts
        // that game and not its rounds.
        Assert.Equal(figures with { GameCount = 1 }, second.Manager.CategoryCommunityAverages?["Logic"]);
    }

    [Fact]
    public void BadRoundDocumentsOfAnotherPlayerAreLeftOutOfTheComparisonAlone()
    {
        Start("second").Dispose();
        using (var first = StartReturningPlayer())
        {
            first.Play(700);
            first.Play(100);
            first.ReturnToMenu();
        }

        // As another program sharing the file might write them.
        var round = $"(SELECT fields FROM documents WHERE collection = '{OnlineRun.Game}')";
        Execute($"""
            INSERT INTO documents VALUES
                ('{OnlineRun.Game}', 'not-json', 'FinalScore: 1'),
                ('{OnlineRun.Game}', 'huge', json_set({round}, '$.FinalScore', 1e300)),
                ('{OnlineRun.Game}', 'wordy', json_set({round}, '$.SuccessRate', 'high'))
            """).Dispose();

        using var second = Start("second");
        var figures = second.Manager.AllTimeCommunityAverages[OnlineRun.Game];
        // Only the genuine rounds of 700 and 100 count, so the bad ones shift neither the limits
        // nor the number.
        Assert.Equal((100, 700, 2), (figures.MinScore, figures.MaxScore, figures.GameCount));
        Assert.All(["not-json", "huge", "wordy"], id => Assert.Contains($"{OnlineRun.Game}/{id}", second.LogText));
        // The two genuine rounds plus huge and wordy, which are valid JSON and fail only when
        // taken as rounds.
        Assert.Equal(4, second.Read(OnlineRun.Game).Count);
    }

    [Fact]
    public void ThePlayerDocumentReadsBackAndAResetReplacesIt()
    {
        using var run = StartReturningPlayer();
        run.Play(800);
        ProfileManager.Instance.AddTrickyScoreToProfile(11, 300, isHintUsed: true);
        run.ReturnToMenu();
        // Puts the local profile back to its starting state, so the figures checked after loading
        // can only have come from the server.
        ProfileManager.Instance.SetForFirstRun();

        run.Manager.LoadPlayerDataFromServer();
        run.Settle();
        Assert.Equal(1100, ProfileManager.Instance.CurrentExp);
        Assert.Equal(2, ProfileManager.Instance.BrainTrainingGameInfos[OnlineRun.Game].AverageAnswerTime);
        Assert.Equal(300, ProfileManager.Instance.TrickyLevelInfos[11].HighScoreOfTheLevel);

        ProfileManager.Instance.ResetProfile();
        // Read with no settling or menu return in between, so the reset must have written the
        // document at once.
        Assert.Equal(0L, Assert.Single(run.Read("Player")).Fields["CurrentExp"]);
    }

    /// <summary>
    /// Fails the test on null or any other type, so nested fields can be read without further
    /// checks.
    /// </summary>
    private static IReadOnlyDictionary<string, object?> Map(object? value) => Assert.IsType<Dictionary<string, object?>>(value);

    private OnlineRun Start(string player = "first") => new OnlineRun(folder.PathOf(player), BackendFile).Settle();

    private OnlineRun StartReturningPlayer()
    {
        // The first session creates the account and ends, so the second one opens as a returning
        // player who may upload.
        Start().Dispose();
        return Start();
    }

    /// <summary>Returns the cure.</summary>
    private Action Break(string trouble)
    {
        switch (trouble)
        {
            case "missing":
                Directory.Move(folder.PathOf("shared"), folder.PathOf("away"));
                return () => Directory.Move(folder.PathOf("away"), folder.PathOf("shared"));
            case "damaged":
                File.WriteAllText(BackendFile, new string('x', 4096));
                // With the damaged file gone, the game can create a fresh database at the same
                // path.
                return () => File.Delete(BackendFile);
            case "locked":
                // The lock lasts as long as the returned connection stays open. Disposing it rolls
                // the transaction back and frees the file.
                return Execute("BEGIN EXCLUSIVE").Dispose;
            default:
                // Only inserts into Tricky fail, so other documents of the same batch may already
                // have been written. FAIL does not undo them, which leaves the rollback to the
                // code under test.
                Execute("""
                    CREATE TRIGGER full BEFORE INSERT ON documents WHEN NEW.collection = 'Tricky' BEGIN SELECT RAISE(FAIL, 'full'); END
                    """).Dispose();
                return () => Execute("DROP TRIGGER full").Dispose();
        }
    }

    private SqliteConnection Execute(string sql)
    {
        // The caller owns the open connection and must dispose it. Pooling is off so that this
        // closes the file at once and lets go of its locks.
        var connection = new SqliteConnection($"Data Source={BackendFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
