namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the vase: the can pours water into it, once and to no avail. The ball floats up on it and sticks under the
/// vase's shoulders; a later pour only knocks it against them, so the player sees that water will not get it out.
/// </summary>
internal sealed class Level1_37_2Script : Script
{
    private const float PourSeconds = 0.6f;

    // The water's height in the vase, as a share of its picture's: enough to float the big ball up to the shoulders.
    private const float FullHeight = 1.25f;

    public required Node Can { get; init; }
    public required Node Water { get; init; }
    public required Level1_37Script Ball { get; init; }

    protected override void OnAttach() => Node.Accepts(Can, Pour);

    private void Pour()
    {
        Can.Wobble();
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
