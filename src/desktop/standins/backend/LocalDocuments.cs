using Microsoft.Data.Sqlite;
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

internal sealed class LocalDocuments(BackendFile file, IAccountService accounts) : IDocumentStore
{
    public void Commit(IReadOnlyList<DocumentWrite> batch, Action<Outcome> done) =>
        Answer.When(file.Run(sql => batch.Sum(write => Put(sql, write))), done);

    public void Read(DocumentReference document, Action<Outcome<Document>> done) => Answer.When(file.Run(sql => Get(sql, document)), done);

    public void ReadAll(string collection, Action<Outcome<IReadOnlyList<Document>>> done)
    {
        var userId = accounts.CurrentUser?.UserId ?? "";
        if (collection != Collections.Community)
        {
            Answer.When(file.Run<IReadOnlyList<Document>>(sql => sql.Query(
                "SELECT id, fields FROM documents WHERE collection = $1 ORDER BY rowid", ToDocument, collection)), done);
            return;
        }

        var work = file.Run(sql => (Figures: CommunityFigures.Compute(sql, userId), Unsound: CommunityFigures.Unsound(sql)));
        Answer.When(work, outcome =>
        {
            foreach (var document in outcome.Value.Unsound ?? [])
            {
                Log.Warning($"The document {document} of the backend file cannot be read as a round; the community figures leave it out.");
            }

            done(outcome.Succeeded ? Outcome.Of<IReadOnlyList<Document>>(outcome.Value.Figures) : Outcome.Failure<IReadOnlyList<Document>>(outcome.Error!));
        });
    }

    private static int Put(BackendTransaction sql, DocumentWrite write) => sql.Execute(
        "INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)",
        write.Collection,
        write.Id ?? Guid.NewGuid().ToString("N"),
        DocumentJson.Write(write.Fields));

    private static Document Get(BackendTransaction sql, DocumentReference document) =>
        sql.Query("SELECT id, fields FROM documents WHERE collection = $1 AND id = $2", ToDocument, document.Collection, document.Id)
            .SingleOrDefault() ?? new Document(document.Id, new Dictionary<string, object?>(), Exists: false);

    private static Document ToDocument(SqliteDataReader row) => new(row.GetString(0), DocumentJson.Read(row.GetString(1)));
}
