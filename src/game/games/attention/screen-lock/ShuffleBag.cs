namespace Zubi.MiniGames.ScreenLock;

/// <summary>Hands out the numbers below <paramref name="count"/> in random order, each once before any comes again.</summary>
public sealed class ShuffleBag(int count, Random random)
{
    private readonly List<int> shuffleNumberList = [];

    public int Draw()
    {
        if (shuffleNumberList.Count == 0)
        {
            shuffleNumberList.AddRange(Enumerable.Range(0, count));
        }
        return random.Take(shuffleNumberList);
    }
}
