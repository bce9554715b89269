namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>A suspect, standing on its node. It can be picked once.</summary>
/// <param name="pick">Tells whether the pick was accepted.</param>
public sealed class CrimeCriminalScript(Picture face, Func<CrimeCriminalScript, bool> pick) : LineUpPiece
{
    private static readonly Vec2 Size = (1.75f, 2.275f);

    public bool trueObject { get; init; }
    public bool isClicked { get; private set; }

    protected override void OnAttach()
    {
        Node.Size = Size;
        Node.Standing().With(new BoxCollider()).AddShadow((0, 0.03f), 1.2f);
        Node.AddSprite(face, Vec2.Zero, Size).Node.Standing();
        Node.PopIn(seconds: PopSeconds);
    }

    protected override void OnPress() => isClicked = isClicked || pick(this);
}
