namespace Zubi.MiniGames.WarpTravel;

/// <summary>Closes the question when its node touches a collider named "Line", so nothing on the route may bear that name.</summary>
public sealed class Math1TouchChecker(Math1Manager manager) : Script
{
    private const string BarrierName = "Line";

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug(other.Node.Name);
        manager.sliderSetted |= other.Node.Name == BarrierName;
    }
}
