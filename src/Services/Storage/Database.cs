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

    /// <summary>Files in the data folder for work under way, such as a reply too large to hold in memory.</summary>
    public ScratchFiles Scratch { get; } = new(Path.Combine(folder, "scratch"));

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
        try
        {
            reader.Open();
            return new Reader(this, reader);
        }
        catch
        {
            reader.Dispose();
            throw;
        }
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
            Scratch.Clear();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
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
