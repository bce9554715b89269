namespace Zubi.Menus;

/// <summary>Shows the sum of all that the player has scored in a category.</summary>
public sealed class CategoryButtonController : Script
{
    /// <summary>Blank for the Tricky levels.</summary>
    public string CategoryName { get; init; } = "";

    public required Label TotalCategoryScore { get; init; }

    /// <summary>A dark capsule with a star and the total.</summary>
    public static void AddTotal(Node parent, string categoryName, Vec2 at, Colour? colour = null) => parent.Add(new CategoryButtonController
    {
        CategoryName = categoryName,
        TotalCategoryScore = parent.AddPill("", at, (240, 76), KitArt.Star, colour),
    });

    public void EditText()
    {
        var profile = ProfileManager.Instance;
        var scores = string.IsNullOrWhiteSpace(CategoryName)
            ? profile.TrickyLevelInfos.Values.Select(level => level.TotalTrickyLevelScore)
            : profile.BrainTrainingGameInfos.Where(game => game.Key.Contains(CategoryName)).Select(game => game.Value.TotalScore);
        TotalCategoryScore.Text = scores.Aggregate(0, Tally.Add).AsText();
    }

    // The profile announces rounds but not Tricky levels, so the total is also read each time it is shown.
    protected override void OnEnable() => EditText();

    protected override void OnFirstFrame() => ProfileManager.Instance.OnAddExpCallBack += EditText;
}
