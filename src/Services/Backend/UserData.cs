using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Thousandfold.Services;

/// <summary>The texts that an account keeps, by key.</summary>
sealed class UserData(Database database)
{
    /// <summary>Several times the text of a player record with a full bag.</summary>
    public const int MaxValueLength = 4_000_000;

    public const int MaxKeys = 8;

    const int MaxKeyLength = 64;

    /// <summary>What a reply holds of a value at a time; in smaller pieces, sending them takes longer than reading the value.</summary>
    const int PieceBytes = 256 * 1024;

    /// <summary>
    /// Writes the account's texts as the reply {"data":{"key":"value",...}}, or {"data":null} when it holds none: straight from
    /// the file, a piece at a time, so that however many are sent at once, none holds a whole value.
    /// </summary>
    public async Task Reply(long account, HttpResponse response)
    {
        await using var connection = database.OpenReader();

        // One view of the file for the keys and all their values, so that an update meanwhile shows whole or not at all.
        using var view = connection.BeginTransaction(deferred: true);
        var rows = new List<(string Key, long Row)>();
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT key, rowid FROM userData WHERE account = $1 ORDER BY key";
            command.Parameters.AddWithValue("$1", account);
            await using var reader = await command.ExecuteReaderAsync();
            while (await reader.ReadAsync())
            {
                rows.Add((reader.GetString(0), reader.GetInt64(1)));
            }
        }

        response.ContentType = "application/json; charset=utf-8";
        await using var json = new Utf8JsonWriter(response.BodyWriter);
        json.WriteStartObject();
        json.WritePropertyName("data");
        if (rows.Count == 0)
        {
            json.WriteNullValue();
        }
        else
        {
            json.WriteStartObject();
            var piece = new byte[PieceBytes];
            foreach (var (key, row) in rows)
            {
                json.WritePropertyName(key);
                await using var value = new SqliteBlob(connection, "userData", "value", row, readOnly: true);
                int read;
                do
                {
                    read = value.Read(piece);
                    json.WriteStringValueSegment(piece.AsSpan(0, read), isFinalSegment: read == 0);
                    json.Flush();
                    await response.BodyWriter.FlushAsync();
                }
                while (read > 0);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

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
    }
}
