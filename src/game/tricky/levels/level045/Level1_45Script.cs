namespace Zubi.Tricky.Puzzles;

/// <summary>Leans the leaves under the finger, and revives the fish once they are bent for good.</summary>
internal sealed class Level1_45Script : LevelScript
{
    private const float FinishTimerSpeed = 0.5f;
    private const float LeanPerPixel = 0.08f;
    private const float MostLean = 28;
    private const float SpringSeconds = 0.7f;

    private bool wasHeld;

    public required Node leaves0 { get; init; }
    public required Node leaves1 { get; init; }
    public required Node fish { get; init; }
    public required Picture[] fishSprite { get; init; }
    public required Node Pool { get; init; }

    public void Bend() => Run(Revive());

    /// <summary>The leaves lean after the finger from their root, and spring back when it lets go: they want a flick.</summary>
    protected override void OnFrame()
    {
        var isHeld = Manager.interactingGameObject == leaves0;
        if (isHeld)
        {
            var pull = Input.PointerPosition.X - Manager.touchStartPos.X;
            leaves0.Angle = -Math.Clamp(pull * LeanPerPixel, -MostLean, MostLean);
        }
        else if (wasHeld)
        {
            leaves0.TweenAngle(0, SpringSeconds).Eased(Ease.OutElastic);
        }
        wasHeld = isHeld;
    }

    private IEnumerable<Wait> Revive()
    {
        (leaves0.Active, leaves1.Active) = (false, true);
        fish.Get<FlipBook>().Enabled = false;
        Pool.TweenScale(1, fishSprite.Length * FinishTimerSpeed);
        foreach (var picture in fishSprite)
        {
            fish.Show(picture);
            yield return Wait.Seconds(FinishTimerSpeed);
        }
        fish.Hop();
        Solve(fish);
    }
}
