using System.Net;

namespace Thousandfold.Services;

/// <summary>
/// Slows down the guessing of passwords and the mass making of accounts, address by address: each client's minute begins
/// with its first login, and takes as many as are allowed.
/// </summary>
sealed class LoginLimiter(int perMinute, TimeProvider clock)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();

    // Every launch logs in anonymously; that has an allowance of its own, so it never uses up a player's password attempts.
    readonly Dictionary<(IPAddress?, bool), Minute> byClient = [];

    // Every minute lasts as long, so they end in the order in which they began.
    readonly Queue<((IPAddress?, bool) Client, Minute Minute)> ends = [];

    public void Count(HttpContext context, bool withPassword)
    {
        var client = (context.Connection.RemoteIpAddress, withPassword);
        lock (gate)
        {
            // On the clock's timestamps, which a change of the wall clock leaves alone.
            var now = clock.GetTimestamp();
            while (ends.TryPeek(out var first) && clock.GetElapsedTime(first.Minute.Began, now) >= Window)
            {
                byClient.Remove(ends.Dequeue().Client);
            }

            if (!byClient.TryGetValue(client, out var minute))
            {
                byClient[client] = minute = new Minute(now);
                ends.Enqueue((client, minute));
            }

            if (minute.Logins == perMinute)
            {
                throw Refusal.TooManyLogins(Window - clock.GetElapsedTime(minute.Began, now));
            }

            minute.Logins++;
        }
    }

    sealed class Minute(long began)
    {
        public long Began => began;

        public int Logins { get; set; }
    }
}
