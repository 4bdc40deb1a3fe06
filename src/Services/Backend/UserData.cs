using System.Buffers;
using Microsoft.Data.Sqlite;

namespace Thousandfold.Services;

/// <summary>The texts that an account keeps, by key.</summary>
sealed class UserData : IDisposable
{
    /// <summary>Several times the text of a player record with a full bag.</summary>
    public const int MaxValueLength = 4_000_000;

    public const int MaxKeys = 8;

    const int MaxKeyLength = 64;

    /// <summary>
    /// The longest reply, of a full account whose every character the reply escapes as six bytes, such as "\u003C" for "&lt;":
    /// {"data":{"key":"value",...}}.
    /// </summary>
    public const long LargestReply = 12 + MaxKeys * (6L * MaxKeyLength + 6L * MaxValueLength + 6);

    /// <summary>What is read of a value at a time, so that no copy holds a whole value as a string.</summary>
    const int ReadBytes = 256 * 1024;

    /// <summary>A value up to this long, as a game's own record is, is read whole with its key.</summary>
    const int InlineBytes = 64 * 1024;

    readonly Database database;
    readonly CopyRoom room;
    readonly ReplyCopies copies;

    public UserData(Database database, CopyRoom room, TimeProvider clock)
    {
        this.database = database;
        this.room = room;
        copies = new(SmallCopy, Copy, clock);
    }

    /// <summary>Sends the account's texts as the reply {"data":{"key":"value",...}}, or {"data":null} when it holds none.</summary>
    public Task Reply(long account, HttpContext context) => copies.Send(account, context);

    /// <summary>Makes all of the changes or none. A key without a value is removed.</summary>
    public void Update(long account, Dictionary<string, string?> changes)
    {
        if (changes.Count > MaxKeys || changes.Any(change => change.Key.Length > MaxKeyLength || change.Value?.Length > MaxValueLength))
        {
            throw Refusal.TooLarge();
        }

        foreach (var (key, value) in changes)
        {
            key.Keepable("A key");
            value?.Keepable($"The value of \"{key}\"");
        }

        database.Atomically(() =>
        {
            foreach (var (key, value) in changes)
            {
                database.Run("DELETE FROM userData WHERE account = $1 AND key = $2", account, key);
                if (value is not null)
                {
                    database.Run("INSERT INTO userData (account, key, value) VALUES ($1, $2, $3)", account, key, value);
                }
            }

            if (database.Run("SELECT key FROM userData WHERE account = $1", account).Count > MaxKeys)
            {
                throw Refusal.TooLarge();
            }
        });
        copies.Changed(account);
    }

    public void Dispose() => copies.Dispose();

    /// <summary>The reply, if it is as small as a game's own record: the one statement that lists the keys reads it all.</summary>
    ReplyCopy? SmallCopy(long account)
    {
        using var reader = database.RentReader();
        var rows = Rows(reader.Connection, account);
        return ReplyCopy.IsSmall(TextBytes(rows)) ? Write(account, reader.Connection, rows, CancellationToken.None) : null;
    }

    /// <summary>
    /// The reply, written out in one read of the file, so that the keys and all their values come from one state of it and
    /// the read ends before the reply is sent, however slowly its caller takes it.
    /// </summary>
    ReplyCopy Copy(long account, CancellationToken abandoned)
    {
        abandoned.ThrowIfCancellationRequested();
        using var reader = database.RentReader();
        var connection = reader.Connection;

        // Values as small as a game's record come with their keys, and one statement reads one state of the file by itself.
        // A larger one is read in pieces after it, so then the keys are read again in a transaction that holds for both.
        var rows = Rows(connection, account);
        if (rows.Exists(row => row.Text is null))
        {
            using var view = connection.BeginTransaction(deferred: true);
            return Write(account, connection, Rows(connection, account), abandoned);
        }

        return Write(account, connection, rows, abandoned);
    }

    static long TextBytes(List<Row> rows) => rows.Sum(row => row.Key.Length + row.Bytes);

    static List<Row> Rows(SqliteConnection connection, long account)
    {
        var rows = new List<Row>();
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT key, rowid, octet_length(value), CASE WHEN octet_length(value) <= $2 THEN value END
            FROM userData WHERE account = $1 ORDER BY key
            """;
        command.Parameters.AddWithValue("$1", account);
        command.Parameters.AddWithValue("$2", InlineBytes);
        using var found = command.ExecuteReader();
        while (found.Read())
        {
            rows.Add(new(found.GetString(0), found.GetInt64(1), found.GetInt64(2), found.IsDBNull(3) ? null : found.GetFieldValue<byte[]>(3)));
        }

        return rows;
    }

    ReplyCopy Write(long account, SqliteConnection connection, List<Row> rows, CancellationToken abandoned) =>
        ReplyCopy.Write(TextBytes(rows), room.Open(account), database.Scratch, abandoned, json =>
        {
            json.WriteStartObject();
            json.WritePropertyName("data");
            if (rows.Count == 0)
            {
                json.WriteNullValue();
            }
            else
            {
                json.WriteStartObject();
                byte[]? piece = null;
                try
                {
                    foreach (var row in rows)
                    {
                        json.WritePropertyName(row.Key);
                        if (row.Text is { } text)
                        {
                            json.WriteStringValueSegment(text, isFinalSegment: true);
                            continue;
                        }

                        piece ??= ArrayPool<byte>.Shared.Rent(ReadBytes);
                        using var value = new SqliteBlob(connection, "userData", "value", row.RowId, readOnly: true);
                        int read;
                        do
                        {
                            read = value.Read(piece, 0, ReadBytes);
                            json.WriteStringValueSegment(piece.AsSpan(0, read), isFinalSegment: read == 0);
                            json.Flush();
                        }
                        while (read > 0);
                    }
                }
                finally
                {
                    if (piece is not null)
                    {
                        ArrayPool<byte>.Shared.Return(piece);
                    }
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        });

    /// <summary>A key and its value's place and length, with its text when it is small enough to come with them.</summary>
    sealed record Row(string Key, long RowId, long Bytes, byte[]? Text);
}
