namespace Zubi.Menus;

/// <summary>Sits on the statistics' list. It keeps at most one section open, and brings that one to the top of the view.</summary>
public sealed class DetailContentController : Script
{
    private ProfileDetailButton? lastToggled;

    public void Toggle(ProfileDetailButton section)
    {
        var (opens, before) = (!section.IsOpen, section.Node.LocalPosition);
        lastToggled?.IsOpen = false;
        (lastToggled, section.IsOpen) = (section, opens);
        Node.Get<Layout>().Arrange();
        if (opens && Node.FindAbove<ScrollView>() is { } list)
        {
            // A section that closed above it must not pull the header from under the pointer.
            list.CentreOn(section.Node.LocalPosition - before - Node.LocalPosition);
            var headerTop = Node.LocalPosition.Y + section.Node.LocalPosition.Y + section.Node.LocalBox.Top;
            list.GlideBy(Vec2.Up * (list.Node.LocalBox.Top - headerTop));
        }
    }
}
