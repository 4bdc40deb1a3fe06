using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Thousandfold.Services;

/// <summary>Who is logged in. Tokens live in memory only, so the database holds nothing that opens an account.</summary>
sealed class Sessions(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    const string Scheme = "Bearer ";

    readonly ConcurrentDictionary<string, (long Account, DateTimeOffset Expiry)> byToken = [];

    /// <summary>How many sessions it keeps.</summary>
    public int Live => byToken.Count;

    /// <summary>Logs the account in and returns its token.</summary>
    public string Begin(long account)
    {
        var now = clock.GetUtcNow();
        foreach (var expired in byToken.Where(session => session.Value.Expiry <= now))
        {
            byToken.TryRemove(expired);
        }

        var token = RandomNumberGenerator.GetHexString(64);
        byToken[token] = (account, now + Lifetime);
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
