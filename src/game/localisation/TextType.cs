namespace Zubi.Localisation;

/// <summary>The letter case in which a label shows its word.</summary>
public enum TextType
{
    Default,
    LowerCase,
    UpperCase,
}
