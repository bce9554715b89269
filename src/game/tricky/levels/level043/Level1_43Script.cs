namespace Zubi.Tricky.Puzzles;

/// <summary>Brakes the board while it is held, starts it again a second later, and judges each throw.</summary>
internal sealed class Level1_43Script : LevelScript
{
    private const float RestSeconds = 1;

    private float reStartTimer;

    public required Rotater Target { get; init; }
    public required Level1_43_2Script dart { get; init; }

    protected override void OnStart()
    {
        dart.Node.Data.Tapped += Throw;
        dart.Node.Data.Dropped += Throw;
    }

    /// <summary>A finger rests on the board: the one that took it, or another left there while the dart is thrown.</summary>
    private bool IsHeld => Manager.interactingGameObject == Target.Node ||
        Input.Touches.Any(touch => !touch.IsOver && Target.Node.Get<Collider>().Contains(touch.WorldPosition));

    protected override void OnFrame()
    {
        if (IsHeld)
        {
            Target.StopTurn();
            reStartTimer = 0;
        }
        else if ((reStartTimer += Time.Delta) > RestSeconds)
        {
            Target.StartTurn();
        }
    }

    private void Throw()
    {
        if (!dart.animationEnded)
        {
            return;
        }
        if (Target.Turn)
        {
            dart.FailShoot(() => Fail());
        }
        else
        {
            Target.Finished = true;
            dart.GoalShoot();
            Solve();
        }
    }
}
