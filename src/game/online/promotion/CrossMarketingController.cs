using System.Text.Json;

namespace Zubi.Online;

/// <summary>Reads the remote list of promoted apps and announces it.</summary>
public sealed class CrossMarketingController : Script
{
    public const string ConfigName = "CrossMarketing";

    private const string PreferenceKey = "CrossMarketingController";

    public delegate void onAdsFetched(CrossMarketingAds ads);

    public event onAdsFetched? onAdsFetchedCallback;

    /// <summary>The latest list; null before the first.</summary>
    public CrossMarketingAds? ads { get; private set; }

    /// <summary>An empty text promotes nothing; an unreadable one is logged and ignored.</summary>
    public void JsonToInvoke(string json)
    {
        try
        {
            ads = (string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<CrossMarketingAds>(json)) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error($"The remote value \"{ConfigName}\" is unreadable: {error.Message}");
            return;
        }

        onAdsFetchedCallback?.Invoke(ads);
        Prefs.SetString(PreferenceKey, json);
        foreach (var ad in ads.Ads ?? [])
        {
            Log.Debug($"Promoted app: {ad?.Name}, shown {ad?.Show}, place {ad?.SortValue}, link {ad?.Android}");
        }
    }

    protected override void OnCreate() => FirebaseManager.instance?.onRemoteConfigCallBack += JsonToInvoke;

    protected override void OnDestroy() => FirebaseManager.instance?.onRemoteConfigCallBack -= JsonToInvoke;
}
