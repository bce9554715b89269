/*
 * Turns and moves one box, and attaches that behaviour to spawned pieces. FarmBoxKind finds the
 * front and back of a new piece and adds a Memory4Script, which starts open. The flip methods only
 * set a target angle, 0 for the picture or -180 for the back, and OnStep turns the node towards it
 * frame by frame.
 */
namespace Zubi.MiniGames.ZodarOvud;

/// <summary>A box on the cart. It slides in, turns between its picture and its back, and slides away.</summary>
public sealed class Memory4Script(Kind? content, Node picture, Node back) : Script
{
    private const float ClosedAngle = -180;
    private const float DegreesPerSecond = 500;
    private const float ArrivingSpeed = 15;
    private const float LeavingSpeed = 10;

    private static readonly Vec2 DestroyLoc = (0, -6);

    private float tempRotation;

    /// <summary>Null for an empty box.</summary>
    public Kind? Content => content;

    public bool objectSolved { get; set; }

    /// <summary>Chooses the sound of the next turn.</summary>
    public bool opened { get; private set; } = true;

    /// <summary>
    /// True once the turn has ended. The exact comparison works because MoveTowards stops on the
    /// target itself; a full half turn takes 180 / 500 = 0.36 s.
    /// </summary>
    public bool Rotated => Node.TurnY == tempRotation;

    /// <summary>
    /// Takes the node's present position as the goal, so the box must already be in its place on
    /// the rack when this is called.
    /// </summary>
    public void MoveStartPos()
    {
        var StartLoc = Node.LocalPosition;
        Node.LocalPosition = DestroyLoc;
        Slide(StartLoc, ArrivingSpeed);
    }

    public void SlideAway() => Slide(DestroyLoc, LeavingSpeed).Then(Node.Destroy);

    public void FlipToggle(bool flipState) => (opened, tempRotation) = (flipState, flipState ? 0 : ClosedAngle);

    public void PlayFlipSound() => Sound_Manager.PlaySound(opened ? Sound.FarmBoxFlippingClose : Sound.FarmBoxFlippingOpen);

    public void Flip()
    {
        if (Rotated && !objectSolved)
        {
            PlayFlipSound();
            FlipToggle(!opened);
        }
    }

    /// <summary>
    /// Shows the picture yet leaves opened false, so opened does not tell which side is in view. A
    /// box whose opened is already true makes no sound.
    /// </summary>
    public void ForcedOpen()
    {
        if (!opened)
        {
            PlayFlipSound();
        }
        (opened, tempRotation) = (false, 0);
    }

    public void ForcedClose()
    {
        Sound_Manager.PlaySound(Sound.FarmBoxFlippingClose);
        FlipToggle(false);
    }

    protected override void OnStep()
    {
        Node.TurnY = Maths.MoveTowards(Node.TurnY, tempRotation, DegreesPerSecond * Time.Delta);
        // The faces swap past -90 degrees, when the box is edge-on and the change can't be seen.
        back.Active = Node.TurnY < ClosedAngle / 2;
        picture.Active = !back.Active;
    }

    /// <summary>
    /// Fixes the speed and not the time, so farther boxes take longer: 4.5 units at speed 15 last
    /// 0.3 s.
    /// </summary>
    private Tween Slide(Vec2 to, float speed) =>
        Node.TweenLocalPosition(to, Vec2.Distance(Node.LocalPosition, to) / speed).Eased(Ease.Linear);
}

internal sealed class FarmBoxKind : IPieceKind
{
    private const float PictureShare = 0.74f;

    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        // A piece that did not ask for this script, or lacks either face, is left as it was.
        if (!record.useMemory4ObjScript
            || piece.FindChild(ObjectSpawner.FrontName) is not { } picture || piece.FindChild(ObjectSpawner.BackName) is not { } back)
        {
            return;
        }
        picture.Size *= PictureShare;
        back.Ordered(0).Hidden();
        var kind = record.recivedObjectType == ObjectType.Animal ? Kind.Of(record.animalType) : Kind.Of(record.fruitType);
        var box = piece.Add(new Memory4Script(record.childSprite is null ? null : kind, picture, back));
        if (record.MoveStartPos)
        {
            box.MoveStartPos();
        }
    }
}
