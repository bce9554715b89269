namespace Zubi.Tricky.Puzzles;

/// <summary>Follows the fingers on the sharks, and sends the boy across once both are held.</summary>
internal sealed class Level1_79Script : LevelScript
{
    private const float SwimSpeed = 1.6f;
    private const float SplashVolume = 0.3f;

    // A free shark this near the standing boy makes him shrink back from the water: they are what keeps him ashore.
    private const float FrightDistance = 2.3f;

    private Level1_79Shark? interactingObj;
    private bool goal;
    private bool isShying;

    public required Level1_79Shark[] sharks { get; init; }
    public required Node standingBoyObj { get; init; }
    public required Node swimmingBoyObj { get; init; }

    /// <summary>Where the swim ends.</summary>
    public required Vec2 movePos { get; init; }

    public void Splash(Vec2 at)
    {
        Sound_Manager.PlaySound(Sound.T79_BoyJumpsWater, volume: SplashVolume);
        var splash = Node.AddSprite(Level079Art.Splash, Node.ToLocal(at), 1.6f).Node.Ordered(1).PopIn();
        splash.TweenAlpha(0, 0.3f).After(0.4f).Then(splash.Destroy);
    }

    protected override void OnStart()
    {
        Sound_Manager.StopSound(Sound.T79_Ambiance);
        Sound_Manager.PlaySound(Sound.T79_Ambiance, loop: true);
    }

    protected override void OnFrame()
    {
        if (goal)
        {
            Swim();
            return;
        }
        FollowFingers();
        ShowTheBoyReady();
        ShyFromTheSharks();
        if (sharks.All(shark => shark.fingerOnShark))
        {
            (goal, standingBoyObj.Active, swimmingBoyObj.Active) = (true, false, true);
            Splash(swimmingBoyObj.Position);
            Swim();
        }
    }

    private void FollowFingers()
    {
        foreach (var touch in Input.Touches.Where(touch => touch.Kind != FingerKind.Pinch))
        {
            if (touch.Phase == TouchPhase.Began && ObjectData.At(touch.WorldPosition)?.Node.Find<Level1_79Shark>() is { } shark)
            {
                interactingObj = shark;
                shark.fingerOnShark = true;
                shark.Node.Wobble();
            }
            else if (touch.IsOver)
            {
                interactingObj?.fingerOnShark = false;
            }
        }
        if (Input.Touches.Count == 0)
        {
            Array.ForEach(sharks, shark => shark.fingerOnShark = false);
        }
    }

    /// <summary>With one shark held, the boy makes ready to dive: the other one is all that stops him.</summary>
    private void ShowTheBoyReady()
    {
        var isReady = sharks.Any(shark => shark.fingerOnShark);
        var puppet = standingBoyObj.Puppet;
        if (isReady != (puppet.Pose == Pose.Reach))
        {
            standingBoyObj.Act(isReady ? Pose.Reach : Pose.Stand, isReady ? Expression.Happy : Expression.InLove);
        }
    }

    /// <summary>Before any shark is held, the boy flinches each time one swims close to his shore.</summary>
    private void ShyFromTheSharks()
    {
        if (sharks.Any(shark => shark.fingerOnShark || !shark.Enabled))
        {
            isShying = false;
            return;
        }
        var boy = standingBoyObj.Position;
        var isNear = sharks.Any(shark => Vec2.Distance(shark.Node.Position, boy) < FrightDistance);
        if (isNear != isShying)
        {
            isShying = isNear;
            standingBoyObj.Act(isNear ? Pose.Shiver : Pose.Stand, isNear ? Expression.Scared : Expression.InLove);
        }
    }

    private void Swim()
    {
        swimmingBoyObj.Position = Vec2.MoveTowards(swimmingBoyObj.Position, movePos, SwimSpeed * Time.Delta);

        // He swims behind a shark that lies nearer, in front of one farther off, and never across a face.
        foreach (var shark in sharks)
        {
            shark.Node.Order = swimmingBoyObj.Order + (shark.Node.Position.Y < swimmingBoyObj.Position.Y ? 1 : -1);
        }
        if (swimmingBoyObj.Position == movePos)
        {
            Solve(swimmingBoyObj);
        }
    }
}
