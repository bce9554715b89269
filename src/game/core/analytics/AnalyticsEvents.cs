/*
 * Names the events in one place; AnalyticsManager passes these constants to Send, and their exact
 * text is what IAnalytics receives as the event name.
 */
namespace Zubi.Core;

/// <summary>The kinds of event that <see cref="IAnalytics"/> is sent.</summary>
public static class AnalyticsEvents
{
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string SelectContent = "select_content";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string PostScore = "post_score";
    public const string Impression = "impression";
}
