namespace Zubi.Tricky.Puzzles;

/// <summary>On the timer's number: it counts the seconds, stops when it is pulled away, and can be dropped into the gap.</summary>
internal sealed class Level1_96Script : LevelScript
{
    public static readonly Vec2 Home = (1.012f, -0.976f);

    private const string Inequality = "2 + 7 < 2 + ";
    private const int SmallestAnswer = 8;
    private const float PullDistance = 1;
    private const float BlushSeconds = 0.8f;

    private float timer;

    // The number as it is shown, so that an 8 is never refused for being 7.6.
    private int mover;

    public required Label timerText { get; init; }
    public required Label hereText { get; init; }
    public required Node Gap { get; init; }

    public void Write(int answer)
    {
        if (!IsSolved)
        {
            // Written in, the false inequality blushes and shakes on the board: too small, as every button is.
            hereText.Text = Inequality + answer.AsText();
            hereText.Colour = Theme.Wrong.Lighter(0.35f);
            hereText.Node.Wobble();
            CancelCalls(WhitenLine);
            Delay(BlushSeconds, WhitenLine);
        }
    }

    private void WhitenLine() => hereText.Colour = Colour.White;

    protected override void OnAttach()
    {
        hereText.Text = Inequality + "?";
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
        if (!Gap.IsCoveredBy([Node]))
        {
            return;
        }
        if (mover >= SmallestAnswer)
        {
            Write(mover);
            Solve();
        }
        else
        {
            // Too small yet: the board shakes it off, and the number goes home to count on.
            hereText.Node.Wobble();
        }
    }
}
