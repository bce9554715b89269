/*
 * Switches one sprite between a repeating blink and short reactions. The blink sequence runs from
 * the first frame on, and React overrides it by leaving a Settle call pending, which the sequence
 * checks before it changes the picture.
 */
namespace Zubi.MiniGames.ZubiMoney;

/// <summary>A Zubi in its saucer. It blinks now and then, and shows what it thinks of an answer.</summary>
public sealed class ZubiMoneyZubiAnimation(Sprite _currentImage, Colour? body) : Script
{
    private const float FrameSeconds = 0.2f;
    private const float ReactionSeconds = 0.65f;
    private const float BlinkVolume = 0.25f;
    private const float ShortestRest = 3;
    private const float LongestRest = 6;

    private readonly Picture[] _imageList = Mascot.Frames(MascotMood.Blinking, body);

    public bool _canPlayEyeBlinkSound { get; set; }

    public void React(MascotMood mood)
    {
        _currentImage.Picture = Mascot.Of(mood, body);
        // Without this, a second reaction 0.5 seconds after the first would end after only 0.15
        // seconds, when the earlier call came due.
        CancelCalls(Settle);
        Delay(ReactionSeconds, Settle);
    }

    protected override void OnFirstFrame() => Run(StartZubiAnimation());

    /// <summary>
    /// Returns to the last blink frame, the same one the sequence rests on.
    /// </summary>
    private void Settle() => _currentImage.Picture = _imageList[^1];

    private IEnumerable<Wait> StartZubiAnimation()
    {
        while (true)
        {
            foreach (var (index, frame) in _imageList.Index())
            {
                yield return Wait.Seconds(FrameSeconds);
                if (!IsCallPending(Settle))
                {
                    _currentImage.Picture = frame;
                }
                // Picks the last frame but one: with five frames, index 3.
                if (index == _imageList.Length - 2 && _canPlayEyeBlinkSound)
                {
                    Sound_Manager.PlaySound(Sound.ZubiMoney_EyeBlinks, volume: BlinkVolume);
                }
            }
            yield return Wait.Seconds(Rand.Decoration.Real(ShortestRest, LongestRest));
        }
    }
}
