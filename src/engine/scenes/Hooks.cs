namespace Zubi.Engine;

/// <summary>Binds callbacks to delegates, for behaviour too small to deserve a class.</summary>
public sealed class Hooks : Script
{
    public Action? Shown { get; init; }
    public Action? Step { get; init; }
    public Action? Hidden { get; init; }

    /// <summary>The primary pointer went down on the node's collider.</summary>
    public Action? Pressed { get; init; }

    protected override void OnEnable() => Shown?.Invoke();
    protected override void OnStep() => Step?.Invoke();
    protected override void OnDisable() => Hidden?.Invoke();
    protected override void OnPress() => Pressed?.Invoke();
}
