namespace Zubi.Tricky;

/// <summary>The zoom that springs back to the whole picture when it is let go below that.</summary>
public sealed class HiddenObjectZoomMechanic() : PictureZoom(minZoom: 0.9f, maxZoom: 3)
{
    // The view centres a picture that is no larger than itself.
    protected override void OnUntouched() => CurrentZoom = MathF.Max(CurrentZoom, 1);
}
