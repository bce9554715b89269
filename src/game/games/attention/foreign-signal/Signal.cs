namespace Zubi.MiniGames.ForeignSignal;

/// <summary>What a button shows, and on which side of its pair it is.</summary>
public readonly record struct SignalKey(Side Side, ObjectColor Colour, int Digit);

/// <summary>The password: the wanted button's digit, with its side, its colour or both.</summary>
public sealed record Signal(SignalKey Wanted, bool NamesSide, bool NamesColour)
{
    public string Text => string.Join(' ', new[]
    {
        NamesSide ? (Wanted.Side == Side.Left ? Words.Left : Words.Right).Text : null,
        NamesColour ? ColourWord.Text : null,
        Wanted.Digit.AsText(),
    }.OfType<string>());

    private Word ColourWord => Wanted.Colour == ObjectColor.Red ? Words.Red : Wanted.Colour == ObjectColor.Blue ? Words.Blue : Words.Pink;

    public bool Names(SignalKey key) =>
        key.Digit == Wanted.Digit && (!NamesSide || key.Side == Wanted.Side) && (!NamesColour || key.Colour == Wanted.Colour);
}

/// <param name="Keys">Pair by pair, the left button before the right one.</param>
public sealed record SignalPuzzle(IReadOnlyList<SignalKey> Keys, Signal Signal);
