namespace Zubi.Kit;

/// <summary>The draw orders that scenes share, back to front. A scene's own things lie between the backdrop and the HUD.</summary>
public static class Depth
{
    public const int Backdrop = -1000;
    public const int Hud = Canvas.DefaultOrder;

    /// <summary>Figures that stand in front of the play, such as a coach at the foot of the screen.</summary>
    public const int Foreground = 500;

    /// <summary>Ticks, crosses and sparkles.</summary>
    public const int Effects = 1500;

    public const int Pause = 2000;
    public const int HowToPlay = 2100;
    public const int Revive = 2200;
    public const int Finish = 2300;
    public const int Confetti = 2400;
    public const int Notice = 2600;
    public const int Loading = 3000;
}
