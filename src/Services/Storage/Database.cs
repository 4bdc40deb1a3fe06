using Microsoft.Data.Sqlite;

namespace Thousandfold.Services;

/// <summary>The SQLite file. It is opened at its first use, so a damaged one cannot keep a player from the version check.</summary>
sealed class Database(string folder) : IDisposable
{
    public const string FileName = "services.db";

    const string Schema = """
        PRAGMA journal_mode = WAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS account (
            id INTEGER PRIMARY KEY,
            customId TEXT UNIQUE,
            email TEXT UNIQUE,
            passwordHash TEXT,
            language TEXT);
        CREATE TABLE IF NOT EXISTS userData (
            account INTEGER NOT NULL REFERENCES account (id),
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS playLog (
            id INTEGER PRIMARY KEY,
            received TEXT NOT NULL,
            nickname TEXT, name TEXT, chat TEXT, content TEXT, time TEXT,
            crystal TEXT, accumulatedPayment TEXT, createdDate TEXT, howManyPlayDay TEXT, level TEXT);
        COMMIT;
        """;

    /// <summary>How many read-only connections stay open between replies; any more are closed as their replies end.</summary>
    const int IdleReaders = 4;

    readonly Lock gate = new();
    readonly Lock readersGate = new();
    readonly Stack<SqliteConnection> idleReaders = [];
    SqliteConnection? connection;
    bool disposed;

    string ScratchFolder => Path.Combine(folder, "scratch");

    public SqliteConnection Open()
    {
        lock (gate)
        {
            return connection ??= Connect();
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on, and returns its rows.</summary>
    public List<object?[]> Run(string sql, params object?[] values)
    {
        lock (gate)
        {
            using var command = Open().CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"${i + 1}", value ?? DBNull.Value)));
            using var reader = command.ExecuteReader();
            var rows = new List<object?[]>();
            while (reader.Read())
            {
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? null : reader.GetValue(i))]);
            }

            return rows;
        }
    }

    /// <summary>
    /// A read-only connection of the caller's own until the lease ends, which reads without waiting for the others: within a
    /// transaction it sees the file as it stood at its first read, whatever is written meanwhile.
    /// </summary>
    public Reader RentReader()
    {
        lock (readersGate)
        {
            if (idleReaders.TryPop(out var idle))
            {
                return new Reader(this, idle);
            }
        }

        var reader = new SqliteConnection(new SqliteConnectionStringBuilder(Open().ConnectionString) { Mode = SqliteOpenMode.ReadOnly }.ToString());
        reader.Open();
        return new Reader(this, reader);
    }

    /// <summary>
    /// A new file in the data folder for work under way, gone once it is closed. It is not in the system's temporary folder,
    /// which may be held in memory.
    /// </summary>
    public FileStream Scratch()
    {
        Directory.CreateDirectory(ScratchFolder);
        return new FileStream(Path.Combine(ScratchFolder, $"{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None,
            bufferSize: 0, FileOptions.DeleteOnClose);
    }

    /// <summary>Keeps all of the work's changes or, when it throws, none.</summary>
    public void Atomically(Action work)
    {
        lock (gate)
        {
            using var transaction = Open().BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (readersGate)
        {
            disposed = true;
            while (idleReaders.TryPop(out var idle))
            {
                idle.Dispose();
            }
        }

        lock (gate)
        {
            connection?.Dispose();
        }
    }

    SqliteConnection Connect()
    {
        Directory.CreateDirectory(folder);
        var address = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        var opened = new SqliteConnection(address.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            ClearScratch();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Takes away what a service that stopped without closing its files left, which no reply can be sending from now.</summary>
    void ClearScratch()
    {
        if (!Directory.Exists(ScratchFolder))
        {
            return;
        }

        foreach (var left in Directory.EnumerateFiles(ScratchFolder))
        {
            try
            {
                File.Delete(left);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Still open in another process on the same folder; it goes when that closes it.
            }
        }
    }

    void Return(SqliteConnection reader)
    {
        lock (readersGate)
        {
            if (!disposed && idleReaders.Count < IdleReaders)
            {
                idleReaders.Push(reader);
                return;
            }
        }

        reader.Dispose();
    }

    /// <summary>A read-only connection, given back for the next reader when the lease ends.</summary>
    public sealed class Reader(Database database, SqliteConnection connection) : IDisposable
    {
        public SqliteConnection Connection => connection;

        public void Dispose() => database.Return(connection);
    }
}
