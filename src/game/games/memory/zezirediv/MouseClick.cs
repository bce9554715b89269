namespace Zubi.MiniGames.Zezirediv;

/// <summary>Passes the taps on a rocket or on the mix panel, and a rocket's mix event, to the manager.</summary>
public sealed class MouseClick : Script
{
    /// <summary>Null in the how-to-play clip.</summary>
    public LabExpManager? manager { get; set; }

    /// <summary>The rocket has been sent to a pad in this round.</summary>
    public bool placed { get; set; }

    public void Clicked()
    {
        if (!placed && Node.Find<ObjectId>() is { } identity)
        {
            manager?.clicked(identity.id);
        }
    }

    public void Mix() => manager?.mixObjects();
}
