namespace Zubi.Tests;

/// <summary>For tests that run once in each of the languages.</summary>
public static class EveryLanguage
{
    public static TheoryData<int> Codes => [.. Translation.All.Select(language => language.Code)];
}
