namespace Zubi.Tricky.Puzzles;

/// <summary>On the screen's border: the eagle vanishes when it is dropped there, which opens the way to the sea.</summary>
internal sealed class Level1_145_2Script : Script
{
    private const float VanishSeconds = 0.2f;
    private const float EffectSeconds = 5;

    /// <summary>About how far the feathers fly, so that the burst is kept clear of the header and the buttons.</summary>
    private static readonly Vec2 BurstSize = (2.4f, 2.4f);

    private bool hideStatus;

    public required Level1_145Script manager { get; init; }
    public required Node goalObj { get; init; }
    public required Template fatherFx { get; init; }

    protected override void OnAttach() => Node.DropTarget(dropped =>
    {
        if (dropped.Name == "eagle" && !hideStatus)
        {
            hideStatus = true;
            Run(HideObject(dropped));
        }
    });

    private IEnumerable<Wait> HideObject(Node eagle)
    {
        manager.Marvel();
        eagle.Settle().TweenScale(0, VanishSeconds);
        yield return Wait.Seconds(VanishSeconds);
        manager.TakeHeart();
        var burst = Box.Around(eagle.Position, BurstSize);
        var playArea = GameManager.Of(Node).PlayAreaInWorld(Node);
        Scenes.Instantiate(fatherFx, eagle.Position + burst.ShiftInto(playArea)).Destroy(EffectSeconds);
        goalObj.Active = true;
    }
}
