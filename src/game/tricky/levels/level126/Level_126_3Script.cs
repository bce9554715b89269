namespace Zubi.Tricky.Puzzles;

/// <summary>On an empty axle: takes a big cog that is dropped on it, which covers the outline drawn for it.</summary>
internal sealed class Level_126_3Script(Level_126_2Script train, Axle axle, Node outline) : Script
{
    private const float FitSeconds = 0.2f;

    protected override void OnAttach() => Node.DropTarget(Take);

    private void Take(Node dropped)
    {
        // A cog dropped between two axles touches both, and is no longer moveable when the second hears of it.
        if (axle.Cog is not null || !dropped.Data.moveable || dropped.Find<Level_126Script>() is not { } cog)
        {
            return;
        }
        axle.Cog = cog;
        dropped.Settle().TweenPosition(axle.At, FitSeconds);
        dropped.TweenScale(1, FitSeconds);
        outline.TweenAlpha(0, FitSeconds);
        train.SyncDiscs();
    }
}
