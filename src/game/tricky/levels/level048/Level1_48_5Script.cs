namespace Zubi.Tricky.Puzzles;

/// <summary>On the socket, which is the oven's only switch: puts the plug in and takes it out, and keeps the cord attached.</summary>
internal sealed class Level1_48_5Script : LevelScript
{
    private const int CordPieces = 12;
    private const float CordSag = 0.25f;

    private const float ColdSignSeconds = 1.2f;

    private static readonly Vec2 OvenInlet = (-0.6f, -0.95f);
    private const float ColdSignSize = 0.8f;

    // On the oven's glass door, where a lit oven would glow.
    private static readonly Vec2 ColdSignBelowMiddle = (0, -0.25f);

    // Shoved by a cold try, the oven shudders along the floor, as it would slide.
    private static readonly Vec2 Shudder = (0.12f, 0);
    private static readonly Vec2 PlugTail = (0, -0.33f);

    public required Node Plug { get; init; }
    public required Line Cord { get; init; }
    public required Node Oven { get; init; }
    public required Node Lamp { get; init; }

    private Node? coldSign;

    public bool toggleOn { get; private set; }

    public void ToggleSwitch()
    {
        toggleOn = !toggleOn;
        Node.Show(toggleOn ? Level048Art.SocketPlugged : Level048Art.Socket);
        (Plug.Active, Lamp.Active) = (!toggleOn, toggleOn);
        Plug.Position = Plug.Data.startPos;
    }

    /// <summary>Answers a try at cooking without power: no light comes on, and the oven shudders where it stands.</summary>
    public void ShowIfCold()
    {
        if (toggleOn || coldSign.IsAlive())
        {
            return;
        }
        var door = Oven.WorldBox.Centre + ColdSignBelowMiddle;
        coldSign = Oven.Parent!.AddSprite(Icons.LightningSlashFill, door, ColdSignSize, Theme.Wrong).Node.Named("NoPower").Ordered(Oven.Order + 1).PopIn();
        coldSign.PopOut(delay: ColdSignSeconds);
        Oven.PunchPosition(Shudder, 0.5f, vibrato: 8);
    }

    protected override void OnFrame()
    {
        var (from, to) = (Oven.Position + OvenInlet, toggleOn ? Node.Position : Plug.Position + PlugTail);
        Cord.Points.Clear();
        for (var piece = 0; piece <= CordPieces; piece++)
        {
            var share = (float)piece / CordPieces;
            Cord.Points.Add(Vec2.Lerp(from, to, share) + Vec2.Down * (CordSag * Maths.SinDegrees(180 * share)));
        }
    }
}
