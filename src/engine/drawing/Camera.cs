namespace Zubi.Engine;

/// <summary>Looks at the world from its node's position. Without one, the world is seen as from a camera at rest at the origin.</summary>
public sealed class Camera : Script
{
    public const float RestingHalfHeight = 5;

    private static readonly RunScoped<List<Camera>> Running = new(() => []);

    /// <summary>The camera that has been active longest.</summary>
    public static Camera? Main => Running.Value is [var first, ..] ? first : null;

    /// <summary>World units from the middle of the screen to its top edge; less is closer.</summary>
    public float HalfHeight { get; set; } = RestingHalfHeight;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>A shader that the whole picture passes through.</summary>
    public Material? Effect { get; set; }

    internal static float Zoom => RestingHalfHeight / (Main?.HalfHeight ?? RestingHalfHeight);
    internal static Vec2 Focus => Main?.Node.Position ?? Vec2.Zero;

    public static Vec2 ScreenToWorld(Vec2 screen) => Screen.ToWorld(screen) / Zoom + Focus;
    public static Vec2 WorldToScreen(Vec2 world) => Screen.FromWorld((world - Focus) * Zoom);

    public Tween TweenHalfHeight(float to, float seconds) =>
        Node.TweenValue(this, () => HalfHeight, value => HalfHeight = value, to, seconds);

    protected override void OnEnable() => Running.Value.Add(this);
    protected override void OnDisable() => Running.Value.Remove(this);
}
