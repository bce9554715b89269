/*
 * Draws one button and controls its light through the opacity of a dark mask laid over it. Light,
 * Flash and Darken tween that mask, and OnLateStep derives the glow from its current opacity, so
 * the two stay matched. The colour passed in decides number, paint and tone.
 */
namespace Zubi.MiniGames.Hueloop;

/// <summary>One coloured button of the generator. It lights up when its dark mask fades.</summary>
public sealed class HueloopButtons(ObjectColor buttonColor) : Script
{
    private const float UnlitMask = 0.6f;
    private const float Radius = 0.3f;
    private const float FlashFadeSeconds = 0.2f;
    private const float FlashSeconds = 0.3f;
    private const float RockDegrees = 15;

    private readonly Panel _mask = new() { Colour = Theme.Night.WithAlpha(UnlitMask), Radius = Radius };
    private readonly Panel glow = new() { Radius = Radius + 0.1f };

    public int ColourNumber => Traits.Number;

    /// <summary>
    /// The number is both the button's index in Generator.Buttons and the value that the rules
    /// compare; the last case takes Blue.
    /// </summary>
    private (int Number, Colour Paint, Sound Tone) Traits => buttonColor switch
    {
        ObjectColor.Red => (0, Colour.Rgb(0xFF4D5E), Sound.HueloopRedButton),
        ObjectColor.Yellow => (1, Colour.Rgb(0xFFD21F), Sound.HueloopYellowButton),
        ObjectColor.Green => (2, Colour.Rgb(0x2FE08A), Sound.HueloopGreenButton),
        _ => (3, Colour.Rgb(0x3D9BFF), Sound.HueloopBlueButton),
    };

    public void PlaySnd() => Sound_Manager.PlaySound(Traits.Tone);

    /// <summary>One step of the generator's sequence: fades up and down again.</summary>
    public IEnumerable<Wait> Light(float fadeSeconds)
    {
        _mask.TweenOpacity(0, fadeSeconds);
        yield return Wait.Seconds(fadeSeconds);
        Darken(fadeSeconds);
        // Holds the caller until the button is dark again, so that a colour drawn twice in a row
        // shows as two separate flashes.
        yield return Wait.Seconds(fadeSeconds);
    }

    /// <summary>The answer to a press.</summary>
    public void Flash()
    {
        Node.PunchScale(-0.06f, FlashFadeSeconds);
        _mask.TweenOpacity(0, FlashFadeSeconds);
        // Starts 0.3 seconds in, 0.1 after the mask has cleared, and ends at 0.5.
        _mask.TweenOpacity(UnlitMask, FlashFadeSeconds).After(FlashSeconds);
    }

    public void Darken(float seconds) => _mask.TweenOpacity(UnlitMask, seconds);

    public void FailShake() => Node.Get<Animator>().Play(new Clip(0.3f).Angle(Node,
        (0, 0), (0.05f, RockDegrees), (0.1f, -RockDegrees), (0.15f, 0), (0.2f, RockDegrees), (0.25f, -RockDegrees), (0.3f, 0)));

    protected override void OnAttach()
    {
        const float Lip = 0.1f;
        var size = Node.Size;
        Node.With(new Animator()).Child("Glow", size: size + new Vec2(0.2f, 0.2f)).Add(glow);
        Node.AddPanel(Vec2.Zero, size, Cards.LipOf(Traits.Paint), Radius);
        // Shortened by the lip and raised by half of it, so the top edges meet and 0.1 of the base
        // shows below.
        Node.AddPanel((0, Lip / 2), size - Vec2.Up * Lip, Traits.Paint, Radius);
        Node.AddPanel((-0.3f, 0.56f), (0.74f, 0.13f), Colour.White.WithAlpha(0.55f), Panel.Pill);
        Node.Child("Image", size: size).Add(_mask);
    }

    /// <summary>
    /// Unlit, 0.6 - 0.6 gives no glow; fully lit, 0.6 * 0.8 gives an alpha of 0.48.
    /// </summary>
    protected override void OnLateStep() => glow.Colour = Traits.Paint.WithAlpha((UnlitMask - _mask.Colour.A) * 0.8f);
}
