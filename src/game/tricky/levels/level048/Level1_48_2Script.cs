namespace Zubi.Tricky.Puzzles;

/// <summary>Takes the meat into the pan, and then the pan on to the oven. An empty pan goes back to its shelf.</summary>
internal sealed class Level1_48_2Script : Script
{
    private static readonly Vec2 InThePan = (-0.27f, 0.36f);
    private static readonly Vec2 OnTheHob = (0.27f, 1.5f);

    public required Node meat { get; init; }
    public required Node pan { get; init; }
    public required Node ovenObj { get; init; }

    public bool panOnOven => pan.Parent == ovenObj;

    protected override void OnAttach()
    {
        pan.Accepts(meat, () => Put(meat, pan, InThePan));
        ovenObj.DropTarget(dropped =>
        {
            if (dropped == pan && meat.Parent == pan)
            {
                Put(pan, ovenObj, OnTheHob);
            }
            else if (dropped == pan || dropped == meat)
            {
                // The meat wants the pan, and the pan wants something in it: the other one stirs.
                dropped.Fail();
                (dropped == pan ? meat : pan).Nudge();
            }
        });
    }

    private static void Put(Node thing, Node holder, Vec2 at)
    {
        thing.Settle().Get<Collider>().Enabled = false;
        thing.SetParent(holder);
        thing.TweenLocalPosition(at, 0.2f);
    }
}
