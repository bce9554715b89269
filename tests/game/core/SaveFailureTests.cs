using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class SaveFailureTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ARoundThatCannotBeSavedIsAnnouncedAndSavedWithTheNextWrite()
    {
        var data = folder.PathOf("data");
        var obstacle = Path.Combine(data, "preferences.db-journal");
        using var game = new TestGame(new SessionOptions { DataFolder = data });

        // Nothing can be written without a journal: the same as a full disk or a read-only file, and it also stops root.
        Directory.CreateDirectory(obstacle);
        game.PlayHueloop(sequences: 1);
        Assert.True(game.Sees(Words.SaveFailed) && game.Sees(Words.SaveRetried));
        game.Look("save-failed");

        Directory.Delete(obstacle);
        game.Tap(Words.MainMenu);
        game.PlayHueloop(sequences: 1);
        Assert.False(game.Sees(Words.SaveFailed));

        // What a kill would leave.
        File.Copy(Path.Combine(data, "preferences.db"), folder.PathOf("copy.db"));
        using var copy = new SqlitePreferenceStore(folder.PathOf("copy.db"));
        Assert.Contains("\"TotalGamePlayCount\":2", copy.GetString(ProfilePPManager.ProfileKey));
    }
}
