namespace Zubi.Tricky.Puzzles;

/// <summary>On the timer's number: it counts the seconds, stops when it is pulled away, and can be dropped into the gap.</summary>
internal sealed class Level1_96Script : LevelScript
{
    public static readonly Vec2 Home = (1.012f, -0.976f);

    /// <summary>The chalk of a false inequality, while it blushes.</summary>
    public static readonly Colour Blushing = Theme.Wrong.Lighter(0.35f);

    /// <summary>The chalk of the true one.</summary>
    public static readonly Colour Glowing = Theme.Gold.Lighter(0.3f);

    private const string Inequality = "2 + 7 < 2 + ";
    private const int SmallestAnswer = 8;
    private const float PullDistance = 1;
    private const float BlushSeconds = 0.8f;

    private float timer;

    // The number as it is shown, so that an 8 is never refused for being 7.6.
    private int mover;

    // What stays on the board once a blush is over: a button's answer stays written, a number tried from the clock doesn't.
    private string written = Inequality + "?";

    public required Label timerText { get; init; }
    public required Label hereText { get; init; }
    public required Node Gap { get; init; }

    public void Write(int answer)
    {
        if (!IsSolved)
        {
            written = Inequality + answer.AsText();
            Blush(written);
        }
    }

    // Written in, the false inequality blushes and shakes on the board: too small, as every button is.
    private void Blush(string line)
    {
        (hereText.Text, hereText.Colour) = (line, Blushing);
        hereText.Node.Wobble();
        CancelCalls(Settle);
        Delay(BlushSeconds, Settle);
    }

    private void Settle() => (hereText.Text, hereText.Colour) = (written, Colour.White);

    protected override void OnAttach()
    {
        hereText.Text = written;
        Data.Dropped += Offer;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        var seconds = (int)MathF.Round(timer);
        timerText.Text = seconds.AsText();
        if (Data.touching && Vec2.Distance(Node.Position, Home) >= PullDistance)
        {
            return;
        }
        mover = seconds;
        Node.Get<Label>().Text = timerText.Text;
        Node.Position = Home;
    }

    private void Offer()
    {
        if (!Gap.IsCoveredBy([Node]) || IsSolved)
        {
            return;
        }
        if (mover >= SmallestAnswer)
        {
            CancelCalls(Settle);
            (hereText.Text, hereText.Colour) = (Inequality + mover.AsText(), Glowing);
            hereText.Node.Nudge();
            Solve();
        }
        else
        {
            // Too small yet: it is tried in the gap, blushes, and the gap asks again while the number goes home to count on.
            Blush(Inequality + mover.AsText());
        }
    }
}
