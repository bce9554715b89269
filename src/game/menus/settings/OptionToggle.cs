namespace Zubi.Menus;

/// <summary>A sliding switch: a pale track and a solid knob in one colour.</summary>
public sealed record OptionToggle(Panel Background, Ellipse ToggleImage, Button Button)
{
    private const float Travel = 52;

    /// <summary>Adds the switch at the right of a row, all of which answers the pointer.</summary>
    public static OptionToggle Add(Node row)
    {
        var place = row.Child("Switch", (358, 0));
        var track = place.AddPanel(Vec2.Zero, (192, 88), Colour.White, Panel.Pill);
        track.Node.Alpha = 0.3f;
        return new OptionToggle(track, place.AddDisc(Vec2.Zero, 72, Colour.White), row.Add(new Button()));
    }

    public void SetEnable(bool isEnable, Colour enableColor, Colour disableColor)
    {
        Background.Colour = ToggleImage.Colour = isEnable ? enableColor : disableColor;
        ToggleImage.Node.TweenLocalPosition((isEnable ? Travel : -Travel, 0), 0.1f);
    }
}
