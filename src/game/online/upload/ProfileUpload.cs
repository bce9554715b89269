/*
 * Builds a batch from the current profile, commits it and, on success, deletes the sent rounds
 * from the profile. Two flags keep batches from overlapping: a request made during a commit is
 * remembered, and Finish then starts one more batch with the newer data.
 */
namespace Zubi.Online;

/// <summary>Sends the profile, its stored rounds and the puzzle average as one batch, and one batch at a time.</summary>
internal sealed class ProfileUpload(IAccountService auth, IDocumentStore db, Action uploaded)
{
    private bool underWay;
    private bool askedAgain;

    public void Start()
    {
        // Set before the early return, so a call during a commit is noted. A call while idle
        // clears the flag, which keeps Finish from restarting forever.
        askedAgain = underWay;
        if (underWay || auth.CurrentUser is not { } account)
        {
            return;
        }

        var profile = ProfileManager.Instance;
        var player = new DocumentReference(Collections.Players, account.UserId);
        // The list fixes which rounds are sent, so Finish deletes exactly these.
        var rounds = profile.BrainTrainingGameInfos
            .SelectMany(game => game.Value.PreviousGameScores.Select(round => (Game: game.Key, Round: round)))
            .ToList();
        DocumentWrite[] batch =
        [
            new(player.Collection, player.Id, PlayerDocument.Write(new UserProfileForFirebase())),
            .. rounds.Select(sent => new DocumentWrite(sent.Game, Id: null, RoundFields(sent.Round, player))),
            new(Collections.PuzzleAverages, player.Id, PuzzleFields(profile.TrickyLevelInfos.Values, player)),
        ];

        // Set before the commit, since a callback that ran at once would otherwise clear the flag
        // too early and leave it stuck on.
        underWay = true;
        db.Commit(batch, outcome => Finish(outcome, [.. rounds.Select(sent => sent.Round)]));
    }

    private static Dictionary<string, object?> RoundFields(BrainGameScore round, DocumentReference player) => new()
    {
        ["FinalScore"] = (long)round.FinalScoreFire,
        ["AverageAnswerTime"] = (double)round.AverageAnswerTimeFire,
        ["SuccessRate"] = (double)round.SuccessRateFire,
        ["CreatedAt"] = new DateTime(Math.Clamp(round.dateTimeFire, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local).ToUniversalTime(),
        ["Player"] = player,
    };

    private static Dictionary<string, object?> PuzzleFields(IEnumerable<TrickGameScore> levels, DocumentReference player)
    {
        // Levels without a score do not count: 0, 80 and 100 average 90. With none left, the
        // default entry gives 0 where Average would throw.
        var average = levels.Select(level => level.TotalTrickyLevelScore).Where(total => total != 0).DefaultIfEmpty().Average();
        return new() { ["FinalScore"] = (double)(float)average, ["Player"] = player };
    }

    private void Finish(Outcome outcome, BrainGameScore[] sent)
    {
        underWay = false;
        if (outcome.Cancelled)
        {
            Log.Error("Saving profile is canceled");
        }
        else if (outcome.Error is { } error)
        {
            Log.Error("Saving profile is failed");
            Log.Debug(error.Message);
        }
        else
        {
            uploaded();

            // Rounds played since the batch was built wait for the next one.
            ProfileManager.Instance.DeletePreviousScores(sent);
        }

        // Without a new request a failed batch is not retried here; its rounds stay in the profile
        // for the next one.
        if (askedAgain)
        {
            Start();
        }
    }
}
