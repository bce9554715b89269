namespace Zubi.MiniGames.ZodarOvud;

public enum AskParameter { type, color, itself }

/// <summary>Asks for one box by its type, its colour or its name.</summary>
public readonly record struct Question(AskParameter Ask, Kind Wanted)
{
    /// <summary>A type if only one box has it, or else such a colour, or else any box by its name.</summary>
    public static Question Draw(IReadOnlyList<Kind> hidden, Random random)
    {
        if (AloneIn(kind => (int)kind.Type) is [var odd] && hidden.Count > 2)
        {
            return new(AskParameter.type, odd);
        }
        var onlyOneColorHave = AloneIn(kind => (int)kind.Colour);
        return onlyOneColorHave.Length > 0
            ? new(AskParameter.color, random.Pick(onlyOneColorHave))
            : new(AskParameter.itself, random.Pick(hidden));

        Kind[] AloneIn(Func<Kind, int> trait) =>
            [.. hidden.GroupBy(trait).Where(group => group.Count() == 1).OrderBy(group => group.Key).Select(group => group.First())];
    }

    public bool IsAnsweredBy(Kind kind) => Ask switch
    {
        AskParameter.type => kind.Type == Wanted.Type,
        AskParameter.color => kind.Colour == Wanted.Colour,
        _ => kind == Wanted,
    };
}
