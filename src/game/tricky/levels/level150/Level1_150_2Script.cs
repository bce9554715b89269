namespace Zubi.Tricky.Puzzles;

/// <summary>On a star: a click gives the rating that ends with it.</summary>
internal sealed class Level1_150_2Script : Script
{
    public required Level1_150Script manager { get; init; }
    public required int starNumber { get; init; }

    protected override void OnAttach() => Node.Add(new PointerArea()).Clicked += () => manager.Clicked(starNumber);
}
