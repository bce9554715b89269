/*
 * Visits a sample of the level scenes 200 times and checks that memory use settles instead of
 * rising with each visit. Every visit opens a scene, runs and draws it, unloads it and waits for
 * the menu; the heap is measured once after the warm-up and again at the end.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public class SceneCycleTests
{
    private const int Visits = 200;

    /// <summary>By then every cache has met every scene of the round.</summary>
    private const int WarmUpVisits = 20;

    /// <summary>Far below what one scene that stayed behind would hold.</summary>
    private const long MarginBytes = 2 << 20;

    [Fact]
    public void LoadingAndLeavingScenesAgainAndAgainDoesNotGrowTheHeap()
    {
        using var game = new TestGame();
        // Takes every 40th level. The warm-up covers visits 0 to 20, so the sample may hold at
        // most 21 scenes; with more, first visits would fall after the baseline and count as
        // growth.
        var scenes = ZubiGame.LevelScenes.Where((_, i) => i % 40 == 0).ToList();
        var warm = 0L;
        for (var visit = 0; visit < Visits; visit++)
        {
            var scene = scenes[visit % scenes.Count];
            game.OpenInPlay(scene);
            game.Wait(0.5f);
            // Drawing makes the scene load what it needs to be seen; the picture is disposed at
            // once so that it doesn't weigh on the measurement.
            game.Renderer.Snapshot(Screen.Width / 4).Dispose();
            Scenes.Unload(scene);
            game.WaitUntil(() => ZubiGame.IsAtMenu);
            if (visit == WarmUpVisits)
            {
                warm = HeapBytes();
            }
        }

        // The lower bound is open because a heap that shrank is fine.
        Assert.InRange(HeapBytes() - warm, long.MinValue, MarginBytes);
    }

    private static long HeapBytes()
    {
        // Objects with finalizers survive the first collection, so their finalizers are awaited
        // and the forced collection in the last call can then free them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
