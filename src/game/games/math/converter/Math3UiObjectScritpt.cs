/*
 * Shows one quantity on a crate and moves it by two means. The Move methods up to MoveStartPos set
 * a target that OnStep glides towards, while LateMoveLeft ends any glide and hands the box to a
 * tween. Colours also run as tweens, with a delayed call that brings back the normal colour after
 * a green flash. The caption is made in OnAttach, so code that touches it must allow for null
 * before then.
 */
namespace Zubi.MiniGames.Converter;

/// <summary>A box with a quantity on it. It glides between the conveyor and the shelves, and shows the verdict in its colour.</summary>
public sealed class Math3UiObjectScritpt(Math3ItemValue value) : Script
{
    public const float FlashSeconds = 0.5f;

    private const float GlideRate = 10;
    /// <summary>
    /// A hundredth of a pixel, in world units.
    /// </summary>
    private const float SnapDistance = 0.01f / Screen.PixelsPerUnit;
    private const float TintSeconds = 0.2f;
    private const float GrowSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float OffScreenX = -10;

    private static readonly Colour startColor = Colour.Rgb(0xFFCB70);
    private static readonly Colour WrongColour = Colour.Bytes(240, 52, 0);

    private readonly Sprite image = new() { Picture = ConverterArt.Crate, Colour = startColor };
    private Label? caption;
    /// <summary>
    /// Null while the box has nowhere to glide, which makes OnStep leave its position alone.
    /// </summary>
    private Vec2? wantedAnchoredPos;

    public Math3ItemValue Value => value;

    /// <summary>Its shelf, counted from the bottom. Making room for another box does not change it.</summary>
    public int currentPos { get; private set; }

    public void MovePos(int slot)
    {
        currentPos = slot;
        MoveOneDown();
    }

    /// <summary>
    /// Aims one shelf higher but keeps currentPos, so MoveOneDown can undo it: a box on shelf 2
    /// goes to 3 and back to 2.
    /// </summary>
    public void MoveOneUp() => wantedAnchoredPos = BoxStack.Slot(currentPos + 1);
    public void MoveOneDown() => wantedAnchoredPos = BoxStack.Slot(currentPos);
    public void MoveStartPos() => wantedAnchoredPos = BoxStack.SpawnPoint;
    public void StopGliding() => wantedAnchoredPos = null;

    public void SwiftColorRed()
    {
        image.TweenColour(WrongColour, TintSeconds);
        caption?.TweenColour(Colour.White, TintSeconds);
        Node.Wobble();
    }

    public void SwiftColorGreen()
    {
        image.TweenColour(Colour.Green, FlashSeconds);
        Delay(FlashSeconds, SwiftColorStartColor);
    }

    public void SwiftWantedColor(Colour colour, float seconds)
    {
        // A green flash may still have its return to the normal colour pending, which would undo
        // the new tint.
        CancelCalls(SwiftColorStartColor);
        image.TweenColour(colour, seconds);
    }

    public void LateMoveLeft(float wait) => Delay(wait, MoveLeft);

    protected override void OnAttach()
    {
        Node.Add(image);
        caption = Node.AddLabel(value.Text, (0, 0.03f), (2.16f, 0.6f), 56, Theme.Ink, FontWeight.Black);
        caption.Wraps = false;
        Node.Scaled(0.01f).TweenScale(1, GrowSeconds);
    }

    protected override void OnStep()
    {
        if (wantedAnchoredPos is not { } target)
        {
            return;
        }
        // Each step covers a share of the distance left, about a sixth at 60 steps a second, so
        // the box slows down as it nears. The snap below ends the approach.
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, target, GlideRate * Time.Delta);
        if (Vec2.Distance(Node.LocalPosition, target) < SnapDistance)
        {
            Node.LocalPosition = target;
            StopGliding();
        }
    }

    private void SwiftColorStartColor() => image.TweenColour(startColor, TintSeconds);

    private void MoveLeft()
    {
        // Otherwise OnStep would keep pulling the box to its old target, against the tween.
        StopGliding();
        Node.TweenLocalPosition(Node.LocalPosition with { X = OffScreenX }, SlideSeconds);
    }
}
