using System.Net;
using System.Threading.RateLimiting;

namespace Thousandfold.Services;

/// <summary>Slows down the guessing of passwords and the mass making of accounts, address by address.</summary>
sealed class LoginLimiter(int perMinute) : IDisposable
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    // Every launch logs in anonymously; that has an allowance of its own, so it never uses up a player's password attempts.
    readonly PartitionedRateLimiter<(IPAddress?, bool)> limiter = PartitionedRateLimiter.Create(((IPAddress?, bool) caller) =>
        RateLimitPartition.GetFixedWindowLimiter(caller, _ => new() { PermitLimit = perMinute, Window = Window }));

    public void Count(HttpContext context, bool withPassword)
    {
        using var lease = limiter.AttemptAcquire((context.Connection.RemoteIpAddress, withPassword));
        if (!lease.IsAcquired)
        {
            throw Refusal.TooManyLogins(lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : Window);
        }
    }

    public void Dispose() => limiter.Dispose();
}
