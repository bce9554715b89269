namespace Zubi.Kit;

/// <summary>Shifts its node so that everything it draws stays this many pixels inside the screen's edges, however it moves.</summary>
public sealed class StaysOnScreen(float margin = 12) : Script
{
    protected override void OnLateStep()
    {
        var drawn = Node.FindAllBelow<Drawable>().Select(drawable => drawable.Node.WorldBox).ToList();
        if (drawn.Count == 0)
        {
            return;
        }
        var box = Box.Enclosing([.. drawn.SelectMany(world => new[] { Corner(world, Vec2.Zero), Corner(world, Vec2.One) })]);
        var shift = box.ShiftInto(Screen.SafeArea.Grown(-margin));
        if (shift != Vec2.Zero)
        {
            var middle = box.Centre;
            Node.Position += Node.ScreenToWorld(middle + shift) - Node.ScreenToWorld(middle);
        }
    }

    private Vec2 Corner(Box world, Vec2 fraction) => Node.WorldToScreen(world.PointAt(fraction));
}
