namespace Zubi.Tricky.Puzzles;

/// <summary>On the bucket: a touch of the soap makes it foam, and a cloth dropped in takes up whatever it holds.</summary>
internal sealed class Level1_28_4Script : Script
{
    public required Level1_28_3Script window { get; init; }
    public required Node soap { get; init; }
    public required Node cleaner { get; init; }
    public required Node bucketSoap { get; init; }
    public required Node clothWater { get; init; }
    public required Node clothSoapWater { get; init; }

    protected override void OnAttach() => Node.Accepts(cleaner, Dip);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node == soap && !window.soapedWater)
        {
            window.soapedWater = bucketSoap.Active = true;
            bucketSoap.PopIn();
        }
    }

    private void Dip()
    {
        Node.Nudge();
        clothWater.Active = true;
        window.canClean = clothSoapWater.Active = window.soapedWater;
    }
}
