using System.Diagnostics.CodeAnalysis;

namespace Zubi.Engine;

/// <summary>A destroyed object counts as absent, which <c>?.</c> and <c>is null</c> cannot see. Ask here instead.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDying: false };
    public static bool IsAlive([NotNullWhen(true)] this Script? script) => script is { IsDoomed: false } && script.Node.IsAlive();

    /// <summary>For chains: <c>banner.OrNull()?.Destroy()</c>.</summary>
    public static Node? OrNull(this Node? node) => node.IsAlive() ? node : null;

    public static T? OrNull<T>(this T? script) where T : Script => script.IsAlive() ? script : null;
}
