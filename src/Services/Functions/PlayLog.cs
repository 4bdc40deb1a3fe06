/*
 * Checks a posted form, then inserts it as one playLog row and trims the oldest rows in the same
 * atomic step, replying only afterwards.
 */
namespace Thousandfold.Services;

/// <summary>Keeps the newest of the events that games report, one form post each.</summary>
sealed class PlayLog(Database database, TimeProvider clock, int capacity)
{
    const int MaxFieldLength = 500;

    const string Insert = """
        INSERT INTO playLog (received, nickname, name, chat, content, time, crystal, accumulatedPayment, createdDate, howManyPlayDay, level)
        VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10, $11)
        """;

    /// <summary>
    /// The order must match $2 to $11 of the insert, as the values are bound by position after the
    /// time received.
    /// </summary>
    static readonly string[] Fields =
        ["nickname", "name", "chat", "content", "time", "crystal", "accumulatedPayment", "createdDate", "howManyPlayDay", "level"];

    public async Task Append(HttpContext context)
    {
        var form = await context.ReadForm();
        if (!form.ContainsKey("chat"))
        {
            throw Refusal.Malformed();
        }

        var values = Array.ConvertAll(Fields, field => form.GetValueOrDefault(field)?.Keepable($"The field \"{field}\""));
        // An absent field stays null and passes, since null compares as not longer.
        if (values.Any(value => value?.Length > MaxFieldLength))
        {
            throw Refusal.TooLarge();
        }

        database.Atomically(() =>
        {
            database.Run(Insert, [clock.GetUtcNow(), .. values]);
            // With capacity 3 and new row 10, ids up to 7 go; capacity 0 removes the new row too.
            database.Run("DELETE FROM playLog WHERE id <= last_insert_rowid() - $1", capacity);
        });
        await context.ReplyText("OK");
    }
}
