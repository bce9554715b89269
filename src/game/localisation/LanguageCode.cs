namespace Zubi.Localisation;

/// <summary>The numbers under which the choice of language is stored.</summary>
public static class LanguageCode
{
    /// <summary>No choice yet: follow the system's language.</summary>
    public const int System = 0;

    public const int English = 1;
    public const int Turkish = 2;
    public const int German = 3;
    public const int Spanish = 4;
    public const int French = 5;
    public const int Italian = 6;
    public const int Russian = 7;
}
