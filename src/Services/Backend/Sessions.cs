using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Thousandfold.Services;

/// <summary>Who is logged in. Tokens live in memory only, so the database holds nothing that opens an account.</summary>
sealed class Sessions(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    const string Scheme = "Bearer ";

    readonly ConcurrentDictionary<string, (long Account, DateTimeOffset Expiry)> byToken = [];

    // Every session lasts as long, so they end in the order in which they began.
    readonly Queue<(string Token, DateTimeOffset Expiry)> ends = [];
    readonly Lock gate = new();

    /// <summary>How many sessions it keeps.</summary>
    public int Live => byToken.Count;

    /// <summary>Logs the account in and returns its token.</summary>
    public string Begin(long account)
    {
        var token = RandomNumberGenerator.GetHexString(64);
        lock (gate)
        {
            var now = clock.GetUtcNow();
            while (ends.TryPeek(out var first) && first.Expiry <= now)
            {
                byToken.TryRemove(ends.Dequeue().Token, out _);
            }

            byToken[token] = (account, now + Lifetime);
            ends.Enqueue((token, now + Lifetime));
        }

        return token;
    }

    /// <summary>The account whose token the request carries.</summary>
    public long AccountOf(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        return header.StartsWith(Scheme, StringComparison.Ordinal)
            && byToken.TryGetValue(header[Scheme.Length..], out var session)
            && clock.GetUtcNow() < session.Expiry
                ? session.Account
                : throw Refusal.NotLoggedIn();
    }
}
