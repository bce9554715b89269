namespace Zubi.MiniGames.ZubiMoney;

/// <summary>Lets a saucer rise and sink, and its beam with it.</summary>
public sealed class ZubiMoneyUfo : Script
{
    public const float RestingHeight = 2.55f;

    private const float Sway = 0.1f;
    private const float Speed = 0.125f;

    public bool IsSinking { get; set; }

    protected override void OnStep()
    {
        Node.LocalPosition += (IsSinking ? Vec2.Down : Vec2.Up) * (Speed * Time.Delta);
        var rise = Node.LocalPosition.Y - RestingHeight;
        if (MathF.Abs(rise) > Sway)
        {
            IsSinking = rise > 0;
        }
    }
}
