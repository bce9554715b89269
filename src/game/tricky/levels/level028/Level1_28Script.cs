namespace Zubi.Tricky.Puzzles;

/// <summary>On the cloth: once it is soapy, it wipes the dirt that it touches.</summary>
internal sealed class Level1_28Script : Script
{
    public required Level1_28_3Script window { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (window.canClean)
        {
            other.Node.Find<Level1_28_2Script>()?.Wipe();
        }
    }
}
