/*
 * Runs a start countdown as a sequence of timed waits. Create builds the disc and label hidden,
 * and PlayAnimation returns the counting sequence for the caller to run. At 0 that sequence starts
 * a second one, which hides both after a short delay.
 */
namespace Zubi.Shell;

/// <summary>Counts 3, 2, 1, 0 over a disc before a game begins.</summary>
public sealed class StartGameCounterPrefabScript : Script
{
    private const int FirstCount = 3;
    private const float ImageScale = 42;
    private const float ImagePixels = 12;
    private const float BeatSeconds = 0.75f;
    private const float TweenSeconds = 0.8f;
    private const float ZeroSeconds = 0.6f;

    public required Node _counterImage { get; init; }
    public required Label _counterText { get; init; }

    /// <summary>Makes an idle counter on a canvas. <c>counter.Run(counter.PlayAnimation())</c> starts it.</summary>
    public static StartGameCounterPrefabScript Create(Node parent, Vec2 at)
    {
        var node = parent.Child("StartCounter", at);
        var counter = node.Add(new StartGameCounterPrefabScript
        {
            _counterImage = node.AddDisc(Vec2.Zero, ImagePixels, Theme.Memory).Node,
            _counterText = node.AddLabel("", Vec2.Zero, Vec2.Zero, 240, Colour.White, FontWeight.Black),
        });
        counter.Hide();
        return counter;
    }

    public IEnumerable<Wait> PlayAnimation() => StartFirstPlayCounter(FirstCount);

    /// <param name="time">How many beats follow the first. The count starts at 3 whatever this is.</param>
    public IEnumerable<Wait> StartFirstPlayCounter(int time)
    {
        // A shrink left from an earlier run would work against the full scale set below.
        _counterImage.KillTweens();
        _counterImage.Active = _counterText.Enabled = true;
        _counterImage.SetScale(ImageScale);
        var count = FirstCount;
        _counterText.Text = count.AsText();
        // With a time of 3 there are four beats of 0.75 s. The third brings the count to 0 at 2.25
        // s, and the hiding at 2.85 s comes before the last beat ends at 3 s. A time below 2 never
        // reaches 0, so the sequence leaves the counter showing.
        for (var beat = 0; beat <= time; beat++)
        {
            _counterText.Node.PunchScale(1, TweenSeconds, vibrato: 1, elasticity: 0.5f);
            yield return Wait.Seconds(BeatSeconds);
            _counterText.Text = Math.Max(--count, 0).AsText();
            // The count goes on to -1 while the label stays at 0, so the shrink and the hiding
            // start once.
            if (count == 0)
            {
                _counterImage.TweenScale(0.01f, TweenSeconds);
                Run(DelayToCountDown());
            }
        }
    }

    public IEnumerable<Wait> DelayToCountDown()
    {
        yield return Wait.Seconds(ZeroSeconds);
        Hide();
    }

    public void StopAnimation()
    {
        StopSequences();
        Hide();
    }

    private void Hide() => _counterImage.Active = _counterText.Enabled = false;
}
