/*
 * Fades three star sprites in and out one after another. OnAttach creates them invisible, and
 * OnStep counts down to the next change, which lights one star and dims the others.
 */
namespace Zubi.MiniGames.DovuzazuZureza;

/// <summary>Lets the bright stars of the backdrop twinkle in turn.</summary>
public sealed class MemoryDigitAnimationController : Script
{
    private const float FadeSeconds = 0.4f;

    private static readonly Vec2[] Places = [(-1.3f, 3.85f), (2.55f, 1.1f), (-2.55f, -1.45f)];

    private Node[] _starAnimations = [];
    private float _starAnimationTime = 1;
    private int _starAnimationCurrent;
    private bool _isGamePause;

    public void ChangePause(bool pause) => _isGamePause = pause;

    protected override void OnAttach() =>
        _starAnimations = [.. Places.Select(place => Node.AddSprite(DovuzazuZurezaArt.Twinkle, place, 0.5f).Node.Faded(0))];

    protected override void OnStep()
    {
        // A pause cuts the condition short before the subtraction, so the remaining time is kept.
        if (_isGamePause || (_starAnimationTime -= Time.Delta) > 0)
        {
            return;
        }
        for (var i = 0; i < _starAnimations.Length; i++)
        {
            _starAnimations[i].TweenAlpha(i == _starAnimationCurrent - 1 ? 1 : 0, FadeSeconds);
        }
        // Runs 1, 2, 3, 1 and is one more than the index to light; the starting 0 lights no star
        // on the first change.
        _starAnimationCurrent = _starAnimationCurrent % _starAnimations.Length + 1;
        _starAnimationTime = Rand.Decoration.Real(1, 1.5f);
    }
}
