using System.Text.Json;

namespace Zubi.Core;

/// <summary>
/// The older sign-in: registers the device with a web address, keeps the identifier it is given and logs in with that.
/// The identifier is the device's only credential, so neither it nor any reply is ever logged.
/// </summary>
public sealed class VantorStart : Script
{
    private const string UserIdKey = "userId";
    private const float RetrySeconds = 2;
    private const int TestFieldCount = 51;

    /// <summary>Where the forms go. While it is empty, nothing is posted.</summary>
    public string basePath = AppSettings.Current.LoginAddress;

    public string userId { get; private set; } = "";

    public bool LoggedIn { get; private set; }

    /// <summary>The last registration or login failed; another attempt follows.</summary>
    public bool internetNotFound { get; private set; }

    protected override void OnFirstFrame() => StartTasks();

    public void StartTasks()
    {
        userId = Prefs.GetString(UserIdKey);
        if (basePath == "")
        {
            return;
        }

        if (userId == "")
        {
            Log.Debug("NEW USER DETECTED");
            Send([(UserIdKey, AppSettings.Current.RegistrationValue)], OnRegistrationReply);
        }
        else
        {
            Send([(userId, "")], OnLoginReply);
        }
    }

    public void RegisterNewUser()
    {
        if (userId == "")
        {
            Log.Warning("USER ID IS NULL");
            return;
        }
        Prefs.SetString(UserIdKey, userId);
        Log.Debug("USER ID DEFINED TO NEW USER");
        StartTasks();
    }

    /// <summary>Posts a long form, to try the server out.</summary>
    public void Post()
    {
        if (basePath == "")
        {
            return;
        }

        Send(Enumerable.Range(0, TestFieldCount).Select(number => ("myKey", $"myValue{number}")), reply =>
        {
            if (reply.Error is null)
            {
                TakeUserId(reply.Body);
            }
        });
    }

    /// <summary>Deletes every preference: the identifier, the settings and the saved profile.</summary>
    public static void DeleteData() => Prefs.DeleteAll();

    private void Send(IEnumerable<(string Name, string Value)> fields, Action<WebReply> then) =>
        MainThread.When(WebForm.Post(basePath, fields), post =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            if (post.Result.Error is { } error)
            {
                Log.Warning(error);
            }
            else
            {
                Log.Debug("POST successful!");
            }

            then(post.Result);
        });

    private void OnRegistrationReply(WebReply reply)
    {
        internetNotFound = reply.Error is not null;
        if (internetNotFound)
        {
            Delay(RetrySeconds, StartTasks);
            return;
        }
        TakeUserId(reply.Body);
        RegisterNewUser();
    }

    private void OnLoginReply(WebReply reply)
    {
        internetNotFound = reply.Error is not null;
        if (internetNotFound)
        {
            Log.Warning("Check Your Internet Connection");
            Log.Debug("ReConnecting");
            Delay(RetrySeconds, StartTasks);
            return;
        }
        Log.Debug("REGISTERED USER LOGGED IN");
        LoggedIn = true;
    }

    private void TakeUserId(string body)
    {
        try
        {
            using var reply = JsonDocument.Parse(body);
            if (reply.RootElement.TryGetProperty(UserIdKey, out var id))
            {
                userId = id.ValueKind == JsonValueKind.Number ? id.GetRawText() : id.GetString() ?? "";
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning("The login server's reply cannot be read.");
        }
    }
}
