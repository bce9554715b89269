using System.Text.RegularExpressions;

namespace Zubi.Online;

/// <summary>
/// A record of the remote list that is safe to act on: its name is a plain, printable file name, and its addresses are http(s).
/// </summary>
public sealed partial record PromotedApp
{
    private PromotedApp(string name, Uri picture, Uri link) => (Name, PictureAddress, Link) = (name, picture, link);

    public string Name { get; }

    public Uri PictureAddress { get; }

    public Uri Link { get; }

    /// <summary>Null for a record that is switched off, incomplete or unsafe.</summary>
    public static PromotedApp? From(CrossMarketingAd ad)
    {
        if (!ad.Show || string.IsNullOrWhiteSpace(ad.PicAndroid) || string.IsNullOrWhiteSpace(ad.Android))
        {
            return null;
        }

        if (IsPlainFileName(ad.Name ?? "") && WebAddress(ad.PicAndroid) is { } picture && WebAddress(ad.Android) is { } link)
        {
            return new PromotedApp(ad.Name ?? "", picture, link);
        }

        Log.Warning("A promoted app was left out: it needs a plain name and http or https addresses.");
        return null;
    }

    private static bool IsPlainFileName(string name) => !string.IsNullOrWhiteSpace(name) && !UnsafeInFileName().IsMatch(name);

    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    // The same rule everywhere, so it includes the characters and device names that only Windows forbids. Invisible
    // characters are refused too: a right-to-left override, say, would make the file's name read as something else.
    [GeneratedRegex("""[\p{C}\p{Zl}\p{Zp}<>:"/\\|?*]|^\.|^(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex UnsafeInFileName();
}
