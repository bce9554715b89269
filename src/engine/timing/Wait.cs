namespace Zubi.Engine;

/// <summary>What a step sequence yields: <c>yield return Wait.Seconds(0.5f);</c>. Every wait lasts at least until the next tick.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    /// <summary>Runs other steps in place, as if they were written here.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}
