namespace Zubi.Tricky;

/// <summary>Names both kinds of level on its node's label.</summary>
public sealed class TrickyHiddenBannerText : Script
{
    protected override void OnEnable() => Node.Get<Label>().Text = $"{Words.Tricky.Text} & {Words.HiddenObjects.Text}";
}
