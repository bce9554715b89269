/*
 * Shows an amount as a signed number on a pill, lets it rest, then shrinks it on its way to the
 * target. One call to AddTargetandText builds the pill and schedules both tweens and the removal.
 * A time image handed in is tinted meanwhile, and OnDestroy gives it the default colour again.
 */
namespace Zubi.Shell;

/// <summary>A signed number that waits a moment, then flies to a label and is gone.</summary>
public sealed class TimeEffectController : Script
{
    private const float animationTime = 0.2f;
    private const float delayTime = 0.5f;
    private const float VanishesEarlyBy = 0.05f;

    private static readonly Colour DefaultColor = Colour.Bytes(243, 193, 81);
    private static readonly Colour TrueColor = Colour.Bytes(40, 227, 97);
    private static readonly Colour FalseColor = Colour.Bytes(255, 90, 52);
    private static readonly Colour ScoreColor = DefaultColor;

    private Drawable? _timeImage;

    public void AddTargetandText(Node target, int timeAmount, bool isScore, Drawable? timeImage)
    {
        var pixel = 1 / Node.EffectivePixelsPerUnit;
        var text = (timeAmount >= 0 ? "+" : "") + timeAmount.AsText();
        var colour = isScore ? ScoreColor : timeAmount > 0 ? Colour.Green : Colour.Red;

        // Red can hardly be read on the dark ground.
        var ground = Node.AddPanel(Vec2.Zero, default, colour == Colour.Red ? Theme.Paper : Theme.Night.WithAlpha(0.85f), Panel.Pill).Node;
        // The pill is sized last, because its size comes from the label's measured text.
        ground.Size = Node.AddLabel(text, Vec2.Zero, default, 64, colour, FontWeight.Black).TextSize + new Vec2(56, 12) * pixel;

        // A score leaves the image alone, and the null kept here makes OnDestroy skip it too.
        _timeImage = isScore ? null : timeImage;
        _timeImage?.Colour = timeAmount < 0 ? FalseColor : TrueColor;

        Node.PopIn(seconds: 0.15f);
        Node.TweenPosition(target.Position, animationTime).After(delayTime);
        Node.TweenScale(0.5f, animationTime).After(delayTime);
        // Both tweens would end at 0.7 s, so removal at 0.65 s cuts off their last 0.05 s.
        Node.Destroy(animationTime + delayTime - VanishesEarlyBy);
    }

    protected override void OnDestroy() => _timeImage?.Colour = DefaultColor;
}
