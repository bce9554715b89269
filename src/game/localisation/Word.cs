namespace Zubi.Localisation;

/// <summary>Names one text, whatever the language: a numbered entry of the table, or a named extra.</summary>
public readonly record struct Word(int Table, int Group, int Slot)
{
    /// <summary>The key of an extra; null for a numbered entry.</summary>
    public string? Name { get; private init; }

    /// <summary>The text in the current language, or "" where nothing is written.</summary>
    public string Text => Language.words[this];

    /// <summary>A word outside the numbered table. A language that lacks it shows the English one.</summary>
    public static Word Extra(string name) => new() { Name = name };

    /// <summary>The entry <paramref name="slots"/> further on, for runs such as the colours and the units.</summary>
    public static Word operator +(Word first, int slots) => first with { Slot = first.Slot + slots };

    /// <summary>The key as the text files write it.</summary>
    public override string ToString() => Name ?? $"{Table}.{Group}.{Slot}";
}
