namespace Zubi.Online;

/// <summary>The remote list of promoted apps. It comes from outside: any text in it may be missing or hostile.</summary>
public sealed record CrossMarketingAds
{
    public IReadOnlyList<CrossMarketingAd?>? Ads { get; init; }

    /// <summary>Whether any are shown at all.</summary>
    public bool Enable { get; init; }
}

public sealed record CrossMarketingAd
{
    public bool Show { get; init; }

    /// <summary>The caption, and the name of the picture's file.</summary>
    public string? Name { get; init; }

    public string? PicIOS { get; init; }

    /// <summary>The picture's address. Without its query, it answers with the picture's version.</summary>
    public string? PicAndroid { get; init; }

    public string? IOS { get; init; }

    /// <summary>The link that the tile opens.</summary>
    public string? Android { get; init; }

    /// <summary>Smallest first.</summary>
    public int SortValue { get; init; }
}
