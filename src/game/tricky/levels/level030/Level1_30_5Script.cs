namespace Zubi.Tricky.Puzzles;

/// <summary>On the cup: takes the spoon, which cools nothing.</summary>
internal sealed class Level1_30_5Script : Script
{
    public required Node spoon { get; init; }
    public required Node newSpoon { get; init; }

    protected override void OnAttach() => Node.Accepts(spoon, () =>
    {
        spoon.Destroy();
        newSpoon.Active = true;
        newSpoon.Wobble();
    });
}
