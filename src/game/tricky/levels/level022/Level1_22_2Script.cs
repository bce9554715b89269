namespace Zubi.Tricky.Puzzles;

/// <summary>On the umbrella: she takes it when it is dropped on her, and the wind turns it inside out. That solves nothing.</summary>
internal sealed class Level1_22_2Script : LevelScript
{
    public required Node SadGirl2 { get; init; }
    public required Node heldUmbrella { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == SadGirl2 && Data.touchend)
        {
            SadGirl2.Act(Pose.Reach, Expression.Sad);
            heldUmbrella.Active = true;
            heldUmbrella.Play();
            Node.Active = false;
        }
    }
}
