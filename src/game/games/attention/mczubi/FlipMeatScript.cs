namespace Zubi.MiniGames.McZubi;

/// <summary>A meat on the grill. It cooks, reports a tap or its own burning, and frees its spot when it is gone.</summary>
public sealed class FlipMeatScript(FlipManager manager, MeatView view) : Script
{
    private const float SizzleVolume = 0.2f;
    private const float WastedSeconds = 0.4f;

    private readonly Vec2 StartPos = view.Node.LocalPosition;
    private float timer;
    private float reactionTime;

    /// <summary>It is still on the grill, and can be tapped.</summary>
    public bool burn { get; private set; } = true;

    public FlipMeatStatus thisMaterialStatus => view.Status;

    protected override void OnAttach() => Node.Add(new CircleCollider());
    protected override void OnFirstFrame() => Sound_Manager.PlaySound(Sound.Flip_NewMeat, volume: SizzleVolume);

    protected override void OnStep()
    {
        if (burn && view.IsGrown && !manager.paused)
        {
            timer += Time.Delta;
            view.ShowCookedFor(timer);
            if (thisMaterialStatus == FlipMeatStatus.burntOut)
            {
                Leave(DestroyBuntOut());
            }
        }
        reactionTime += thisMaterialStatus == FlipMeatStatus.cooked ? Time.Delta : 0;
    }

    protected override void OnPress()
    {
        if (burn && !manager.paused)
        {
            manager.Click(thisMaterialStatus, Node, reactionTime);
            Leave(thisMaterialStatus == FlipMeatStatus.cooked ? view.TongsMove() : view.Shrink(WastedSeconds));
        }
    }

    private void Leave(IEnumerable<Wait> exit)
    {
        burn = false;

        // On its way out it must not catch a tap meant for a meat beneath.
        Node.Get<Collider>().Enabled = false;
        Run(Destroying(exit));
    }

    private IEnumerable<Wait> DestroyBuntOut()
    {
        yield return Wait.Seconds(MeatView.StepSeconds);
        manager.Click(FlipMeatStatus.burntOut, Node, reactionTime);
        yield return Wait.For(view.Shrink(MeatView.StepSeconds));
    }

    private IEnumerable<Wait> Destroying(IEnumerable<Wait> exit)
    {
        yield return Wait.For(exit);

        // A restart in this very tick has laid out all spots anew.
        if (Node.IsAlive())
        {
            manager.AddLocation(StartPos);
            Node.Destroy();
        }
    }
}
