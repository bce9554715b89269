namespace Zubi.Online;

/// <summary>Fills a bar with a tile for each promoted app, as their pictures arrive. Without tiles, the bar is invisible.</summary>
public sealed class CrossMarketingUIController(CrossMarketingController source) : Script
{
    /// <summary>More than a player would scroll through; a longer list would only cost requests and files.</summary>
    public const int MostTiles = 12;

    /// <summary>Adds a tile, which carries the given script, to the given parent.</summary>
    public required Action<Node, CrossMarketingButtonController, Picture> GamePrefab { get; init; }

    /// <summary>Holds the tiles; its origin is the middle of its left edge.</summary>
    public required Node ContentTransform { get; init; }

    /// <summary>A tile's side.</summary>
    public required float DefaultChildHeight { get; init; }

    public required float DefaultSpacing { get; init; }

    protected override void OnFirstFrame()
    {
        ArrangeHorizontalLayout(0);
        source.onAdsFetchedCallback += onAdsFetchedCallback;

        // The bar's page may first be opened long after the list came.
        if (source.ads is { } ads)
        {
            onAdsFetchedCallback(ads);
        }
    }

    protected override void OnDestroy() => source.onAdsFetchedCallback -= onAdsFetchedCallback;

    private void onAdsFetchedCallback(CrossMarketingAds ads)
    {
        if (!ads.Enable)
        {
            ArrangeHorizontalLayout(0);
            return;
        }

        var apps = new List<(PromotedApp App, int SortValue)>();
        foreach (var ad in ads.Ads?.OfType<CrossMarketingAd>() ?? [])
        {
            if (PromotedApp.From(ad) is { } app)
            {
                apps.Add((app, ad.SortValue));
            }
        }

        // The list comes from outside and may be of any length: only those that would stand first are fetched.
        foreach (var (app, sortValue) in apps.OrderBy(entry => entry.SortValue).Take(MostTiles))
        {
            Services.Find<PromotionPictures>()?.Load(app, picture => AddTile(new(app, sortValue), picture));
        }
    }

    private void AddTile(CrossMarketingButtonController tile, Picture picture)
    {
        if (!this.IsAlive())
        {
            return;
        }

        GamePrefab(ContentTransform, tile, picture);
        ArrangeHorizontalLayout(ContentTransform.Children.Count);
    }

    private void ArrangeHorizontalLayout(int childCount)
    {
        Node.Alpha = Math.Min(childCount, 1);
        Node.Get<PointerGroup>().TakesPointer = childCount > 0;

        var pitch = DefaultChildHeight + DefaultSpacing;
        ContentTransform.Size = (childCount * pitch, pitch);
        var tiles = ContentTransform.Children.OrderBy(child => child.Get<CrossMarketingButtonController>().Value).ToList();
        foreach (var (place, tile) in tiles.Index())
        {
            tile.BringToFront();
            tile.LocalPosition = ((place + 0.5f) * pitch, 0);
        }
    }
}
