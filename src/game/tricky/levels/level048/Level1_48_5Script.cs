namespace Zubi.Tricky.Puzzles;

/// <summary>On the socket, which is the oven's only switch: puts the plug in and takes it out, and keeps the cord attached.</summary>
internal sealed class Level1_48_5Script : LevelScript
{
    private const int CordPieces = 12;
    private const float CordSag = 0.25f;

    private static readonly Vec2 OvenInlet = (-0.6f, -0.95f);
    private static readonly Vec2 PlugTail = (0, -0.33f);

    public required Node Plug { get; init; }
    public required Line Cord { get; init; }
    public required Node Oven { get; init; }
    public required Node Lamp { get; init; }

    public bool toggleOn { get; private set; }

    public void ToggleSwitch()
    {
        toggleOn = !toggleOn;
        Node.Show(toggleOn ? Level048Art.SocketPlugged : Level048Art.Socket);
        (Plug.Active, Lamp.Active) = (!toggleOn, toggleOn);
        Plug.Position = Plug.Data.startPos;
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
