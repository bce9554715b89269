/*
 * Assembles a switch and a text field from panels and labels, then returns the component that
 * holds the value. Sizes are used as given, not divided by EffectivePixelsPerUnit as in Buttons.
 */
namespace Zubi.Kit;

/// <summary>Adds the controls that hold a value, on a canvas.</summary>
public static class Fields
{
    public static Toggle AddSwitch(this Node parent, Vec2 at)
    {
        // At either end the knob is 9 from the track's edge, 76 - 34 - 33, the same as above and
        // below it.
        const float Travel = 34;
        var track = parent.AddPanel(at, (152, 84), Theme.Mist, Panel.Pill);
        var knob = track.Node.AddDisc(Vec2.Zero, 66, Colour.White).Node;
        var toggle = track.Node.Add(new Toggle());
        // Below zero means not yet shown: the first step jumps to the toggle's state, and later
        // changes slide over seven steps.
        var shown = -1f;
        track.Node.Add(new Hooks
        {
            Step = () =>
            {
                var wanted = toggle.IsOn ? 1 : 0;
                shown = shown < 0 ? wanted : Maths.MoveTowards(shown, wanted, 0.15f);
                knob.LocalPosition = (Maths.Lerp(-Travel, Travel, shown), 0);
                track.Colour = Colour.Lerp(Theme.Lilac, Theme.Right, shown).Lighter(toggle.IsHovered ? 0.14f : 0);
            },
        });
        return toggle;
    }

    public static InputField AddTextField(this Node parent, Word placeholder, Vec2 at, Vec2 size, bool digitsOnly = false)
    {
        const float Radius = 36;
        var box = parent.AddPanel(at, size, Colour.White, Radius).Node
            .With(new Panel { Colour = Theme.Lilac, Radius = Radius, Stroke = 6 });
        // Leaves 32 free at each side and 12 above and below, so size must exceed 64 by 24.
        var room = size - new Vec2(64, 24);
        return box.Add(new InputField(box.AddLabel("", Vec2.Zero, room, 60, Theme.Ink, FontWeight.Black))
        {
            DigitsOnly = digitsOnly,
            Placeholder = box.AddLabel(placeholder, Vec2.Zero, room, 48, Theme.Muted).Node,
            Caret = box.AddPanel(Vec2.Zero, (5, 64), Theme.Memory).Node,
        });
    }
}
