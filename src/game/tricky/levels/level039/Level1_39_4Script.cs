namespace Zubi.Tricky.Puzzles;

/// <summary>On the pen: dropped on the boy, it goes into his hand and the writing can begin.</summary>
internal sealed class Level1_39_4Script : LevelScript
{
    public required Node boyObj { get; init; }
    public required Picture boyPen { get; init; }
    public required Level1_39DrawManager DrawManager { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (Data.touchend && other.Node == boyObj)
        {
            DrawManager.canDraw = true;
            boyObj.Act(Pose.Hold, Expression.Happy).Puppet.Hand.AddSprite(boyPen, (0.3f, 0.35f), 0.6f).Node.PopIn();
            Node.Active = false;
        }
    }
}
