/*
 * Cycles the core through three colours without end and lets the halo follow in brightness.
 */
namespace Zubi.MiniGames.Hueloop;

/// <summary>Lets the reactor's core and its halo shimmer.</summary>
public sealed class HueloopReactorScript(Drawable reactorSprite, Drawable halo) : Script
{
    private const float speed = 0.5f;

    private static readonly Colour[] colors = [Colour.Bytes(126, 244, 255), Colour.Bytes(221, 252, 255), Colour.Bytes(89, 206, 217)];

    public bool runAnimation { get; set; } = true;

    protected override void OnFirstFrame() => Run(Animation());

    private IEnumerable<Wait> Animation()
    {
        while (true)
        {
            foreach (var colour in colors)
            {
                reactorSprite.TweenColour(colour, speed);
                // The halo takes its strength from the red share: 221 of 255 gives about 0.91, and
                // 89 about 0.54.
                halo.TweenOpacity(0.3f + 0.7f * colour.R, speed);
                yield return Wait.Seconds(speed);
            }
            // Checked once per cycle of 1.5 seconds and then polled each second, so stopping and
            // resuming both lag.
            while (!runAnimation)
            {
                yield return Wait.Seconds(1);
            }
        }
    }
}
