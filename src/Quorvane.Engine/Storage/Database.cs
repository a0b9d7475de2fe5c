using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvane.Engine.Storage;

/// <summary>Opens the game's SQLite files so that a commit is atomic and survives a power cut.</summary>
public static class Database
{
    const int Busy = 5;
    const int ReadOnly = 8;
    const int Corrupt = 11;

    /// <summary>The file and those that SQLite keeps beside it.</summary>
    static readonly string[] Companions = ["", "-wal", "-shm", "-journal"];

    /// <summary>
    /// Opens <paramref name="file"/> and hands it to <paramref name="prepare"/> to create and read its tables. A damaged
    /// file is moved aside, never overwritten, and a new one takes its place.
    /// </summary>
    /// <exception cref="StartupException">The file cannot be used, and not because it is damaged.</exception>
    public static SqliteConnection Open(string file, Action<SqliteConnection> prepare)
    {
        try
        {
            new FileInfo(file).Directory?.Create();
            RemoveLinks(file);
            try
            {
                return Connect(file, prepare);
            }
            catch (SqliteException cause) when (IsDamage(cause))
            {
                var kept = MoveAside(file);
                Log.Exception(new InvalidDataException($"{file} is damaged and was moved to {kept}.", cause));
                return Connect(file, prepare);
            }
        }
        catch (Exception cause) when (cause is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be opened: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// Pays for SQLite's slow first use, its native library and the commands that a start makes, in a file of no
    /// consequence. A host calls it on another thread while it starts.
    /// </summary>
    public static void WarmUp()
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = ":memory:", Pooling = false }.ToString()
        );
        connection.Open();
        connection.MakeTable("warm", "key TEXT PRIMARY KEY NOT NULL, value NOT NULL");
        using (var transaction = connection.BeginTransaction())
        {
            connection.Execute("INSERT OR REPLACE INTO warm (key, value) VALUES ($1, $2)", "key", 1);
            transaction.Commit();
        }
        CheckPages(connection);
        using var query = connection.Command("SELECT key, value FROM warm");
        using var rows = query.ExecuteReader();
        while (rows.Read())
            _ = rows.GetValue(1);
    }

    /// <summary>A command whose parameters are written $1, $2 and so on.</summary>
    public static SqliteCommand Command(this SqliteConnection connection, string sql, params object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    public static int Execute(this SqliteConnection connection, string sql, params object?[] values)
    {
        using var command = connection.Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Makes the table unless the file has one of that name, and says whether the file's is the one made here, with
    /// nothing else acting on it. Another program's table may admit NULLs, lack the key or refuse every write, and its
    /// trigger or index may undo or refuse what the game writes, so the caller treats any of them as damage.
    /// </summary>
    public static bool MakeTable(this SqliteConnection connection, string name, string columns)
    {
        connection.Execute($"CREATE TABLE IF NOT EXISTS {name} ({columns})");
        using var made = connection.Command("SELECT sql FROM sqlite_schema WHERE name = $1 AND type = 'table'", name);
        return made.ExecuteScalar() as string == $"CREATE TABLE {name} ({columns})" && !HasStrangers(connection, name);
    }

    /// <summary>
    /// Whether the file has a trigger, which the game never makes, or an index on the table other than the one that
    /// SQLite makes for its key, which alone is stored without text.
    /// </summary>
    static bool HasStrangers(SqliteConnection connection, string table)
    {
        using var strangers = connection.Command(
            "SELECT count(*) FROM sqlite_schema WHERE type = 'trigger' OR (type = 'index' AND tbl_name = $1 AND sql IS NOT NULL)",
            table
        );
        return (long)strangers.ExecuteScalar()! > 0;
    }

    /// <summary>
    /// Runs the work in one write, or says at once that another program holds the file's lock: the connection's own
    /// wait for it sleeps, and would hold up the frame.
    /// </summary>
    public static bool TryWrite(this SqliteConnection connection, Action work)
    {
        var begun = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE");
        if (begun == Busy)
            return false;
        SqliteException.ThrowExceptionForRC(begun, connection.Handle);
        try
        {
            work();
            connection.Execute("COMMIT");
            return true;
        }
        catch
        {
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>What a caller of <see cref="Open"/> throws when the file's table is not its own.</summary>
    public static SqliteException ForeignTable(string name) =>
        new($"The table {name} is not the one that the game makes.", Corrupt);

    /// <summary>What a writer reports when another program has held the file's lock for longer than it will wait.</summary>
    public static SqliteException Held(string file) => new($"Another program holds {file}.", Busy);

    /// <summary>What a caller of <see cref="Open"/> throws when rows of its table are longer than the game writes.</summary>
    public static SqliteException Outsized(string table, int rows, int mostBytes) =>
        new(
            $"{rows} rows of the table {table} are longer than {mostBytes} bytes, as the game never writes them.",
            Corrupt
        );

    /// <summary>
    /// SQLite writes through a link, into whatever it points at. A link in the file's own place is damage; one beside
    /// it holds nothing of the game's, whose own would be a plain file.
    /// </summary>
    static void RemoveLinks(string file)
    {
        if (IsLink(file))
            Log.Exception(new InvalidDataException($"{file} is a link, and was moved to {MoveAside(file)}."));
        foreach (var companion in Companions[1..].Select(suffix => file + suffix).Where(IsLink))
        {
            File.Delete(companion);
            Log.Exception(new InvalidDataException($"{companion} was a link, and was removed."));
        }
    }

    static SqliteConnection Connect(string file, Action<SqliteConnection> prepare)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(file),
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            CheckWritable(connection, file);
            prepare(connection);
            CheckPages(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// SQLite opens a file that it may not write, or whose shared memory it cannot make, for reading alone, and every
    /// commit after that would fail.
    /// </summary>
    static void CheckWritable(SqliteConnection connection, string file)
    {
        if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1 || !TakesWrites(connection))
            throw new StartupException($"{file} cannot be written: SQLite may only read it.");
    }

    /// <summary>Whether a write could begin. A file that another program is writing at the moment is one that can be written.</summary>
    static bool TakesWrites(SqliteConnection connection)
    {
        try
        {
            connection.TryWrite(() => { });
            return true;
        }
        catch (SqliteException cause) when (cause.SqliteErrorCode == ReadOnly)
        {
            return false;
        }
    }

    /// <summary>A bad page that opening does not touch would fail every later write, run after run.</summary>
    static void CheckPages(SqliteConnection connection)
    {
        using var check = connection.Command("PRAGMA quick_check(1)");
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, Corrupt);
    }

    /// <summary>SQLite's "error" (tables that are not ours), "corrupt" and "not a database".</summary>
    static bool IsDamage(SqliteException cause) => cause.SqliteErrorCode is 1 or Corrupt or 26;

    static string MoveAside(string file)
    {
        var kept = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(it => !Companions.Any(suffix => File.Exists(it + suffix) || IsLink(it + suffix)));
        foreach (var suffix in Companions)
            if (File.Exists(file + suffix) || IsLink(file + suffix))
                File.Move(file + suffix, kept + suffix);
        return kept;
    }

    /// <summary>Whether the path is a link, whatever it points at, and whether or not that exists.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
