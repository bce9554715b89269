namespace Zubi.Tricky;

/// <summary>Makes its node's button skip the level. Unlike the other buttons, it works from the first frame.</summary>
public sealed class SkipButtonScript(TrickyManager manager) : Script
{
    public void ButtonEvent() => manager.Skip();

    protected override void OnFirstFrame() => Node.Get<Button>().Clicked += ButtonEvent;
}
