/*
 * Draws four dots and nine keys, and refuses whatever is typed. Each key calls the same Type,
 * which fills the next dot without noting the digit; the fourth starts a short delay, after which
 * Refuse flashes the dots and empties the count.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The lock screen's keys and dots. It shakes off every code.</summary>
internal sealed class CodePad : Script
{
    private const int CodeLength = 4;
    private const float RefusalDelay = 0.25f;

    private readonly List<Ellipse> dots = [];
    private int typed;

    protected override void OnAttach()
    {
        for (var index = 0; index < CodeLength; index++)
        {
            dots.Add(Node.AddDisc(((index - 1.5f) * 0.45f, 0.95f), 0.24f, Theme.Dusk));
        }
        for (var index = 0; index < 9; index++)
        {
            // Key 6 has index 5: column 5 % 3 - 1 = 1, and row 5 / 3 = 1 in whole numbers, so y is
            // -0.9.
            Node.AddDisc((index % 3 - 1, 0.1f - index / 3), 0.84f, Colour.White.WithAlpha(0.22f)).Node.Tappable(Type)
                .AddLabel((index + 1).AsText(), Vec2.Zero, (0.7f, 0.7f), 80, Colour.White, FontWeight.Black);
        }
    }

    private void Type()
    {
        // Keys are dead until Refuse resets the count, which also keeps the index within dots.
        if (typed == CodeLength)
        {
            return;
        }
        dots[typed++].TweenColour(Colour.White, 0.05f);
        if (typed == CodeLength)
        {
            Delay(RefusalDelay, Refuse);
        }
    }

    private void Refuse()
    {
        typed = 0;
        foreach (var dot in dots)
        {
            dot.Colour = Theme.Wrong;
            dot.TweenColour(Theme.Dusk, RefusalDelay);
            dot.Node.PunchPosition(Vec2.Right * 0.15f, RefusalDelay);
        }
    }
}
