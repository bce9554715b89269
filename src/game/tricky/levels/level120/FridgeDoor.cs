namespace Zubi.Tricky.Puzzles;

/// <summary>On the fridge: a tap opens or shuts it.</summary>
internal sealed class FridgeDoor : Script
{
    // The vegetables lie between the two.
    private const int OpenOrder = 0;
    private const int ShutOrder = 2;

    public bool doorOpen { get; private set; }

    protected override void OnAttach() => Node.Ordered(ShutOrder).Tappable(Toggle).Rooted();

    private void Toggle()
    {
        doorOpen = !doorOpen;
        Node.Ordered(doorOpen ? OpenOrder : ShutOrder).Show(doorOpen ? Level120Art.FridgeOpen : Level120Art.FridgeShut);
    }
}
