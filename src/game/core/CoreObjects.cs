namespace Zubi.Core;

public static class CoreObjects
{
    /// <summary>Makes the profile and settings managers. The main scene calls this before it builds anything that reads them.</summary>
    public static void Create()
    {
        new Node(nameof(ProfileManager)).Add(new ProfileManager());
        new Node(nameof(SettingsManager)).Add(new SettingsManager());
        SaveFailedNotice.Create();
    }
}
