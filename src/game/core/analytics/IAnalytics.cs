namespace Zubi.Core;

/// <summary>Takes analytics events. It neither blocks nor throws: the game never depends on it.</summary>
public interface IAnalytics
{
    /// <summary>Each value is a <c>string</c>, an <c>int</c> or a <c>float</c>.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
