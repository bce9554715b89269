namespace Zubi.Online;

public sealed record PageBlock(string Text, bool IsHeading);

/// <summary>Supplies what the web view shows.</summary>
public interface IWebPages
{
    Outcome<IReadOnlyList<PageBlock>> Load(string url);
}
