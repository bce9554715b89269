namespace Zubi.Tricky.Puzzles;

/// <summary>On the park: it slides sideways under the finger.</summary>
internal sealed class Level1_101Script : Script
{
    protected override void OnAttach() => Node.Add(new DragSlider(low: -2.4f, high: 3));
}
