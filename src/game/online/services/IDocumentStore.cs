namespace Zubi.Online;

/// <summary>
/// A stored document. A value is a string, bool, long, double, UTC <see cref="DateTime"/>, <see cref="DocumentReference"/>,
/// a list of values, a map from text to values, or null.
/// </summary>
public sealed record Document(string Id, IReadOnlyDictionary<string, object?> Fields, bool Exists = true);

public sealed record DocumentReference(string Collection, string Id);

/// <summary>Replaces one whole document. Without an identifier, the store makes a new one.</summary>
public sealed record DocumentWrite(string Collection, string? Id, IReadOnlyDictionary<string, object?> Fields);

public interface IDocumentStore
{
    /// <summary>Writes all of the batch or none of it.</summary>
    void Commit(IReadOnlyList<DocumentWrite> batch, Action<Outcome> done);

    void Read(DocumentReference document, Action<Outcome<Document>> done);

    void ReadAll(string collection, Action<Outcome<IReadOnlyList<Document>>> done);
}
