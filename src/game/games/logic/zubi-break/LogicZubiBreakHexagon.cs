/*
 * Draws a stone and holds its crab, which is made once and then shown or hidden. Lagoon drives it
 * through ChangeEmpty and ChangePause; ChangeEmpty needs the crab's node, so it must come after
 * OnAttach.
 */
namespace Zubi.MiniGames.ZubiBreak;

/// <summary>One stepping stone. Those on the border are golden, and point the way out.</summary>
public sealed class LogicZubiBreakHexagon : Script
{
    private static readonly Colour ArrowColour = Colour.Rgb(0xD9892B);

    private readonly LogicZubiBreakBlockChild _childBlockObject = new();

    public required Hex Indexes { get; init; }

    public void ChangeEmpty(bool isEmpty) => _childBlockObject.Node.Active = !isEmpty;
    public void ChangePause(bool isPaused) => _childBlockObject.IsPaused = isPaused;

    protected override void OnAttach()
    {
        Node.AddSprite(Indexes.IsEdge ? ZubiBreakArt.ShoreStone : ZubiBreakArt.Stone, (0, -0.04f), 0.765f);
        if (Indexes.IsEdge)
        {
            // The arrow is drawn pointing right and then turned. Columns are tested first, so the
            // corner (0, 0) points left and not down.
            var outwards = Indexes.X == 0 ? 180 : Indexes.X == Hex.Side - 1 ? 0 : Indexes.Y == 0 ? -90 : 90;
            Node.AddLine([(-0.04f, 0.1f), (0.06f, 0), (-0.04f, -0.1f)], 0.055f, ArrowColour).Node.Turned(outwards);
        }
        Node.AddSprite(ZubiBreakArt.Crab0, (0, 0.06f), 0.74f).Node.Ordered(1).Hidden().Add(_childBlockObject);
    }
}
