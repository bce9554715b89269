namespace Zubi.Tricky;

/// <summary>The zoom with the wider range, which stays wherever it is left.</summary>
public sealed class HiddenObjectZoomMechanic2() : PictureZoom(minZoom: 0.1f, maxZoom: 10);
