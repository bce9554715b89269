/*
 * Cross-fades the coal sprites in an endless loop, started on the first frame: one fades out while
 * the next in the list fades in, and the others are switched off.
 */
namespace Zubi.MiniGames.McZubi;

/// <summary>Makes the coals glow by fading from each pattern of embers to the next.</summary>
public sealed class FlipCoalAnimation(IReadOnlyList<Sprite> coals, Func<bool> isPaused) : Script
{
    private const float animationSpeed = 0.015f;
    private const int StepsPerFade = 100;

    protected override void OnFirstFrame() => Run(RunAnimation());

    private IEnumerable<Wait> RunAnimation()
    {
        for (var fading = 0; ; fading = (fading + 1) % coals.Count)
        {
            for (var step = 0; step < StepsPerFade; step++)
            {
                Show(fading, (float)step / StepsPerFade);
                yield return Wait.Seconds(animationSpeed);
                while (isPaused())
                {
                    yield return Wait.Seconds(1);
                }
            }
        }
    }

    private void Show(int fading, float progress)
    {
        for (var i = 0; i < coals.Count; i++)
        {
            // The two weights add up to 1. With three coals and fading at 2, step 25 gives coal 2
            // an alpha of 0.75 and coal 0 an alpha of 0.25.
            var alpha = i == fading ? 1 - progress : i == (fading + 1) % coals.Count ? progress : 0;
            coals[i].Colour = Colour.White.WithAlpha(alpha);
            coals[i].Enabled = alpha > 0;
        }
    }
}
