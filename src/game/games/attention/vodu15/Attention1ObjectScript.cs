namespace Zubi.MiniGames.Vodu15;

/// <summary>A creature or gadget in the pasture. It grows in, reports a tap, and is beamed up.</summary>
public sealed class Attention1ObjectScript(ObjectType type, ObjectColor colour) : Script
{
    private const float AppearingVolume = 0.5f;

    private Node? tempBeamZone;
    private float timer;

    public ObjectType thisObjectType => type;
    public ObjectColor thisObjColor => colour;

    /// <summary>Null for an object that is only on show, and makes no sound.</summary>
    public Action<Attention1ObjectScript>? Tapped { get; set; }

    /// <summary>Starts the flight to one of the beam's points, where the object is destroyed.</summary>
    public void DestroyThisObject(IReadOnlyList<Node> ufoBeamPoints)
    {
        (tempBeamZone, timer) = (Rand.Decoration.Pick(ufoBeamPoints), 0);
        Node.Get<BoxCollider>().Enabled = false;
    }

    public static void PlayAppearingSound() => Sound_Manager.PlaySound(Sound.Vodu15ObjectsAppearing, volume: AppearingVolume);

    protected override void OnFirstFrame()
    {
        Node.SetScale(0);
        if (Tapped is not null)
        {
            PlayAppearingSound();
        }
    }

    protected override void OnPress() => Tapped?.Invoke(this);

    // Each step covers a growing share of what is left, so that both moves start softly and end within a second.
    protected override void OnStep()
    {
        timer += Time.Delta;
        Node.Scale = Vec2.Lerp(Node.Scale, tempBeamZone is null ? Vec2.One : Vec2.Zero, timer);
        if (tempBeamZone is null)
        {
            return;
        }
        Node.Position = Vec2.Lerp(Node.Position, tempBeamZone.Position, timer);
        if (Node.Position == tempBeamZone.Position)
        {
            Node.Destroy();
        }
    }
}

internal sealed class QuarryKind : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.Attention1Object)
        {
            piece.Add(new Attention1ObjectScript(record.recivedObjectType, record.recivedColor));
        }
    }
}
