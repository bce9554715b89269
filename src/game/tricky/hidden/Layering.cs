namespace Zubi.Tricky;

/// <summary>For things in a <see cref="Crowd"/> whose height does not tell their depth: a cat on a roof, a key under a pot.</summary>
public static class Layering
{
    public static Node InFrontOf(this Node thing, Node other) => thing.Ordered(other.Order + 1);

    public static Node Behind(this Node thing, Node other) => thing.Ordered(other.Order - 1);

    public static void InFrontOf(this Node[] things, Node other) => Array.ForEach(things, thing => thing.InFrontOf(other));

    public static void Behind(this Node[] things, Node other) => Array.ForEach(things, thing => thing.Behind(other));
}
