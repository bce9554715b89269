/*
 * Lays the icons out in one row, which AddIcon snaps into place and ContentScale slides together
 * once an icon has left the node's children.
 */
namespace Zubi.Tricky;

/// <summary>The strip of icons of the things still to find. It closes up as they leave.</summary>
public sealed class HiddenContentScaler : Script
{
    private const float IconWidth = 100;
    private const float SlideSeconds = 0.25f;

    public Node AddIcon(Picture picture)
    {
        var icon = Node.Child("Icon");
        icon.AddPanel((0, -8), (94, 112), Cards.LipOf(Colour.White), radius: 26);
        icon.AddPanel(Vec2.Zero, (94, 112), Colour.White, radius: 26);
        icon.AddSprite(picture, Vec2.Zero, 82);
        Arrange((each, place) => each.LocalPosition = place);
        return icon;
    }

    public void ContentScale() => Arrange((icon, place) => icon.TweenLocalPosition(place, SlideSeconds));

    private void Arrange(Action<Node, Vec2> move)
    {
        // The width is set first, as the places are measured from the left edge: 3 icons make it
        // 300 and stand 50, 150 and 250 from there.
        Node.Size = Node.Size with { X = Node.Children.Count * IconWidth };
        foreach (var (index, icon) in Node.Children.Index())
        {
            move(icon, (Node.LocalBox.Left + (index + 0.5f) * IconWidth, 0));
        }
    }
}
