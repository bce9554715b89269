namespace Zubi.MiniGames.SolarPlan;

/// <summary>A place for one token, on a shelf or in the bar.</summary>
public sealed class SlotHandler : Script
{
    public Logic4Object? item => Node.Children.Select(child => child.Find<Logic4Object>()).FirstOrDefault(token => token.IsAlive());

    /// <summary>Takes a token that is dropped on it, if it is empty and its shelf is the active one.</summary>
    public void AcceptDrops(RafHandler shelf) => Node.Add(new PointerArea()).Dropped += dragged =>
    {
        if (shelf.IsActive && item is null)
        {
            dragged.Node.Find<Logic4Object>()?.SettleIn(Node);
        }
    };
}
