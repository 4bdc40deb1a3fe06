namespace Thousandfold.Services;

/// <summary>The texts that an account keeps, by key.</summary>
sealed class UserData(Database database)
{
    /// <summary>Several times the text of a player record with a full bag.</summary>
    public const int MaxValueLength = 4_000_000;

    public const int MaxKeys = 8;

    const int MaxKeyLength = 64;

    public Dictionary<string, string> Read(long account) =>
        database.Run("SELECT key, value FROM userData WHERE account = $1", account).ToDictionary(row => (string)row[0]!, row => (string)row[1]!);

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
