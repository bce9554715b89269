namespace Zubi.MiniGames.ZubiBreak;

/// <summary>The stepping stones with Zubi and the crabs. It only shows things, so the game and the clip share it.</summary>
public sealed class Lagoon
{
    private const float TapReach = 0.42f;

    private static readonly Vec2 Middle = (0, 0.05f);
    private static readonly Vec2 Spacing = (0.59f, 0.71f);

    public Lagoon(Node parent)
    {
        parent.AddBackdrop(ZubiBreakArt.Lagoon);
        var board = parent.Child("Board");
        Cells = [.. Hex.All.Select(cell => board
            .Child($"Cell {cell.X} {cell.Y}", PlaceOf(cell))
            .Add(new LogicZubiBreakHexagon { Indexes = cell }))];
        Runaway = new LogicZubiBreakZubi(board);
    }

    /// <summary>By cell index.</summary>
    public LogicZubiBreakHexagon[] Cells { get; }

    public LogicZubiBreakZubi Runaway { get; }

    public static Vec2 PlaceOf(Hex cell) =>
        Middle + Spacing * new Vec2(cell.X - Hex.Centre.X, cell.Y - Hex.Centre.Y + cell.X % 2 / 2f);

    /// <summary>The nearest stone to a world point, so that the gaps count too; null in open water.</summary>
    public static Hex? CellAt(Vec2 point)
    {
        var nearest = Hex.All.MinBy(cell => Vec2.Distance(PlaceOf(cell), point));
        return Vec2.Distance(PlaceOf(nearest), point) <= TapReach ? nearest : null;
    }

    public void Show(HexBoard board)
    {
        foreach (var cell in Cells)
        {
            // Hidden first, so that a crab that stays grows anew with the rest.
            cell.ChangeEmpty(true);
            cell.ChangeEmpty(board.IsEmpty(cell.Indexes));
        }
        Runaway.Appear(PlaceOf(board.Zubi));
    }

    public void Block(Hex cell) => Cells[cell.Index].ChangeEmpty(false);

    /// <summary>A debugging aid: writes on each stone its distance from Zubi.</summary>
    public void WriteNumbers(HexBoard board)
    {
        foreach (var (cell, distance) in Cells.Zip(board.DistancesFrom([board.Zubi])))
        {
            var label = cell.Node.FindAllBelow<Label>().FirstOrDefault() ?? cell.Node.AddLabel("", Vec2.Zero, Vec2.Zero, 40, Theme.Ink);
            label.Text = distance == HexBoard.Unreachable ? "" : distance.AsText();
        }
    }
}
