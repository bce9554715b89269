/*
 * Checks the event that leaves the game for each listed call on AnalyticsManager. A Recorder is
 * registered as the IAnalytics service of a TestWorld, so the static manager's calls end up in its
 * list as text. The test sends one moment, compares the single recorded line and empties the list
 * before the next.
 */
namespace Zubi.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachMomentSendsOneEventWithItsParametersInOrder()
    {
        var sent = new Recorder();
        // The world must exist before the first moment is sent, because the manager is static and
        // finds the Recorder only through the world's services.
        using var world = new TestWorld(new ServiceSet().Add<IAnalytics>(sent));
        (Action Send, string Expected)[] moments =
        [
            (() => AnalyticsManager.Brain.LevelStart("LogicBallSort"), "level_start level_name=LogicBallSort"),
            (() => AnalyticsManager.Brain.LevelEnd("LogicBallSort", false), "level_end level_name=LogicBallSort success=False"),
            (() => AnalyticsManager.Brain.LevelUp("MathConverter", 4), "level_up character=MathConverter level=4:Int32"),
            (() => AnalyticsManager.Brain.Revive("MemoryFarm"), "select_content content_type=revive item_id=MemoryFarm"),
            (() => AnalyticsManager.Brain.Restart("MemoryFarm"), "select_content content_type=restart item_id=MemoryFarm"),
            (() => AnalyticsManager.Brain.HowToPlayPauseMenu("MemoryFarm"), "select_content content_type=howToPlay item_id=MemoryFarm"),
            (() => AnalyticsManager.Tricky.LevelEnd("1level4", true), "level_end level_name=1level4 success=True"),
            (() => AnalyticsManager.Tricky.UseHint("1level4", 1),
                "spend_virtual_currency item_name=1level4 virtual_currency_name=hint value=1:Int32"),
            (() => AnalyticsManager.Tricky.Skipped("1level4"), "select_content content_type=1level4 item_id=skip"),
            (() => AnalyticsManager.Tricky.Retried("1level4"), "select_content content_type=1level4 item_id=reset"),
            (() => AnalyticsManager.Tricky.PostScore("6level5", 12.5f, 3900), "post_score character=6level5 level=12.5:Single score=3900:Single"),
            (() => AnalyticsManager.General.DetailedStatsClicked("Math"), "select_content content_type=ui item_id=detailedMath"),
            (() => AnalyticsManager.General.DailyExerciseFrequency("MathConverter"),
                "select_content content_type=playDailyExercise item_id=dailyExerciseMathConverter"),
        ];

        // Single fails on no event as well as on two, and clearing afterwards keeps that count to
        // one moment.
        Assert.All(moments, moment =>
        {
            moment.Send();
            Assert.Equal(moment.Expected, Assert.Single(sent.Events));
            sent.Events.Clear();
        });
    }

    /// <summary>Writes each event as its name and its parameters, with the type of each value that is not text.</summary>
    private sealed class Recorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
            Events.Add(string.Join(' ', [name, .. parameters.Select(Written)]));

        /// <summary>
        /// The type suffix tells apart values that print alike: the score 3900 must arrive as a
        /// Single, the hint count 1 as an Int32. "success=False" has no suffix, so the flag is
        /// expected as text. Invariant formatting keeps the point in 12.5 under any culture.
        /// </summary>
        private static string Written((string Name, object Value) parameter) =>
            FormattableString.Invariant($"{parameter.Name}={parameter.Value}") + (parameter.Value is string ? "" : $":{parameter.Value.GetType().Name}");
    }
}
