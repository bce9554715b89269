namespace Zubi.Tricky.Puzzles;

/// <summary>Brakes the board while it is held, starts it again a second later, and judges each throw.</summary>
internal sealed class Level1_43Script : LevelScript
{
    private const float RestSeconds = 1;

    // Screen pixels: a drag that goes up at least this far throws; one that doesn't only shakes the dart in the hand.
    private const float FlickPixels = 40;

    // World units: the dart strikes no nearer than this to the rim, nor to a finger resting on the board.
    private const float RimMargin = 0.45f;
    private const float FingerClearance = 0.45f;

    private float reStartTimer;
    private Vec2 pressedAt;
    private long? dartFinger;

    public required Rotater Target { get; init; }
    public required Level1_43_2Script dart { get; init; }

    protected override void OnStart()
    {
        dart.Node.Data.Tapped += () => Throw(Target.Node.Position);
        dart.Node.Data.DraggedInVain += Flung;
    }

    /// <summary>A finger rests on the board: the one that took it, or another left there while the dart is thrown.</summary>
    private bool IsHeld => Manager.interactingGameObject == Target.Node || RestingFingers.Any(Target.Node.Get<Collider>().Contains);

    // Not the finger that carries the dart, even over the board, and not the one that throws, which has just been lifted.
    private IEnumerable<Vec2> RestingFingers =>
        Input.Touches.Where(touch => !touch.IsOver && touch.Id != dartFinger).Select(touch => touch.WorldPosition);

    protected override void OnFrame()
    {
        if (Input.PointerPressed && dart.Node.Data.touching)
        {
            pressedAt = Input.PointerPosition;
            dartFinger = Input.Touches.FirstOrDefault(touch => touch.Phase == TouchPhase.Began).Id;
        }
        else if (!dart.Node.Data.touching)
        {
            dartFinger = null;
        }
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

    /// <summary>Let go over the board, the dart flies where the finger points; flicked up short of it, at the bull.</summary>
    private void Flung()
    {
        var (releasedAt, board) = (Input.PointerPosition, Target.Node.Get<Collider>());
        if (board.Contains(Input.PointerWorldPosition))
        {
            Throw(Input.PointerWorldPosition);
        }
        else if (releasedAt.Y - pressedAt.Y >= FlickPixels)
        {
            Throw(Target.Node.Position);
        }
        else
        {
            dart.Node.Wobble();
        }
    }

    private void Throw(Vec2 aim)
    {
        if (!dart.animationEnded)
        {
            return;
        }
        if (Target.Turn)
        {
            dart.FailShoot(Struck(aim), () => Fail());
        }
        else
        {
            Target.Finished = true;
            dart.GoalShoot(Struck(aim));
            Solve();
        }
    }

    // Where the dart's tip goes in: on the board's face, and beside a finger that rests there rather than under it.
    private Vec2 Struck(Vec2 aim)
    {
        var centre = Target.Node.Position;
        var reach = Target.Node.WorldBox.Size.X / 2 - RimMargin;
        if (Vec2.Distance(aim, centre) > reach)
        {
            aim = centre + (aim - centre).Normalised * reach;
        }
        foreach (var finger in RestingFingers)
        {
            if (Vec2.Distance(aim, finger) < FingerClearance)
            {
                aim = finger + Level1_43_2Script.Shaft * FingerClearance;
            }
        }
        return aim;
    }
}
