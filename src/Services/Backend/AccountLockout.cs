namespace Thousandfold.Services;

/// <summary>Counts wrong passwords account by account, whatever the address, and locks an account that has had too many.</summary>
sealed class AccountLockout(int allowed, TimeSpan window, TimeProvider clock)
{
    /// <summary>Longer than a password takes to check, after which it has proved right or counts as wrong.</summary>
    static readonly TimeSpan CheckTime = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly Dictionary<string, Guesses> byAccount = [];

    // A wrong password stops counting, and a lock ends, a window after it came: so in the order in which they came.
    readonly Queue<(string Account, DateTimeOffset End)> ends = [];

    /// <summary>How many accounts it keeps something of.</summary>
    public int Tracked
    {
        get
        {
            lock (gate)
            {
                return byAccount.Count;
            }
        }
    }

    /// <summary>
    /// The account that the check opens. While it runs it counts as a wrong password, so that guesses sent all at once
    /// are held to the allowance too.
    /// </summary>
    public long Open(string account, Func<long?> check)
    {
        // No window is no lock at all, so not even passwords checked at once are held back.
        if (window == TimeSpan.Zero)
        {
            return check() ?? throw Refusal.WrongLogin();
        }

        Guesses guesses;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Forget(now);
            guesses = byAccount.TryGetValue(account, out var known) ? known : byAccount[account] = new();
            Trim(guesses, now);
            if (guesses.LockedUntil > now)
            {
                throw Refusal.AccountLocked(guesses.LockedUntil - now);
            }

            if (guesses.Wrong.Count + guesses.Checking >= allowed)
            {
                throw Refusal.AccountLocked(CheckTime);
            }

            guesses.Checking++;
        }

        long? opened;
        try
        {
            opened = check();
        }
        catch
        {
            // A fault of the service's own is no guess.
            lock (gate)
            {
                guesses.Checking--;
                Drop(account, guesses, clock.GetUtcNow());
            }

            throw;
        }

        lock (gate)
        {
            var now = clock.GetUtcNow();
            guesses.Checking--;
            if (opened is null)
            {
                Count(account, guesses, now);
            }
            else
            {
                Drop(account, guesses, now);
            }
        }

        return opened ?? throw Refusal.WrongLogin();
    }

    void Count(string account, Guesses guesses, DateTimeOffset now)
    {
        guesses.Wrong.Enqueue(now);
        ends.Enqueue((account, now + window));
        if (guesses.Wrong.Count >= allowed)
        {
            guesses.LockedUntil = now + window;
            guesses.Wrong.Clear();
        }
    }

    /// <summary>Drops the guesses that no longer count, and the accounts that are left with none, looking only at those.</summary>
    void Forget(DateTimeOffset now)
    {
        while (ends.TryPeek(out var end) && end.End <= now)
        {
            ends.Dequeue();
            if (byAccount.TryGetValue(end.Account, out var guesses))
            {
                Trim(guesses, now);
                Drop(end.Account, guesses, now);
            }
        }
    }

    // Also for the account at hand, which a clock set back could otherwise leave with guesses older than the window.
    void Trim(Guesses guesses, DateTimeOffset now)
    {
        while (guesses.Wrong.TryPeek(out var first) && first + window <= now)
        {
            guesses.Wrong.Dequeue();
        }
    }

    void Drop(string account, Guesses guesses, DateTimeOffset now)
    {
        if (guesses is { Wrong.Count: 0, Checking: 0 } && guesses.LockedUntil <= now)
        {
            byAccount.Remove(account);
        }
    }

    sealed class Guesses
    {
        public Queue<DateTimeOffset> Wrong { get; } = [];

        public int Checking { get; set; }

        public DateTimeOffset LockedUntil { get; set; }
    }
}
