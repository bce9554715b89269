/*
 * Builds the vault puzzle, which starts with the password on a note and moves on to a numpad when
 * the okay button calls Confirm. Stage creates the parent nodes and an empty key dictionary first,
 * hands them to Level1_99Script, and only then lays out the pad, whose callbacks need that script.
 * Working keys feed columnInput and bare sockets call ShowLostKey, while solving swaps the pad and
 * columns for the open vault.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>
/// The vault has lost half its keys, among them the password's 4 and 6. Presses add up: the 2 makes both. Each bare
/// socket still bears its lost digit, and a tap on it shows the 2 key pressing out that digit.
/// </summary>
internal sealed class EnterThePassword() : PuzzleScene(number: 99)
{
    /// <summary>
    /// Each digit has to be a sum of working keys that never overshoots: 9, 5 and 7 have their own
    /// key, 4 is 2 + 2 and 6 is 2 + 2 + 2.
    /// </summary>
    private static readonly int[] Password = [9, 5, 7, 4, 6];
    private static readonly int[] WorkingKeys = [2, 5, 7, 9];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Plain);
        var vault = stage.Stand(Level099Art.Vault, x: 0, size: 6.2f, on: -3.6f);
        var note = stage.Place(Level099Art.Note, at: (0, 0.1f), size: 4.2f).Turned(3).Touchable();
        note.AddLabel(string.Join(' ', Password.Select(digit => digit.AsText())), (0, 0), (3.8f, 1.4f), 150, Theme.Ink, FontWeight.Black);

        var (numpad, columns) = (stage.Root.Child("Numpad"), stage.Root.Child("Columns"));
        var okay = stage.Root.Child("Okay");
        var keys = new Dictionary<int, Node>();
        // The script keeps a reference to this dictionary, so the keys added in the loop below
        // reach it although it is still empty here.
        var entry = stage.Direct(new Level1_99Script
        {
            keys = keys,
            pwNumber = Password,
            pw = note,
            confirmButton = okay,
            numpad = numpad,
            pwLayout = columns,
            columnText = [.. Password.Select((_, index) => Column(columns, index))],
        });
        okay.AddButton(Words.Okay.Text, (0, -1.9f), (2.4f, 0.85f), Theme.Right, entry.Confirm);
        foreach (var value in Enumerable.Range(1, 9))
        {
            // Rows run downwards from 1: the 6 gives DivRem(5, 3) = (1, 2), so it sits at x 1.08,
            // y -0.9.
            var (row, column) = Math.DivRem(value - 1, 3);
            var at = new Vec2((column - 1) * 1.08f, 0.15f - row * 1.05f);
            if (WorkingKeys.Contains(value))
            {
                var key = numpad.AddButton(value.AsText(), at, (0.96f, 0.9f), Theme.Memory, () => entry.columnInput(value));
                key.Node.FindAllBelow<Label>().First().FontSize = 96;
                keys[value] = key.Node;
            }
            else
            {
                var socket = numpad.AddSprite(Level099Art.EmptySocket, at, 0.96f).Node;
                socket.AddLabel(value.AsText(), (0, 0.15f), (0.5f, 0.36f), 64, LostDigit, FontWeight.Black);
                socket.Tappable(() => entry.ShowLostKey(socket, value));
            }
        }
        stage.WhenSolved(() =>
        {
            numpad.Active = columns.Active = false;
            vault.Show(Level099Art.VaultOpen);
            stage.Place(Level042Art.ChestOpen, at: (0.2f, -1.85f), size: 2.6f).PopIn().Emit(Stock.Coin, at: (0, 0.6f));
        });
    }

    /// <summary>The faded print of a lost key's digit on its socket's floor.</summary>
    private static readonly Colour LostDigit = Colour.Rgb(0x6F69A8);

    /// <summary>
    /// Centred for five columns, from x -1.64 to 1.64. The label must be the panel's child, because
    /// the script hangs each "+N" on the label's parent.
    /// </summary>
    private static Label Column(Node row, int index) =>
        row.AddPanel(((index - 2) * 0.82f, 1.55f), (0.74f, 1), Theme.Ink, 0.14f).Node
            .AddLabel("", Vec2.Zero, (0.7f, 0.9f), 110, Colour.White, FontWeight.Black);
}
