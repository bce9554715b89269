/*
 * Waits on the sun for a cloud to leave its collider, then runs the thaw once through MoveClouds.
 * From then on OnFrame drives the clouds away, while the scene's own WhenSolved handler does the
 * fading.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: once a cloud has left it, the others blow away and the snow melts.</summary>
internal sealed class Level1_87Script : LevelScript
{
    private const float CloudSpeed = 10;

    private static readonly Vec2 cloudsMovePos = (-5, 2);

    private bool goal;

    public required Node[] clouds { get; init; }
    public required Node SnowEffect { get; init; }
    public required Node man { get; init; }
    public required Node tree { get; init; }
    public required Node snowman { get; init; }
    public required Node snowmanhat { get; init; }
    public required Node snowmanscarf { get; init; }

    public void MoveClouds()
    {
        // Set first: it starts the clouds moving in OnFrame and keeps the second cloud, as it
        // leaves the sun, from setting off the thaw again.
        goal = true;
        SnowEffect.Active = snowmanhat.Active = snowmanscarf.Active = false;
        tree.Play();
        snowman.Play();
        man.Act(Pose.Cheer, Expression.Happy);
        Solve(Manager.Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Other things can be dragged across the sun, such as the hat, so only the listed clouds
        // count.
        if (!goal && clouds.Contains(other.Node))
        {
            MoveClouds();
        }
    }

    protected override void OnFrame()
    {
        if (goal)
        {
            Array.ForEach(clouds, cloud => cloud.StepTowards(cloudsMovePos, CloudSpeed));
        }
    }
}
