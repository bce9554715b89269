namespace Zubi.Menus;

/// <summary>Steps a sideways list with two arrows. The wheel and upright drags are not its own: they go to the page around it.</summary>
public sealed class ScrollViewController(ScrollView row, float stride) : Script
{
    public required Button Back { get; init; }
    public required Button Forward { get; init; }

    /// <summary>The lists that <see cref="ChangeButtonState"/> switches.</summary>
    public IReadOnlyList<ScrollView> scrolRect { get; init; } = [row];

    public void ChangeButtonState(bool state)
    {
        foreach (var list in scrolRect)
        {
            list.Interactable = state;
        }
    }

    protected override void OnCreate()
    {
        Back.Clicked += () => row.GlideBy(Vec2.Right * stride);
        Forward.Clicked += () => row.GlideBy(Vec2.Left * stride);
    }

    protected override void OnStep()
    {
        var (view, content) = (row.Node.LocalBox, row.Content.LocalBox.Moved(row.Content.LocalPosition));
        Back.Interactable = content.Left < view.Left - 1;
        Forward.Interactable = content.Right > view.Right + 1;
    }
}
