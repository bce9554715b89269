namespace Zubi.Core;

/// <summary>What the preference store held of the profile. A damaged one whose lists do not pair up still loads.</summary>
public enum StoredProfile
{
    None,
    Found,
    Damaged,
}

/// <summary>Keeps the profile in the preference store.</summary>
public static class ProfilePPManager
{
    public const string ProfileKey = "UserProfileData";

    /// <summary>Where the text of a damaged profile is kept. Later ones get this key followed by 2, 3 and so on.</summary>
    public const string DamagedProfileKey = "UserProfileDataDamaged";

    /// <summary>Writing out a whole profile would cost a frame, so it is written on the store's own thread, from a copy.</summary>
    public static void SetProfileDatas(UserProfile profile)
    {
        var copy = profile.Copy();
        Prefs.SetString(ProfileKey, () => ProfileWriter.Write(copy));
    }

    /// <summary>False, with an empty record, when nothing is stored or the stored text cannot be read.</summary>
    public static bool GetProfileDatas(out UserProfile profile) => ReadProfileDatas(out profile) == StoredProfile.Found;

    /// <summary>Like <see cref="GetProfileDatas"/>, but tells a text that could not be read from no text at all.</summary>
    public static StoredProfile ReadProfileDatas(out UserProfile profile)
    {
        var text = Prefs.GetString(ProfileKey);
        var stored = text == "" ? null : ProfileReader.Read(text);
        var damaged = text != "" && (stored is null || !PairsUp(stored));

        // The next save replaces the text, and with it whatever the load could not use.
        if (damaged)
        {
            KeepDamaged(text);
        }

        profile = stored ?? new UserProfile();
        return stored is null ? (damaged ? StoredProfile.Damaged : StoredProfile.None) : StoredProfile.Found;
    }

    private static bool PairsUp(UserProfile profile) =>
        PairsUp(profile.TrickyLevelNumbers, profile.TrickGameScores.Count)
        && PairsUp(profile.BrainTrainingLevelKeys, profile.BrainTrainingGameScores.Count);

    private static bool PairsUp<TKey>(List<TKey> keys, int valueCount) => keys.Count == valueCount && keys.ToHashSet().Count == valueCount;

    private static void KeepDamaged(string text)
    {
        var key = DamagedProfileKey;
        for (var number = 2; Prefs.Has(key) && Prefs.GetString(key) != text; number++)
        {
            key = DamagedProfileKey + number;
        }

        Prefs.SetString(key, text);
        Log.Warning($"The saved profile is damaged; its text is kept under the preference {key}.");
    }
}
