namespace Zubi.Tricky.Puzzles;

/// <summary>On the kitten: she can be slid about, but never as far as the fence.</summary>
internal sealed class Level1_111_2Script : Script
{
    protected override void OnAttach() => Node.Add(new DragSlider(low: 0.9f, high: 1.7f));
}
