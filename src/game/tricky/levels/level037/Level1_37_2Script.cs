namespace Zubi.Tricky.Puzzles;

/// <summary>On the vase: the can pours a little water into it, once and to no avail.</summary>
internal sealed class Level1_37_2Script : Script
{
    private const float PourSeconds = 0.6f;

    public required Node Can { get; init; }
    public required Node Water { get; init; }

    protected override void OnAttach() => Node.Accepts(Can, Pour);

    private void Pour()
    {
        Can.Wobble();
        if (!Water.Active)
        {
            (Water.Active, Water.Scale) = (true, (0.5f, 0));
            Water.TweenScale(1, PourSeconds);
        }
    }
}
