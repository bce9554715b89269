namespace Zubi.Tricky.Puzzles;

/// <summary>Draws a counter scale at any tilt, and says where its pans are.</summary>
internal static class GrocersScale
{
    public const float Width = PictureWidth * Unit;
    public const float PanWidth = 380 * Unit;

    private const float Unit = 1f / Screen.PixelsPerUnit;
    private const float PictureWidth = 980;
    private const float PictureHeight = 460;
    private const float Arm = 290;
    private const float LevelPanY = 80;
    private const float Swing = 70;
    private const float NeedleDegrees = 42;

    /// <summary>From the scale's middle, in world units, at a tilt as <see cref="Draw"/> takes it; the left side is -1.</summary>
    public static Vec2 PanTop(int side, float tilt) => new Vec2(side * Arm, PictureHeight / 2 - LevelPanY + side * Swing * tilt) * Unit;

    /// <param name="tilt">1 with the left pan right down, 0 when level.</param>
    public static Picture Draw(float tilt) => Picture.Drawn(PictureWidth, PictureHeight, FormattableString.Invariant($"""
        <path d="M200 {240 + tilt * Swing}L780 {240 - tilt * Swing}" stroke="#8D95B5" stroke-width="34" stroke-linecap="round"/>
        {Pan(PictureWidth / 2 - Arm, LevelPanY + tilt * Swing)}
        {Pan(PictureWidth / 2 + Arm, LevelPanY - tilt * Swing)}
        <path d="M370 250h240l50 180H320z" fill="#1A9DB5"/>
        <rect x="230" y="410" width="520" height="50" rx="24" fill="#22B8CF"/>
        <circle cx="490" cy="260" r="124" fill="#22B8CF"/>
        <circle cx="490" cy="260" r="98" fill="#FFF8EC"/>
        <path d="M490 172v22M430 194l12 14M550 194l-12 14" stroke="#34C77B" stroke-width="12" stroke-linecap="round"/>
        <path d="M476 290l14-100 14 100z" fill="#FF6B6B" transform="rotate({-tilt * NeedleDegrees} 490 280)"/>
        <circle cx="490" cy="284" r="18" fill="#3D3566"/>
        """), nameof(GrocersScale));

    private static string Pan(float x, float y) => FormattableString.Invariant($"""
        <g transform="translate({x} {y})">
          <path d="M0 40v120" stroke="#A9B0CB" stroke-width="28" stroke-linecap="round"/>
          <path d="M-180 10h360q-30 56-180 56t-180-56" fill="#D98A1B"/>
          <rect x="-190" width="380" height="24" rx="12" fill="#F0A92E"/>
        </g>
        """);
}
