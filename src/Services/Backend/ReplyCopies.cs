namespace Thousandfold.Services;

/// <summary>
/// The copies that replies of accounts' data are being sent from. Replies of one account that go out at the same time share
/// its copy until the account changes, so that a thousand callers at once cost one copy, not a thousand; the copy goes with
/// the last of them.
/// </summary>
sealed class ReplyCopies(Func<long, ReplyCopy> copy, TimeProvider clock)
{
    readonly Lock gate = new();
    readonly Dictionary<long, Shared> current = [];

    public async Task Send(long account, HttpContext context)
    {
        var (shared, first) = Join(account);
        try
        {
            if (first)
            {
                try
                {
                    shared.Copy.SetResult(copy(account));
                }
                catch (Exception error)
                {
                    shared.Copy.SetException(error);
                }
            }

            await (await shared.Copy.Task).Send(context, clock);
        }
        finally
        {
            Leave(account, shared);
        }
    }

    /// <summary>The account has changed: replies asked for from now on are sent from a new copy.</summary>
    public void Changed(long account)
    {
        lock (gate)
        {
            current.Remove(account);
        }
    }

    (Shared Shared, bool First) Join(long account)
    {
        lock (gate)
        {
            var first = !current.TryGetValue(account, out var shared);
            if (first)
            {
                current[account] = shared = new Shared();
            }

            shared!.Holders++;
            return (shared, first);
        }
    }

    void Leave(long account, Shared shared)
    {
        lock (gate)
        {
            if (--shared.Holders > 0)
            {
                return;
            }

            if (current.GetValueOrDefault(account) == shared)
            {
                current.Remove(account);
            }
        }

        if (shared.Copy.Task.IsCompletedSuccessfully)
        {
            shared.Copy.Task.Result.Dispose();
        }
    }

    sealed class Shared
    {
        public TaskCompletionSource<ReplyCopy> Copy { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>The replies being sent from it; written under the lock.</summary>
        public int Holders { get; set; }
    }
}
