namespace Zubi.Localisation;

/// <summary>For scene descriptions: labels that follow the language.</summary>
public static class LocalisedLabels
{
    /// <summary>A child that shows <paramref name="word"/>, wrapped and shrunk to fit its box.</summary>
    public static Label AddLabel(
        this Node parent, Word word, Vec2 at, Vec2 size, float fontSize, Colour colour,
        FontWeight weight = FontWeight.Bold, TextAlign align = TextAlign.Centre) =>
        parent.AddLabel("", at, size, fontSize, colour, weight, align).Localised(word);

    /// <summary>Makes a label show <paramref name="word"/>, at once and in every later language.</summary>
    public static Label Localised(this Label label, Word word, TextType textType = TextType.Default)
    {
        label.Node.Add(new TextLocalizer(word, textType)).LocalCheckLanguage();
        return label;
    }
}
