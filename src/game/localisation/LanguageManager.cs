namespace Zubi.Localisation;

public delegate void OnLanguageChange();

/// <summary>Tells the labels on screen that the texts were rewritten. One stands in the main scene, on a node with its tag.</summary>
public sealed class LanguageManager : Script
{
    public const string Tag = "LanguageEvent";

    public event OnLanguageChange? LanguageChangeEvent;

    public static LanguageManager? Find() => Scenes.FindWithTag(Tag)?.Find<LanguageManager>();

    public void LanguageChange() => LanguageChangeEvent?.Invoke();
}
