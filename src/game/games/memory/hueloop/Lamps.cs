namespace Zubi.MiniGames.Hueloop;

/// <summary>The row of lamps: blue while the generator talks, yellow while it listens, green and red for its verdict.</summary>
public sealed class Lamps : Script
{
    private const int Count = 7;
    private const float Spacing = 0.46f;
    private const float TintSeconds = 0.2f;

    /// <summary>A pure blue is too dark to look lit.</summary>
    private const float Whiteness = 0.3f;

    private readonly List<Drawable> lights = [];

    public void Glow(Colour colour)
    {
        StopSequences();
        Tint(colour);
    }

    /// <summary>Goes back to yellow after each blink.</summary>
    public void Blink(Colour colour, int times)
    {
        StopSequences();
        Run(Blinking(colour, times));
    }

    protected override void OnAttach()
    {
        for (var i = 0; i < Count; i++)
        {
            var light = Node.AddDisc(((i - (Count - 1) / 2f) * Spacing, 0), 0.26f, Theme.Twilight);
            light.Node.AddDisc((-0.04f, 0.05f), 0.08f, Colour.White.WithAlpha(0.6f));
            lights.Add(light);
        }
    }

    private IEnumerable<Wait> Blinking(Colour colour, int times)
    {
        for (var i = 0; i < 2 * times; i++)
        {
            Tint(i % 2 == 0 ? colour : Colour.Yellow);
            yield return Wait.Seconds(TintSeconds);
        }
    }

    private void Tint(Colour colour) => lights.ForEach(light => light.TweenColour(colour.Lighter(Whiteness), TintSeconds));
}
