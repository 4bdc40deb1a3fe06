using System.Buffers;
using Microsoft.Data.Sqlite;

namespace Thousandfold.Services;

/// <summary>The texts that an account keeps, by key.</summary>
sealed class UserData
{
    /// <summary>Several times the text of a player record with a full bag.</summary>
    public const int MaxValueLength = 4_000_000;

    public const int MaxKeys = 8;

    const int MaxKeyLength = 64;

    /// <summary>What is read of a value at a time, so that no copy holds a whole value as a string.</summary>
    const int PieceBytes = 256 * 1024;

    /// <summary>A value up to this long, as a game's own record is, is read whole with its key.</summary>
    const int InlineBytes = 64 * 1024;

    readonly Database database;
    readonly ReplyCopies copies;

    public UserData(Database database, TimeProvider clock)
    {
        this.database = database;
        copies = new(Copy, clock);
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

    /// <summary>
    /// The reply, written out in one read of the file, so that the keys and all their values come from one state of it and
    /// the read ends before the reply is sent, however slowly its caller takes it.
    /// </summary>
    ReplyCopy Copy(long account)
    {
        using var reader = database.RentReader();
        var connection = reader.Connection;

        // Values as small as a game's record come with their keys, and one statement reads one state of the file by itself.
        // A larger one is read in pieces after it, so then the keys are read again in a transaction that holds for both.
        var rows = Rows(connection, account);
        if (rows.Exists(row => row.Text is null))
        {
            using var view = connection.BeginTransaction(deferred: true);
            return Write(connection, Rows(connection, account));
        }

        return Write(connection, rows);
    }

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

    ReplyCopy Write(SqliteConnection connection, List<Row> rows) =>
        ReplyCopy.Write(rows.Sum(row => row.Key.Length + row.Bytes), database.Scratch.Open, json =>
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
                foreach (var row in rows)
                {
                    json.WritePropertyName(row.Key);
                    if (row.Text is { } text)
                    {
                        json.WriteStringValueSegment(text, isFinalSegment: true);
                        continue;
                    }

                    piece ??= ArrayPool<byte>.Shared.Rent(PieceBytes);
                    using var value = new SqliteBlob(connection, "userData", "value", row.RowId, readOnly: true);
                    int read;
                    do
                    {
                        read = value.Read(piece, 0, PieceBytes);
                        json.WriteStringValueSegment(piece.AsSpan(0, read), isFinalSegment: read == 0);
                        json.Flush();
                    }
                    while (read > 0);
                }

                if (piece is not null)
                {
                    ArrayPool<byte>.Shared.Return(piece);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        });

    /// <summary>A key and its value's place and length, with its text when it is small enough to come with them.</summary>
    sealed record Row(string Key, long RowId, long Bytes, byte[]? Text);
}
