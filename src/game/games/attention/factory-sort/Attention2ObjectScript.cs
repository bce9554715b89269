/*
 * Animates one box through its life on the belt: stepping forward, growing at the front, rocking
 * after a wrong sort, then dropping into a bin and being destroyed. The movements are tweens,
 * except the rocking, which OnStep turns while failAnim is set. ParcelKind attaches the script to
 * spawned pieces that ask for it.
 */
namespace Zubi.MiniGames.FactorySort;

/// <summary>A box on the conveyor. It steps forward, grows at the front, and drops into a bin.</summary>
public sealed class Attention2ObjectScript : Script
{
    public const float WaitingScale = 0.8f;
    public const float StepSeconds = 0.1f;

    private const float GrowSeconds = 0.23f;
    private const float DropSeconds = 0.23f;
    private const float RockDegrees = 10;
    private const float RockDegreesPerSecond = 300;
    private const int BehindGateOrder = -51;
    private const float CrossShare = 0.55f;

    private bool failAnim;
    private bool reverseFailAnim;

    public int Kind => Node.Get<ObjectId>().id;

    public void SetObjectOrder(bool isBehindGate) => Node.Order = isBehindGate ? BehindGateOrder : 0;

    public Tween stepForward(Vec2 stepPos) => Node.TweenLocalPosition(stepPos, StepSeconds).Eased(Ease.Linear);

    public void Grow() => Node.TweenScale(1, GrowSeconds);

    /// <summary>Rocks until it is moved into a bin, with a cross on it that says which box went wrong.</summary>
    public void FailAnim()
    {
        failAnim = true;
        Node.AddSprite(KitArt.Cross, Vec2.Zero, Node.Size.X * CrossShare).Node.Named("WrongSort").With(new TrueFalseAnimation());
    }

    public Tween TrueMove(Vec2 movePos)
    {
        // Ends the rocking, so OnStep no longer turns the box while it drops.
        failAnim = false;
        Node.Order = 2;
        Node.TweenScale(0, DropSeconds).Eased(Ease.InCubic);
        // The jump and the shrinking both take 0.23 seconds, so the box has reached nothing when
        // it is destroyed. Using the box after this tween is not possible.
        return Node.TweenJump(movePos, 0.5f, DropSeconds).Then(Node.Destroy);
    }

    protected override void OnStep()
    {
        if (failAnim)
        {
            var target = reverseFailAnim ? -RockDegrees : RockDegrees;
            Node.Angle = Maths.MoveTowards(Node.Angle, target, RockDegreesPerSecond * Time.Delta);
            // Flips the target once the angle has reached it. At 300 degrees a second, the first
            // lean of 10 takes about 0.03 seconds and each full swing of 20 about 0.07.
            reverseFailAnim ^= Node.Angle == target;
        }
    }
}

internal sealed class ParcelKind : IPieceKind
{
    private const float ToyShare = 0.64f;

    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        // A record of another sort, or a piece without both its front and back pictures, is left
        // unchanged.
        if (!record.Attention2Object
            || piece.FindChild(ObjectSpawner.FrontName) is not { } toy || piece.FindChild(ObjectSpawner.BackName) is not { } shadow)
        {
            return;
        }
        (toy.Size, toy.LocalPosition) = (toy.Size * ToyShare, (0, -0.05f));
        (shadow.Scale, shadow.LocalPosition) = ((1.08f, 1), (0, -0.08f));
        piece.Add(new Attention2ObjectScript());
    }
}
