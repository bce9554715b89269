using System.Text.Json;
using Zubi.Core;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>
/// Finds the account of a damaged account file in the backend file: by an identifier that survives in the damaged text,
/// by the name in the saved profile, or as the only account of a backend file that is the player's alone.
/// </summary>
internal static class LostAccount
{
    /// <summary>The name in the saved profile, read on the main thread; null when there is none.</summary>
    public static string? ProfileName()
    {
        try
        {
            using var profile = JsonDocument.Parse(Prefs.GetString(ProfilePPManager.ProfileKey));
            return profile.RootElement.GetProperty("DisplayName").GetString() is { Length: > 0 } name ? name : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null unless exactly one account fits.</summary>
    public static Account? Find(BackendTransaction sql, string damagedText, string? profileName, bool backendIsOwn)
    {
        var known = sql.Query(
            "SELECT id, display_name, created_at FROM accounts ORDER BY rowid",
            row => new Account(row.GetString(0), IsAnonymous: true, row.GetInt64(2), row.GetInt64(2)) { DisplayName = row.GetString(1) });

        return Only(known.Where(account => damagedText.Contains(account.UserId, StringComparison.Ordinal)))
            ?? Only(known.Where(account => profileName is not null && account.DisplayName == profileName))
            ?? (backendIsOwn ? Only(known) : null);
    }

    private static Account? Only(IEnumerable<Account> accounts) => accounts.Take(2).ToList() is [var only] ? only : null;
}
