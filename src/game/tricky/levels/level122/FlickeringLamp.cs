namespace Zubi.Tricky.Puzzles;

/// <summary>On the bedside lamp: it has no switch, so a tap only makes it flicker. It goes out once the room is dark.</summary>
internal sealed class FlickeringLamp : Script
{
    private const float OffSeconds = 0.12f;
    private const float OnSeconds = 0.08f;

    private bool isFlickering;
    private bool isOut;

    public void Flicker()
    {
        if (!isFlickering && !isOut)
        {
            Run(Flickering());
        }
    }

    public void GoOut()
    {
        isOut = true;
        Node.Show(Level122Art.LampOff);
    }

    private IEnumerable<Wait> Flickering()
    {
        isFlickering = true;
        for (var blink = 0; blink < 2 && !isOut; blink++)
        {
            Node.Show(Level122Art.LampOff);
            yield return Wait.Seconds(OffSeconds);
            if (!isOut)
            {
                Node.Show(Level122Art.Lamp);
            }
            yield return Wait.Seconds(OnSeconds);
        }
        isFlickering = false;
    }
}
