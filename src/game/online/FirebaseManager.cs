namespace Zubi.Online;

/// <summary>
/// The game's one door to the backend: account, upload, community figures and remote switches. It lives for the whole run, and all
/// that it does and raises happens on the main thread.
/// </summary>
public sealed partial class FirebaseManager : Script
{
    public const string PlayerBackendDocName = Collections.Players;

    private const float UploadRetrySeconds = 0.5f;
    private static readonly TimeSpan ConfigCacheExpiration = TimeSpan.FromSeconds(1);

    private readonly CommunityData community = new();
    private DateTime awakeTime;
    private IBackend? backend;
    private ProfileUpload? upload;
    private bool restoring;

    public delegate void OnLoad(UserProfileForFirebase user);

    public delegate void OnDisplayNameChange(string newDisplayName);

    public delegate void OnUserChange();

    public delegate void OnDailyGamesToggle(int toggle);

    public delegate void OnRemoteConfig(string json);

    public event OnLoad? OnLoadCallBack;

    public event OnDisplayNameChange? OnDisplayNameChangeCallBack;

    public event OnUserChange? OnUserChangeCallBack;

    // The remote values are not kept: a listener must be there by its own first frame to hear them.
    public event OnDailyGamesToggle? OnDailyGamesToggleCallback;

    public event OnDailyGamesToggle? OnNewUiToggleCallback;

    public event OnRemoteConfig? onRemoteConfigCallBack;

    public static FirebaseManager? instance => Singleton<FirebaseManager>.Instance;

    public IAccountService? auth => backend?.Accounts;

    public IDocumentStore? db => backend?.Documents;

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool isFirebaseAvailable => backend is not null;

    /// <summary>By game key: the community's latest daily means, newest first. A game that nobody else has played has no entry.</summary>
    public IReadOnlyDictionary<string, BrainGameScore> CommunityAverages => community.Recent;

    /// <summary>By game key.</summary>
    public IReadOnlyDictionary<string, LargeCommunityScore> AllTimeCommunityAverages => community.AllTime;

    /// <summary>By category name; null until a cache or a download has been read.</summary>
    public IReadOnlyDictionary<string, LargeCommunityScore>? CategoryCommunityAverages => community.Categories;

    /// <summary>When the community figures were made, not when they were downloaded.</summary>
    public DateTime lastCommunityDateTime => community.CreatedAt;

    /// <summary>Where the player's high score lies in the community's range, 0.01 to 1; 0 for a game never played.</summary>
    public float SuccessRateCalculation(string GameName) =>
        ProfileManager.Instance.BrainTrainingGameInfos.TryGetValue(GameName, out var own) ? community.RateOf(GameName, own) : 0;

    public float AverageSuccessRateFromCommunityForCategory(string Category) => Levels.BrainGamesDict.Values
        .Where(game => game.Contains(Category, StringComparison.Ordinal))
        .Select(SuccessRateCalculation)
        .Where(rate => rate != 0)
        .DefaultIfEmpty()
        .Average();

    public void GetCommunityAverages()
    {
        if (db is not null)
        {
            community.Download(db);
        }
    }

    /// <summary>Uploads the profile and its stored rounds, as soon as there is an account and nothing is left to restore.</summary>
    public void SavePlayerToFirebase()
    {
        if (upload is not null && auth?.CurrentUser is not null && !ProfileManager.Instance.LostLocalCopy)
        {
            upload.Start();
        }
        else
        {
            RestoreLostProfile();
            Delay(UploadRetrySeconds, SavePlayerToFirebase);
        }
    }

    public void LoadPlayerDataFromServer()
    {
        if (auth?.CurrentUser is not { } account)
        {
            return;
        }

        db?.Read(new DocumentReference(PlayerBackendDocName, account.UserId), outcome =>
        {
            if (outcome.Value is { Exists: true } document)
            {
                OnLoadCallBack?.Invoke(PlayerDocument.Read(document.Fields));
            }
            else
            {
                Log.Debug("Error from loading");
            }
        });
    }

    public void GetRemoteConfig()
    {
        if (backend?.RemoteConfig is { } config)
        {
            RemoteFetch.Start(config, ConfigCacheExpiration, activated: () => Delay(0, () => WriteValues(config)));
        }
    }

    protected override void OnCreate()
    {
        awakeTime = Clock.Now;
        if (Singleton<FirebaseManager>.Offer(this))
        {
            Node.KeepAcrossScenes();
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        community.GetCommunityScoresFromLocal();
        Log.Debug($"Backend manager started after {(Clock.Now - awakeTime).TotalMilliseconds:0} ms");

        if (Singleton<ProfileManager>.Instance is { } profile)
        {
            OnDisplayNameChangeCallBack += profile.OnDisplayNameChanged;
            profile.OnProfileReset += SavePlayerToFirebase;
        }

        // Asked only now, so that no answer can come before the cache is loaded and the menu's listeners are in place.
        var candidate = Services.Find<IBackend>();
        candidate?.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
            {
                AfterDependencies(candidate);
            }
            else
            {
                Log.Error($"Could not resolve the backend's dependencies: {status}");
            }
        });
    }

    private static void LoadPlayerDataFromServerCallBack(UserProfileForFirebase user) => ProfileManager.Instance.LoadingFromServer(user);

    private static void OnTokenReceived(Outcome<string> token)
    {
        if (token.Error is { } error)
        {
            Log.Info(error.Message);
        }
    }

    private static void OnMessageReceived(PushMessage message) => Log.Debug("Received a new message from: " + message.From);

    private void AfterDependencies(IBackend ready)
    {
        backend = ready;
        upload = new ProfileUpload(ready.Accounts, ready.Documents, uploaded: () => isNewPlayer = false);
        Accounts = new AccountFlows(this, ready.Accounts);
        ready.Accounts.StateChanged += AuthStateChanged;
        OnLoadCallBack += LoadPlayerDataFromServerCallBack;
        ready.Messaging.Listen(OnTokenReceived, OnMessageReceived);
        GetRemoteConfig();
        Accounts.CheckUser();
    }

    /// <summary>
    /// Takes over the account's copy of a profile that was found damaged on this computer, rather than let the fresh profile
    /// replace it. Until the backend has answered, nothing is uploaded.
    /// </summary>
    private void RestoreLostProfile()
    {
        if (restoring || !ProfileManager.Instance.LostLocalCopy || auth?.CurrentUser is not { } account || db is null)
        {
            return;
        }

        restoring = true;
        db.Read(new DocumentReference(PlayerBackendDocName, account.UserId), outcome =>
        {
            restoring = false;
            if (outcome.Value is not { } document)
            {
                Log.Error($"The backend's copy of the damaged profile could not be read: {outcome.Error?.Message}");
                return;
            }

            ProfileManager.Instance.LostLocalCopy = false;
            if (document.Exists)
            {
                Log.Warning("The profile on this computer was damaged; it is restored from the account's copy.");
                OnLoadCallBack?.Invoke(PlayerDocument.Read(document.Fields));
            }
        });
    }

    private void WriteValues(IRemoteConfig config)
    {
        onRemoteConfigCallBack?.Invoke(config.GetText(CrossMarketingController.ConfigName));
        OnDailyGamesToggleCallback?.Invoke((int)config.GetInteger("ShowDailyGame"));
        OnNewUiToggleCallback?.Invoke((int)config.GetInteger("NewUi"));
        Log.Debug("WriteValues bitti.");
    }
}
