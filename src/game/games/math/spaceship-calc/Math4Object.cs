namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>An answer button. When it is chosen it flies into the question, and then reappears on its desk.</summary>
public sealed class Math4Object(RaisedButton _button, Vec2 Destination) : Script
{
    private const float Speed = 12;
    private const float ArrivalDistance = 10 / Screen.PixelsPerUnit;

    private readonly Vec2 InitialPos = _button.Node.LocalPosition;
    private Action? arrived;

    public RaisedButton Button => _button;
    public bool isFlying => arrived is not null;

    public void Fly(Action onArrival) => (arrived, Node.Order) = (onArrival, 1);

    /// <summary>Ends a flight without its arrival.</summary>
    public void Return() => (arrived, Node.LocalPosition, Node.Scale, Node.Order) = (null, InitialPos, Vec2.One, 0);

    protected override void OnStep()
    {
        if (arrived is not { } onArrival)
        {
            return;
        }
        if (Vec2.Distance(Node.LocalPosition, Destination) < ArrivalDistance)
        {
            Return();
            onArrival();
            return;
        }
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, Destination, Time.Delta * Speed);
        Node.Scale = Vec2.Lerp(Node.Scale, Vec2.Zero, Time.Delta * Speed);
    }
}
