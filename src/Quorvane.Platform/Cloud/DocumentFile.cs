using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SQLitePCL;

namespace Quorvane.Platform;

/// <summary>
/// JSON documents in a SQLite file that several games may have open at once. Collections and ids are only ever
/// parameters, so any text is safe as either. A failure of the file is an <see cref="IOException"/>.
/// </summary>
public sealed class DocumentFile : IDisposable
{
    /// <summary>Four times the longest document that the game takes, a city's pack: a longer one is not read whole.</summary>
    public const int MostCharacters = 1024 * 1024;

    const int SecondsToWaitForOthers = 5;

    /// <summary>
    /// A body of at most the bound, or, for one that is surely longer, a text just past it: SQLite loads a whole value to
    /// cut it, and learns the length of one in bytes without loading it, and no character takes more than four.
    /// </summary>
    static readonly string BoundedBody =
        $"iif(octet_length(body) > {4 * MostCharacters}, printf('%.*c', {MostCharacters + 1}, ' '), substr(body, 1, {MostCharacters + 1}))";
    const string ById = "collection = $1 AND id = $2";
    const string Row = "documents (collection, id, body) VALUES ($1, $2, $3)";

    readonly Dictionary<string, Func<string, JObject?>> served = [];
    readonly SqliteConnection connection;
    readonly bool waitsForOthers;

    /// <param name="waitsForOthers">
    /// Whether a write waits for another program's to end; without, it throws a <see cref="FileBusyException"/> at once,
    /// and <see cref="WhenFree"/> tries it again on a later frame.
    /// </param>
    /// <exception cref="StartupException">The file cannot be opened.</exception>
    public DocumentFile(string path, bool waitsForOthers = true)
    {
        this.waitsForOthers = waitsForOthers;
        // The documents that a table of another program's making still holds go into the one that takes its place.
        List<string[]> salvaged = [];
        connection = Database.Open(
            path,
            opened =>
            {
                opened.DefaultTimeout = SecondsToWaitForOthers;
                var isOurs = opened.MakeTable(
                    "documents",
                    "collection TEXT NOT NULL, id TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (collection, id)"
                );
                if (!isOurs)
                {
                    salvaged = Readable(opened, $"SELECT collection, id, {BoundedBody} FROM documents", 3);
                    throw Database.ForeignTable("documents");
                }
                foreach (var row in salvaged)
                    opened.Execute($"INSERT OR REPLACE INTO {Row}", row[0], row[1], row[2]);
            }
        );
    }

    /// <summary>Computes, from its id, any document of the collection that the file does not hold.</summary>
    public void Serve(string collection, Func<string, JObject?> compute) => served[collection] = compute;

    public JObject? Get(string collection, string id) =>
        Select(ById, collection, id) is [var stored]
            ? Parse(collection, id, stored.Body) ?? throw new DamagedDocumentException(collection, id, stored.Body)
            : served.GetValueOrDefault(collection)?.Invoke(id);

    /// <summary>The stored documents, by id. One whose text is damaged is logged and left out.</summary>
    public List<Document> List(string collection)
    {
        List<Document> documents = [];
        foreach (var (id, body) in Select("collection = $1 ORDER BY id", collection))
            if (Parse(collection, id, body) is { } document)
                documents.Add(new(id, document));
        return documents;
    }

    public void Put(string collection, string id, JObject document) =>
        Execute($"INSERT OR REPLACE INTO {Row}", collection, id, Text(document));

    /// <summary>Stores the document unless there is one under that id already.</summary>
    public void Seed(string collection, string id, JObject document)
    {
        // Looking first spares every later start the wait for another game's write.
        if (Select(ById, collection, id) is [])
            Execute($"INSERT OR IGNORE INTO {Row}", collection, id, Text(document));
    }

    public void Delete(string collection, string id) => Execute($"DELETE FROM documents WHERE {ById}", collection, id);

    /// <summary>
    /// Does the work, trying it again on later frames while another program is writing the file, for as long as a write
    /// would otherwise wait for it within a frame.
    /// </summary>
    public async Task<T> WhenFree<T>(Func<T> work)
    {
        var deadline = Clock.RealTime + SecondsToWaitForOthers;
        while (true)
            try
            {
                return work();
            }
            catch (FileBusyException) when (Clock.RealTime < deadline)
            {
                await Clock.NextFrame();
            }
    }

    public Task WhenFree(Action work) =>
        WhenFree(() =>
        {
            work();
            return true;
        });

    /// <summary>Changes a document, or a new empty one, with no other game's write in between.</summary>
    public void Update(string collection, string id, Action<JObject> change) =>
        Atomically(() =>
        {
            // A damaged document is begun anew, or it would refuse every write for good.
            var document =
                (
                    Select(ById, collection, id) is [var stored]
                        ? Parse(collection, id, stored.Body)
                        : Get(collection, id)
                ) ?? [];
            change(document);
            Put(collection, id, document);
        });

    /// <summary>
    /// Changes a document as <see cref="Update"/> does, only while it is still at the revision <paramref name="seen"/>
    /// (null: while there is none), and counts the write as the next revision, by <paramref name="writer"/>. The answer
    /// is that revision, or null when the document has moved on and nothing was written.
    /// </summary>
    public Revision? UpdateIf(string collection, string id, Revision? seen, string writer, Action<JObject> change)
    {
        Revision? written = null;
        Atomically(() =>
        {
            var rows = Select(ById, collection, id);
            var stored = rows is [var row] ? Parse(collection, id, row.Body) : null;
            Revision? now = rows is [] ? null : Revision.Of(stored);
            if (now != seen)
                return;
            var document = stored ?? [];
            change(document);
            written = Revision.After(now, writer);
            written.Value.WriteTo(document);
            Put(collection, id, document);
        });
        return written;
    }

    /// <summary>Adds a document under the next number, and keeps only the newest <paramref name="keep"/>.</summary>
    public void Append(string collection, JObject document, int keep) =>
        Atomically(() =>
        {
            var last = Select("collection = $1 ORDER BY id DESC LIMIT 1", collection).FirstOrDefault().Id;
            var number = long.TryParse(last, out var previous) ? previous + 1 : 1;
            Put(collection, $"{number:D12}", document);
            Execute("DELETE FROM documents WHERE collection = $1 AND id <= $2", collection, $"{number - keep:D12}");
        });

    public void Dispose() => connection.Dispose();

    void Execute(string sql, params object?[] values) => Atomically(() => connection.Execute(sql, values));

    /// <summary>Does the work in one transaction; inside one, work that is already atomic nests.</summary>
    void Atomically(Action work) =>
        Guarded(() =>
        {
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                work();
                return;
            }
            if (waitsForOthers)
            {
                using var transaction = connection.BeginTransaction(deferred: false);
                work();
                transaction.Commit();
                return;
            }
            if (!connection.TryWrite(work))
                throw new FileBusyException(connection.DataSource);
        });

    List<(string Id, string Body)> Select(string condition, params object?[] values)
    {
        List<(string, string)> rows = [];
        Guarded(() =>
            rows = [
                .. Readable(connection, $"SELECT id, {BoundedBody} FROM documents WHERE {condition}", 2, values)
                    .Select(row => (row[0], row[1])),
            ]
        );
        return rows;
    }

    /// <summary>The rows whose every column is there; one with a NULL is logged and left out.</summary>
    static List<string[]> Readable(SqliteConnection connection, string sql, int columns, params object?[] values)
    {
        List<string[]> rows = [];
        using var command = connection.Command(sql, values);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            if (Enumerable.Range(0, columns).Any(reader.IsDBNull))
                Log.Exception(
                    new InvalidDataException($"A row of {connection.DataSource} lacks a value and is left out.")
                );
            else
                rows.Add([.. Enumerable.Range(0, columns).Select(reader.GetString)]);
        return rows;
    }

    void Guarded(Action work)
    {
        try
        {
            lock (connection)
                work();
        }
        catch (SqliteException cause)
        {
            throw new IOException($"{connection.DataSource} failed: {cause.Message}", cause);
        }
    }

    static string Text(JObject document) => document.ToString(Formatting.None);

    static JObject? Parse(string collection, string id, string text)
    {
        try
        {
            return text.Length <= MostCharacters
                ? JsonText.ParseObject(text)
                : throw new JsonReaderException($"It is longer than {MostCharacters} characters.");
        }
        catch (JsonException cause)
        {
            // Callers take an IOException for being offline and say nothing, so the damage is logged here.
            Log.Exception(
                new InvalidDataException($"The document {collection}/{id} is damaged: {cause.Message}", cause)
            );
            return null;
        }
    }
}
