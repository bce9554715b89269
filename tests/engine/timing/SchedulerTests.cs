/*
 * Checks delayed calls, repeats and sequences that belong to one script, against exact tick
 * numbers. Ring and Steps log Time.Tick, and a second has 60 ticks, so a wait of 0.5 s begun
 * before the first tick ends on tick 30.
 */
namespace Zubi.Tests;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = [];
    private readonly Script script;

    public SchedulerTests() => script = new Node("owner").Add(new Hooks());

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASequenceStartsAtOnceACallNeverDoesAndBothKeepExactTime()
    {
        script.Delay(0, Ring);
        script.Delay(0.5f, Ring);
        script.Run(Steps());
        // Run carries the sequence to its first yield at once, while even a delay of 0 waits for
        // tick 1.
        Assert.Equal("began", log.Take());

        world.Wait(2);

        Assert.Equal("ring 1, went on 30, ring 30", log.Take());
    }

    [Theory]
    [InlineData("hide", "ring 30")]
    [InlineData("hide and show", "ring 30")]
    [InlineData("disable", "went on 30, ring 30")]
    [InlineData("freeze", "went on 40, ring 40")]
    [InlineData("destroy", "")]
    public void WhatSurvives(string change, string expected)
    {
        script.Run(Steps());
        script.Delay(0.5f, Ring);
        log.Clear();
        script.Node.Active = !change.StartsWith("hide", StringComparison.Ordinal);
        script.Enabled = change != "disable";
        script.Node.Frozen = change == "freeze";
        if (change == "destroy")
        {
            script.Node.Destroy();
        }

        // Frozen ticks do not count: ten of them move the due tick from 30 to 40. Hiding ends the
        // sequence for good, even if the node is shown again, but leaves the delayed call.
        world.Tick(10);
        script.Node.Frozen = false;
        script.Node.Active = change != "hide";
        world.Wait(1);

        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void CallsStackRepeatWithoutDriftAndAreCancelledByMethod()
    {
        var beats = 0;
        script.Repeat(0.125f, 0.125f, () => beats++);
        script.Repeat(1, 1, Ring);
        script.Delay(1, Ring);
        // Each use of Ring makes a new delegate, but delegates with the same target and method are
        // equal, so this stops the repeat before tick 120.
        script.Delay(1.5f, () => script.CancelCalls(Ring));

        world.Wait(10);

        Assert.Equal("ring 60, ring 60", log.Take());
        // A beat lasts 7.5 ticks. Rounding each up to 8 would give 75 in 600 ticks, so 80 shows
        // that the remainder is carried over.
        Assert.Equal(80, beats);
    }

    [Fact]
    public void AWaitThatBeginsInsideATickLastsItsFullTime()
    {
        script.Delay(1, () => script.Delay(0.5f, Ring));
        script.Delay(1, () => script.Run(Outer()));

        world.Wait(3);

        // Both waits begin during tick 60 and end on 90, so the tick they begin in is not counted.
        Assert.Equal("began, went on 90, ring 90, done 120", log.Take());

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Steps());
            yield return Wait.Until(() => Time.Now >= 2);
            log.Add($"done {Time.Tick}");
        }
    }

    private void Ring() => log.Add($"ring {Time.Tick}");

    private IEnumerable<Wait> Steps()
    {
        log.Add("began");
        yield return Wait.Seconds(0.5f);
        log.Add($"went on {Time.Tick}");
    }
}
