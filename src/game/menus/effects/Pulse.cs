namespace Zubi.Menus;

/// <summary>Swells its node by a third and back, once a second.</summary>
public sealed class Pulse : Script
{
    private const float HalfSwell = 0.165f;

    protected override void OnStep() => Node.SetScale(1 + HalfSwell * ((float)Math.Sin(Math.Tau * Time.Now) + 1));
}
