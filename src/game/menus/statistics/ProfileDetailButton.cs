namespace Zubi.Menus;

/// <summary>The header of a category's section, which opens and closes it.</summary>
public sealed class ProfileDetailButton(DetailContentController sections, Node detail, Sprite arrow) : Script
{
    public bool IsOpen
    {
        get => detail.Active;
        set => detail.Active = arrow.FlipY = value;
    }

    public void OpenDetail() => sections.Toggle(this);
}
