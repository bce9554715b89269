namespace Zubi.MiniGames.DovuzazuZureza;

/// <summary>The cards in the night sky, and the line of light that joins those found.</summary>
public sealed class Constellation(Node world)
{
    private const int Columns = 4;
    private const float Stagger = 0.1f;

    private static readonly Vec2 FirstPlace = (-1.98f, 3.15f);
    private static readonly Vec2 Pitch = (1.32f, -1.34f);
    private static readonly Colour Starlight = Colour.Rgb(0xFFE9A8).WithAlpha(0.7f);

    private readonly Node sky = world.Child("Constellation");
    private readonly List<MemoryDigitGameNumber> _currentNumbersInScene = [];
    private readonly List<Node> links = [];

    /// <summary>Entry i holds the number i + 1.</summary>
    public IReadOnlyList<MemoryDigitGameNumber> Cards => _currentNumbersInScene;

    /// <summary>Adds the next card at one of the <see cref="DigitRules.MostCards"/> places.</summary>
    public MemoryDigitGameNumber SpawnNumbers(int place)
    {
        var (row, column) = Math.DivRem(place, Columns);
        var at = FirstPlace + new Vec2(column, row) * Pitch + Vec2.Up * (column % 2 == 0 ? Stagger : -Stagger);
        _currentNumbersInScene.Add(MemoryDigitGameNumber.Create(sky, Cards.Count + 1, at));
        return Cards[^1];
    }

    /// <summary>Draws the line from the card before this one.</summary>
    public void Join(MemoryDigitGameNumber card)
    {
        if (card._myNumber > 1)
        {
            var before = Cards[card._myNumber - 2];
            links.Add(sky.AddLine([before.Node.LocalPosition, card.Node.LocalPosition], 0.05f, Starlight).Node.Ordered(-1).FadeIn());
        }
    }

    public void ChangePause(bool pause) => sky.Frozen = pause;

    /// <summary>The cards are forgotten at once, so that the next deal can begin while they linger.</summary>
    public void DestroyCurrentNumbers(float startDelay)
    {
        foreach (var card in Cards)
        {
            card.CloseClickable();
            card.Node.PopOut(startDelay);
        }
        links.ForEach(link => link.TweenAlpha(0, 0.15f).After(startDelay).Then(link.Destroy));
        _currentNumbersInScene.Clear();
        links.Clear();
    }
}
