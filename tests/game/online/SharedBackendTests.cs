/*
 * Runs whole games against one backend file to check that rounds travel between players and
 * survive a damaged backend. Players have their own data folders but share the file. A round waits
 * in the local list that Rounds returns until a later session has sent it, so the tests wait for
 * that list to empty.
 */
using Microsoft.Data.Sqlite;
using Zubi.Desktop;
using Zubi.DevTools;

namespace Zubi.Tests;

public class SharedBackendTests
{
    [Fact]
    public void ASecondPlayersScreensShowTheRoundThatTheFirstPlayed()
    {
        using var folder = new ScratchFolder();
        SessionOptions Player(string name) =>
            new() { DataFolder = Path.Combine(folder.FullPath, name), BackendFile = Path.Combine(folder.FullPath, "shared.db") };

        using (var first = new TestGame(Player("first")))
        {
            // Four right presses and three wrong ones.
            first.PlayHueloop(sequences: 1);
            // Nobody else has played yet, so there is nothing to compare with.
            Assert.False(first.Sees(Words.OtherUsers));
        }
        using (var firstAgain = new TestGame(Player("first")))
        {
            // The round is sent in this second session, and an empty list means that it has left.
            firstAgain.WaitUntil(() => firstAgain.Rounds(BrainGames.MemoryHueloop).Count == 0);
        }

        using var second = new TestGame(Player("second"));
        second.PlayHueloop(sequences: 2);
        // The first player's four right presses out of seven give 4 / 7, shown as 57%.
        Assert.True(second.Sees(Words.OtherUsers) && second.Sees("57%"));
        second.Tap(Words.DetailedStats);
        second.WaitUntil(() => second.Sees(Words.Others), mostSeconds: 2);
        second.Wait(1);
        second.Look("shared-backend");

        // Against the first player's one round, the second player's best tops the community's range.
        second.Tap(Words.DetailedStats);
        second.WaitUntil(() => second.Sees("100%"), mostSeconds: 2);
    }

    [Fact]
    public void ARoundPlayedOnADamagedBackendIsSentOnceWhenItIsMended()
    {
        using var folder = new ScratchFolder();
        var backendFile = Path.Combine(folder.FullPath, "shared.db");
        var player = new SessionOptions { DataFolder = Path.Combine(folder.FullPath, "player"), BackendFile = backendFile };
        // A first session sets up the account and the backend file, which the next line then
        // overwrites with text that is no database.
        new TestGame(player).Dispose();
        File.WriteAllText(backendFile, new string('x', 4096));

        using (var game = new TestGame(player))
        {
            game.PlayHueloop(sequences: 1);
            game.Tap(Words.MainMenu);
            game.Wait(5);
            // The failed upload must leave the round waiting.
            Assert.Single(game.Rounds(BrainGames.MemoryHueloop));
        }

        File.Delete(backendFile);
        // The first pass sends the round. The second would add a duplicate if the round were still
        // taken as unsent.
        for (var run = 0; run < 2; run++)
        {
            using var game = new TestGame(player);
            game.WaitUntil(() => game.Rounds(BrainGames.MemoryHueloop).Count == 0);
            game.Wait(5);
        }

        // Without pooling, disposing the connection really closes the file, so that the folder can
        // be removed.
        using var backend = new SqliteConnection($"Data Source={backendFile};Pooling=False");
        backend.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM documents WHERE collection = 'MemoryHueloop'", backend);
        Assert.Equal(1L, count.ExecuteScalar());
    }
}
