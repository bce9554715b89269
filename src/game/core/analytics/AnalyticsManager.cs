/*
 * Builds named events with their parameters and passes them through Send to the IAnalytics service
 * that the host offers. The nested classes are the entry points for callers: one for each family
 * of games and one for what belongs to neither. They lead into Started and Ended, into
 * SelectContent or straight to Send, so an event that both families share is put together once. No
 * state is kept, and without a service a call does nothing.
 */
namespace Zubi.Core;

/// <summary>Turns moments of the game into analytics events.</summary>
public static class AnalyticsManager
{
    /// <summary>Sends an event of one of the <see cref="AnalyticsEvents"/> kinds, if the host takes any.</summary>
    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        Services.Find<IAnalytics>()?.LogEvent(name, parameters);

    /// <summary>
    /// Both arguments are plain text, so swapping them still compiles but files the event under the
    /// wrong type.
    /// </summary>
    public static void SelectContent(string contentType, string itemId) =>
        Send(AnalyticsEvents.SelectContent, ("content_type", contentType), ("item_id", itemId));

    private static void Started(string levelName) => Send(AnalyticsEvents.LevelStart, ("level_name", levelName));

    /// <summary>
    /// The flag goes out as the text "True" or "False", because IAnalytics takes only strings, ints
    /// and floats.
    /// </summary>
    private static void Ended(string levelName, bool success) =>
        Send(AnalyticsEvents.LevelEnd, ("level_name", levelName), ("success", success.ToString()));

    /// <summary>The level name is the game's key.</summary>
    public static class Brain
    {
        public static void LevelStart(string levelName) => Started(levelName);

        public static void LevelEnd(string levelName, bool success) => Ended(levelName, success);

        public static void LevelUp(string levelName, int level) =>
            Send(AnalyticsEvents.LevelUp, ("character", levelName), ("level", level));

        public static void Revive(string levelName) => SelectContent("revive", levelName);

        public static void Restart(string levelName) => SelectContent("restart", levelName);

        public static void HowToPlayPauseMenu(string levelName) => SelectContent("howToPlay", levelName);
    }

    /// <summary>The level name is the scene's. Here it is the content type, and the action is the item.</summary>
    public static class Tricky
    {
        public static void LevelStart(string levelName) => Started(levelName);

        public static void LevelEnd(string levelName, bool success) => Ended(levelName, success);

        public static void UseHint(string levelName, int count) =>
            Send(AnalyticsEvents.SpendVirtualCurrency, ("item_name", levelName), ("virtual_currency_name", "hint"), ("value", count));

        public static void Skipped(string levelName) => SelectContent(levelName, "skip");

        public static void Retried(string levelName) => SelectContent(levelName, "reset");

        /// <summary>
        /// The timer travels as a float under the name "level", and the level's name under
        /// "character".
        /// </summary>
        public static void PostScore(string levelName, float timer, float score) =>
            Send(AnalyticsEvents.PostScore, ("character", levelName), ("level", timer), ("score", score));
    }

    public static class General
    {
        public static void GameSelected(string levelName) => SelectContent("brainTraining", levelName);

        /// <summary>
        /// Joined without a separator: a CategoryName of "Memory" gives the item "detailedMemory".
        /// </summary>
        public static void DetailedStatsClicked(string CategoryName) => SelectContent("ui", "detailed" + CategoryName);

        public static void DailyExerciseFrequency(string levelName) => SelectContent("playDailyExercise", "dailyExercise" + levelName);
    }
}
