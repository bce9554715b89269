namespace Zubi.Tricky.Puzzles;

/// <summary>On a weight: it hangs from the rail by a cord, and moves only up and down.</summary>
internal sealed class Level1_65_2Script(float low, float high) : LevelScript
{
    public const float RailY = 2.8f;

    private readonly Line cord = new() { Points = [Vec2.Zero, Vec2.Zero], Width = 0.04f, Colour = Theme.Muted };

    // A weight caught while it bobs is the finger's at once.
    protected override void OnAttach() => Node.With(new DragSlider(low, high) { IsVertical = true }, new Hooks { Pressed = Node.KillTweens })
        .Child("Cord").Ordered(-1).Add(cord);

    protected override void OnLateStep() => cord.Points[1] = (0, RailY - Node.Position.Y);
}
