/*
 * Switches between two states: the hint that asks for a drag, and the window with the value.
 * Invite brings up the hint for a new question, SliderValueChanging writes the value during a
 * drag, and ShowVerdict recolours the window once the answer is judged.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>The ruler's handle, with the window beside it that reads out the chosen value.</summary>
public sealed class Math1SliderHandle : Script
{
    private static readonly Vec2 GripPlace = (-0.36f, 0);

    private readonly Node hint;
    private readonly Panel percentWindow;
    private readonly Label percenText;

    /// <summary>
    /// The parts hang on a node that must exist already, so Create makes the node first and then
    /// adds the script to it.
    /// </summary>
    private Math1SliderHandle(Node node)
    {
        node.AddSprite(WarpTravelArt.Handle, GripPlace, 0.86f);
        hint = node.AddSprite(Icons.CaretDoubleUpBold, GripPlace + new Vec2(-0.1f, 0.55f), 0.36f, Theme.Gold).Node.Bobbing(0.16f, 0.5f);
        percentWindow = node.AddPanel((-1.56f, 0), (1.42f, 0.66f), Colour.White, Panel.Pill);
        percenText = percentWindow.Node.Hidden().AddLabel("", Vec2.Zero, (1.26f, 0.62f), 78, Theme.Ink, FontWeight.Black);
    }

    public static Math1SliderHandle Create(Node ruler)
    {
        var node = ruler.Child("Handle");
        return node.Add(new Math1SliderHandle(node));
    }

    /// <summary>Shows the arrows that ask for a drag.</summary>
    public void Invite()
    {
        HidePercentWindow();
        hint.Active = true;
    }

    public void SliderValueChanging(float sliderValue)
    {
        ShowPercentGameObject(Colour.White, Theme.Ink);
        percenText.Text = sliderValue.AsDistance();
    }

    /// <summary>
    /// Only the colours change; the text is still the value from the last drag.
    /// </summary>
    public void ShowVerdict(bool isRight)
    {
        ShowPercentGameObject(isRight ? Theme.Right : Theme.Wrong, Colour.White);
        percentWindow.Node.Nudge();
    }

    public void HidePercentWindow() => percentWindow.Node.Active = false;

    /// <summary>
    /// Showing the window also puts the hint away, so the first drag ends the invitation.
    /// </summary>
    private void ShowPercentGameObject(Colour ground, Colour ink)
    {
        (percentWindow.Colour, percenText.Colour) = (ground, ink);
        (percentWindow.Node.Active, hint.Active) = (true, false);
    }
}
