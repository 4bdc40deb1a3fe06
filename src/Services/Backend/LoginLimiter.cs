using System.Net;
using System.Threading.RateLimiting;

namespace Thousandfold.Services;

/// <summary>Slows down the guessing of passwords and the mass making of accounts, address by address.</summary>
sealed class LoginLimiter(int perMinute) : IDisposable
{
    // Every launch logs in anonymously; that has an allowance of its own, so it never uses up a player's password attempts.
    readonly PartitionedRateLimiter<(IPAddress?, bool)> limiter = PartitionedRateLimiter.Create(((IPAddress?, bool) caller) =>
        RateLimitPartition.GetFixedWindowLimiter(caller, _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));

    public void Count(HttpContext context, bool withPassword)
    {
        using var lease = limiter.AttemptAcquire((context.Connection.RemoteIpAddress, withPassword));
        if (!lease.IsAcquired)
        {
            throw Refusal.TooManyLogins();
        }
    }

    public void Dispose() => limiter.Dispose();
}
