namespace Zubi.MiniGames.Game2984;

/// <summary>An alien in the square. It grows in, reports a tap, struggles when it is found out, and shrinks away.</summary>
public sealed class Attention3ObjectScript(Alien alien) : Script
{
    private const float GrowSeconds = 0.25f;
    private const float ShrinkSeconds = 0.2f;
    private const float SwingSeconds = 0.1f;
    private const float SwingDegrees = 25;
    private const float SwingPull = 50;
    private const float FlightSpeed = 4;
    private static readonly Colour PickedGround = Theme.Wrong.WithAlpha(0.8f);

    private Node? Ufo;
    private Node? ground;
    private Ellipse? shadow;
    private bool failAnim;
    private float failAnimTimer;
    private float moveRotation;

    public Alien Alien => alien;
    public bool isGoalObject { get; set; }
    public Action<Attention3ObjectScript>? Tapped { get; set; }

    public void RiseDownObjects() => Node.PopOut(seconds: ShrinkSeconds);
    public void FailAnimation() => failAnim = true;

    /// <summary>Shows that a touch took this one for the odd alien: it starts, and the ground under it reddens.</summary>
    public void Picked()
    {
        Node.Nudge();
        shadow?.Colour = PickedGround;
    }

    public void GoToUfo(Node ufo)
    {
        // Its shadow stays behind.
        Node.DestroyChildren();
        (Ufo, Node.Order) = (ufo, 1);
    }

    protected override void OnAttach()
    {
        Node.Get<Sprite>().FlipX = alien.Facing == Side.Left;

        // Only the body answers, which leaves room to begin a swipe between two aliens.
        Node.Get<BoxCollider>().Size = Node.Size * new Vec2(0.7f, 0.9f);
        ground = Node.Child("Ground").Ordered(-1);
        shadow = ground.AddEllipse((0, -0.48f * Node.Size.Y), (1.3f, 0.24f), Colour.Black.WithAlpha(0.25f));
        Node.PopIn(seconds: GrowSeconds);
    }

    protected override void OnPress() => Tapped?.Invoke(this);

    protected override void OnStep()
    {
        if (failAnim)
        {
            Struggle();
        }
        if (Ufo is not null)
        {
            // The clip shows the square at another scale than the world's.
            var goal = Node.Parent?.ToLocal(Ufo.Position) ?? Ufo.Position;
            Node.LocalPosition = Vec2.MoveTowards(Node.LocalPosition, goal, FlightSpeed * Time.Delta);
        }
    }

    private void Struggle()
    {
        failAnimTimer += Time.Delta;
        Node.Angle = Maths.MoveTowards(Node.Angle, moveRotation, failAnimTimer * SwingPull);
        ground?.Angle = -Node.Angle;
        if (failAnimTimer >= SwingSeconds)
        {
            (moveRotation, failAnimTimer) = (moveRotation < 0 ? SwingDegrees : -SwingDegrees, 0);
        }
    }
}

internal sealed class AlienKind : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.Attention3Object)
        {
            piece.Add(new Attention3ObjectScript(new Alien(record.RecivedAlienType, record.recivedColor, record.side)));
        }
    }
}
