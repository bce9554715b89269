using System.Text.Json;

namespace Zubi.Online;

/// <summary>Downloads the pictures of promoted apps, and keeps each in the data folder until its version changes.</summary>
public sealed class PromotionPictures(string dataFolder) : IDisposable
{
    private const string StampKeyPrefix = "CrossMarketingUIController";
    private const int MaxDownloadBytes = 8 << 20;
    private const int MostFetchesAtOnce = 4;

    // Needs no disposing while its wait handle is never asked for.
    private readonly SemaphoreSlim fetching = new(MostFetchesAtOnce);

    private readonly Lazy<HttpClient> http =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = MaxDownloadBytes });

    /// <summary>Calls <paramref name="ready"/> on the main thread, or logs why not.</summary>
    public void Load(PromotedApp app, Action<Picture> ready)
    {
        var stampKey = StampKeyPrefix + app.Name;
        var storedStamp = Prefs.GetString(stampKey);
        var work = Task.Run(() => FetchInTurn(app, storedStamp));
        MainThread.When(work, _ =>
        {
            if (!work.IsCompletedSuccessfully)
            {
                var error = work.Exception?.InnerException ?? new TimeoutException();
                Log.Warning($"The picture of the promoted app {app.Name} could not be fetched: {error.Message}");
                Log.Debug($"Error{error.Message}\n{error.InnerException?.Message}");
                return;
            }

            // The file is written by now, so the stamp can never vouch for a picture that isn't there.
            Prefs.SetString(stampKey, work.Result.Stamp);
            ready(work.Result.Picture);
        });
    }

    public void Dispose()
    {
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    // A pipe or a device in the file's place, even at the end of a link, reports no length: its reader would wait, or never end.
    private static bool IsStoredPicture(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        return target is { Exists: true, Length: > 0 and <= MaxDownloadBytes };
    }

    private static void Replace(string path, byte[] bytes)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private async Task<(Picture Picture, string Stamp)> FetchInTurn(PromotedApp app, string storedStamp)
    {
        await fetching.WaitAsync();
        try
        {
            return await Fetch(app, storedStamp);
        }
        finally
        {
            fetching.Release();
        }
    }

    private async Task<(Picture Picture, string Stamp)> Fetch(PromotedApp app, string storedStamp)
    {
        var version = await http.Value.GetStringAsync(app.PictureAddress.GetLeftPart(UriPartial.Path));
        var stamp = JsonSerializer.Deserialize<PictureVersion>(version)?.updated ?? throw new JsonException("The picture has no version.");

        var path = Path.Combine(dataFolder, app.Name + ".png");
        if (stamp == storedStamp && IsStoredPicture(path) && Picture.FromEncoded(await File.ReadAllBytesAsync(path)) is { } stored)
        {
            return (stored, stamp);
        }

        var bytes = await http.Value.GetByteArrayAsync(app.PictureAddress);
        var picture = Picture.FromEncoded(bytes) ?? throw new InvalidDataException("The download is not a picture.");
        Replace(path, picture.EncodePng());
        return (picture, stamp);
    }

    private sealed record PictureVersion(string? updated);
}
