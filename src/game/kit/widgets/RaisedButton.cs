/*
 * Draws a push button as two rounded panels, a lip and a face over it, and plays a sound on each
 * click unless ClickSound is null. OnAttach builds the panels from the node's size and runs
 * OnLateStep at once, which sets their starting look. Later calls derive place, colour and fading
 * from the current state, so a new Colour shows at the next late step. Face throws until OnAttach
 * has made its panel.
 */
namespace Zubi.Kit;

/// <summary>
/// A button with a darker lip. It sinks when pressed and lightens under the cursor. Put its content on <see cref="Face"/>.
/// </summary>
public sealed class RaisedButton : Button
{
    private const float LipPixels = 12;
    private const float RadiusPixels = 44;
    private const float DisabledAlpha = 0.5f;

    private Panel? lip;
    private Panel? face;
    private float sunk;

    public RaisedButton(Colour colour, Action? onClick = null)
    {
        Colour = colour;
        // Subscribed before onClick, so the sound is started before the caller's action runs.
        Clicked += PlayClick;
        Clicked += onClick;
    }

    public Colour Colour { get; set; }
    public Sound? ClickSound { get; set; } = Sound.click;

    /// <summary>False keeps its full colour while it is not interactable.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    public Node Face => face?.Node ?? throw new InvalidOperationException("The button is not on a node yet.");

    /// <summary>The first label on its face.</summary>
    public Label Caption => Face.FindAllBelow<Label>().First();

    private float LipHeight => LipPixels / Node.EffectivePixelsPerUnit;

    protected override void OnAttach()
    {
        var size = Node.Size - Vec2.Up * LipHeight;
        var radius = MathF.Min(RadiusPixels / Node.EffectivePixelsPerUnit, size.Y * 0.34f);
        lip = Node.AddPanel(Vec2.Down * LipHeight / 2, size, Colour, radius);
        face = Node.AddPanel(Vec2.Zero, size, Colour, radius);
        OnLateStep();
    }

    protected override void OnLateStep()
    {
        // Moves by a fixed amount per late step, not by time: 0, 0.4, 0.8, 1.
        sunk = Maths.MoveTowards(sunk, IsPressed ? 1 : 0, 0.4f);
        // White cannot get lighter, so it is tinted instead.
        var lit = Colour == Colour.White ? Colour.Lerp(Colour, Theme.Mist, 0.6f) : Colour.Lighter(0.14f);
        lip?.Colour = Cards.LipOf(Colour);
        face?.Colour = IsHovered && IsUsable ? lit : Colour;
        // The face goes from 0.5 to -0.3 lip heights; the lip stays at -0.5, so a fifth still
        // shows.
        Face.LocalPosition = Vec2.Up * (LipHeight * (0.5f - 0.8f * sunk));
        if (FadesWhenDisabled)
        {
            lip?.Node.Alpha = Interactable ? 1 : 0;
            Face.Alpha = Interactable ? 1 : DisabledAlpha;
        }
    }

    private void PlayClick()
    {
        if (ClickSound is { } sound)
        {
            Sound_Manager.PlaySound(sound);
        }
    }
}
