namespace Zubi.Tricky.Puzzles;

/// <summary>On the cloth: once it is soapy, it wipes the dirt that it touches; before, the grime only shudders at it.</summary>
internal sealed class Level1_28Script : Script
{
    public required Level1_28_3Script window { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!window.canClean && other.Node.Find<Level1_28_2Script>() is { } dirt)
        {
            dirt.Node.Wobble();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (window.canClean)
        {
            other.Node.Find<Level1_28_2Script>()?.Wipe();
        }
    }
}
