/*
 * Stores documents as JSON rows, running each call as one BackendFile job and passing the result
 * on through Answer.When. The community collection is different: its documents are computed from
 * the uploaded rounds at each request.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

internal sealed class LocalDocuments(BackendFile file, IAccountService accounts) : IDocumentStore
{
    /// <summary>
    /// The batch shares one transaction, so a write that throws undoes the others. Sum is what
    /// makes each Put run.
    /// </summary>
    public void Commit(IReadOnlyList<DocumentWrite> batch, Action<Outcome> done) =>
        Answer.When(file.Run(sql => batch.Sum(write => Put(sql, write))), done);

    public void Read(DocumentReference document, Action<Outcome<Document>> done) => Answer.When(file.Run(sql => Get(sql, document)), done);

    public void ReadAll(string collection, Action<Outcome<IReadOnlyList<Document>>> done)
    {
        // Taken before the job is queued, since the user may have changed by the time it runs.
        var userId = accounts.CurrentUser?.UserId ?? "";
        if (collection != Collections.Community)
        {
            // Replacing a row gives it a new rowid, so a document that is written again moves to
            // the end.
            const string InOrder = "SELECT id, fields FROM documents WHERE collection = $1 ORDER BY rowid";
            var documents = file.Run<IReadOnlyList<Document>>(sql => [.. sql.Query(InOrder, ToDocument, collection).OfType<Document>()]);
            Answer.When(documents, done);
            return;
        }

        var work = file.Run(sql => (Figures: CommunityFigures.Compute(sql, userId), Unsound: CommunityFigures.Unsound(sql)));
        Answer.When(work, outcome =>
        {
            // A default tuple holds a null list, and the fallback lets a failure get past this
            // loop to the callback.
            foreach (var document in outcome.Value.Unsound ?? [])
            {
                Log.Warning($"The document {document} of the backend file cannot be read as a round; the community figures leave it out.");
            }

            done(outcome.Succeeded
                ? Outcome.Of<IReadOnlyList<Document>>(outcome.Value.Figures)
                : Outcome.Failure<IReadOnlyList<Document>>(outcome.Error!));
        });
    }

    /// <summary>
    /// A write without an id adds a row under a fresh one; a write with an id replaces all the
    /// fields, without merging.
    /// </summary>
    private static int Put(BackendTransaction sql, DocumentWrite write) => sql.Execute(
        "INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)",
        write.Collection,
        write.Id ?? Guid.NewGuid().ToString("N"),
        DocumentJson.Write(write.Fields));

    /// <summary>
    /// A missing row and an unreadable one give the same answer, an empty document with Exists
    /// false.
    /// </summary>
    private static Document Get(BackendTransaction sql, DocumentReference document) =>
        sql.Query("SELECT id, fields FROM documents WHERE collection = $1 AND id = $2", ToDocument, document.Collection, document.Id)
            .SingleOrDefault(document => document is not null)
            ?? new Document(document.Id, new Dictionary<string, object?>(), Exists: false);

    // Whoever shares the file may have written anything into it: one such row must not make the rest unreadable.
    private static Document? ToDocument(SqliteDataReader row)
    {
        // A malformed time raises FormatException, and a reference array with fewer than two
        // entries IndexOutOfRangeException.
        try
        {
            return new Document(row.GetString(0), DocumentJson.Read(row.GetString(1)));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or IndexOutOfRangeException)
        {
            Log.Warning($"The document {row.GetString(0)} of the backend file cannot be read, and counts as missing: {error.Message}");
            return null;
        }
    }
}
