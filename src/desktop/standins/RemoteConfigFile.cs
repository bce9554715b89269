using System.Globalization;
using System.Text.Json;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Remote configuration from a JSON file in the data folder or, while there is none, from the one that is shipped.</summary>
internal sealed class RemoteConfigFile(string path) : IRemoteConfig
{
    public const string Name = "remote-config.json";

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void Fetch(TimeSpan cacheExpiration, Action<Outcome> done) => Answer.When(Task.Run(ReadValues), outcome =>
    {
        if (outcome.Error is { } error)
        {
            Log.Error($"The remote configuration in {path} cannot be read: {error.Message}");
        }

        fetched = outcome.Value ?? fetched;
        LastFetch = new FetchInfo(outcome.Succeeded ? FetchStatus.Succeeded : FetchStatus.Error, Clock.Now);
        done(outcome);
    });

    public void Activate() => active = fetched;

    public string GetText(string key) => active.GetValueOrDefault(key, "");

    public long GetInteger(string key) => long.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    // A value that is not a string reads as its JSON text, so that a list need not be written with escapes.
    private Dictionary<string, string> ReadValues()
    {
        using var json = JsonDocument.Parse(Path.Exists(path) ? SmallTextFile.Read(path) : BundledFiles.Read(Name));
        return json.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.ToString());
    }
}
