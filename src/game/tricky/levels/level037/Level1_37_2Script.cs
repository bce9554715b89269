namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the vase: the can pours water into it, once and to no avail. The ball floats up on it and sticks under the
/// vase's shoulders; a later pour only knocks it against them, so the player sees that water will not get it out.
/// </summary>
internal sealed class Level1_37_2Script : Script
{
    private const float PourSeconds = 0.6f;
    private const float TipSeconds = 0.25f;
    private const float TipDegrees = -35;

    // The water's height in the vase, as a share of its picture's: enough to float the big ball up to the shoulders.
    private const float FullHeight = 1.25f;

    public required Node Can { get; init; }
    public required Node Water { get; init; }
    public required Level1_37Script Ball { get; init; }

    protected override void OnAttach() => Node.Accepts(Can, Pour);

    private void Pour()
    {
        // It tips in front of the glass, not inside it, and goes home behind the table again.
        var homeOrder = Can.Order;
        Can.Order = Node.Order + 1;
        Can.TweenAngle(TipDegrees, TipSeconds).Then(() => Can.TweenAngle(0, TipSeconds).After(PourSeconds / 2));
        Delay(PourSeconds + 2 * TipSeconds, () => Can.Order = homeOrder);
        if (Water.Active)
        {
            Ball.Jostle();
            return;
        }
        (Water.Active, Water.Scale) = (true, (0.5f, 0));
        Water.TweenScale((1, FullHeight), PourSeconds);
        Ball.FloatOn(() => Water.WorldBox.Top);
    }
}
