namespace Thousandfold.Services;

/// <summary>Counts wrong passwords account by account, whatever the address, and locks an account that has had too many.</summary>
sealed class AccountLockout(int allowed, TimeSpan window, TimeProvider clock)
{
    readonly Lock gate = new();
    readonly Dictionary<string, Guesses> byAccount = [];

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
        Guesses guesses;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Forget(now);
            guesses = byAccount.TryGetValue(account, out var known) ? known : byAccount[account] = new();
            if (guesses.LockedUntil > now || guesses.Wrong.Count + guesses.Checking >= allowed)
            {
                throw Refusal.TooManyLogins();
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
            }

            throw;
        }

        lock (gate)
        {
            guesses.Checking--;
            if (opened is null)
            {
                Count(guesses, clock.GetUtcNow());
            }
        }

        return opened ?? throw Refusal.WrongLogin();
    }

    void Count(Guesses guesses, DateTimeOffset now)
    {
        guesses.Wrong.Enqueue(now);
        if (guesses.Wrong.Count >= allowed)
        {
            guesses.LockedUntil = now + window;
            guesses.Wrong.Clear();
        }
    }

    /// <summary>Drops the guesses that no longer count, and the accounts that are left with none.</summary>
    void Forget(DateTimeOffset now)
    {
        foreach (var (account, guesses) in byAccount)
        {
            while (guesses.Wrong.TryPeek(out var first) && first <= now - window)
            {
                guesses.Wrong.Dequeue();
            }

            if (guesses is { Wrong.Count: 0, Checking: 0 } && guesses.LockedUntil <= now)
            {
                byAccount.Remove(account);
            }
        }
    }

    sealed class Guesses
    {
        public Queue<DateTimeOffset> Wrong { get; } = [];

        public int Checking { get; set; }

        public DateTimeOffset LockedUntil { get; set; }
    }
}
