namespace Zubi.Core;

public static class ListExtension
{
    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rand.Int(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
