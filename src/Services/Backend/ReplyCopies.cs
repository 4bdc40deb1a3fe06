namespace Thousandfold.Services;

/// <summary>
/// The copies that replies of accounts' data are being sent from. Replies of one account that go out at the same time share
/// its copy until the account changes, so that a thousand callers at once cost one copy, not a thousand; the copy goes with
/// the last of them. A small copy is made on the request's own thread; a larger one by one of a few threads of our own, so
/// that large copies at once take neither the threads that answer requests nor all of the disk, and it is stopped when every
/// caller who waits for it has gone.
/// </summary>
sealed class ReplyCopies : IDisposable
{
    /// <summary>How many large copies are made at once.</summary>
    const int Copiers = 2;

    /// <summary>Large copies waiting for a copier, at most one an account: past these, a caller is asked to come back.</summary>
    const int MostWaiting = 64;

    /// <summary>How long a caller turned away for want of a copier is asked to wait: a large copy takes a second or so.</summary>
    static readonly TimeSpan CopierWait = TimeSpan.FromSeconds(5);

    readonly Func<long, ReplyCopy?> small;
    readonly Func<long, CancellationToken, ReplyCopy> large;
    readonly TimeProvider clock;
    readonly Lock gate = new();
    readonly Dictionary<long, Shared> current = [];

    /// <summary>The copies waiting for a copier, under the lock; one whose callers have all gone is taken out.</summary>
    readonly LinkedList<Shared> waiting = [];
    readonly SemaphoreSlim queued = new(0);
    readonly CancellationTokenSource stopping = new();
    readonly Thread[] copiers;

    /// <param name="small">The copy, if it is small enough to make on the request's thread; else null.</param>
    /// <param name="large">The copy, made on a copier's thread, stopped at the next piece once the token is cancelled.</param>
    /// <param name="clock">What the watch on slow callers counts by.</param>
    public ReplyCopies(Func<long, ReplyCopy?> small, Func<long, CancellationToken, ReplyCopy> large, TimeProvider clock)
    {
        this.small = small;
        this.large = large;
        this.clock = clock;
        copiers = [.. Enumerable.Range(0, Copiers).Select(_ => new Thread(MakeCopies) { IsBackground = true, Name = "Reply copier" })];
        Array.ForEach(copiers, copier => copier.Start());
    }

    public async Task Send(long account, HttpContext context)
    {
        var (shared, first) = Join(account);
        try
        {
            if (first)
            {
                Start(shared);
            }

            ReplyCopy copy;
            try
            {
                copy = await shared.Made.Task.WaitAsync(context.RequestAborted);
            }
            catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
            {
                return;
            }

            await copy.Send(context, clock);
        }
        finally
        {
            Leave(shared);
        }
    }

    /// <summary>
    /// The account has changed: replies asked for from now on are sent from a new copy. A copy whose read has not begun
    /// will see the change, and stays.
    /// </summary>
    public void Changed(long account)
    {
        lock (gate)
        {
            if (current.TryGetValue(account, out var shared) && shared.Reading)
            {
                current.Remove(account);
            }
        }
    }

    /// <summary>Stops the copies being made, whether or not a reply still waits for them, and the copiers with them.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        queued.Release(Copiers);
        Array.ForEach(copiers, copier => copier.Join());
        queued.Dispose();
        stopping.Dispose();
    }

    (Shared Shared, bool First) Join(long account)
    {
        lock (gate)
        {
            var first = !current.TryGetValue(account, out var shared);
            if (first)
            {
                current[account] = shared = new Shared(account) { Reading = true };
            }

            shared!.Holders++;
            return (shared, first);
        }
    }

    /// <summary>Makes the copy here if it is small, else hands it to the copiers.</summary>
    void Start(Shared shared)
    {
        try
        {
            if (small(shared.Account) is { } made)
            {
                Finish(shared, made, null);
                return;
            }

            lock (gate)
            {
                if (waiting.Count >= MostWaiting || stopping.IsCancellationRequested)
                {
                    throw Refusal.Busy(CopierWait);
                }

                shared.Reading = false;
                shared.Waiting = waiting.AddLast(shared);
            }

            queued.Release();
        }
        catch (Exception error)
        {
            Finish(shared, null, error);
        }
    }

    void MakeCopies()
    {
        while (true)
        {
            queued.Wait();
            Shared shared;
            lock (gate)
            {
                if (stopping.IsCancellationRequested)
                {
                    break;
                }

                if (waiting.First is not { } first)
                {
                    // Its callers went before it was begun.
                    continue;
                }

                shared = first.Value;
                waiting.RemoveFirst();
                shared.Waiting = null;
                shared.Reading = true;
            }

            using var stop = CancellationTokenSource.CreateLinkedTokenSource(shared.Abandoned.Token, stopping.Token);
            try
            {
                Finish(shared, large(shared.Account, stop.Token), null);
            }
            catch (Exception error)
            {
                Finish(shared, null, error);
            }
        }

        // Those that were waiting will not be made.
        lock (gate)
        {
            foreach (var left in waiting)
            {
                left.Made.TrySetException(Refusal.Busy(CopierWait));
            }

            waiting.Clear();
        }
    }

    /// <summary>Hands the copy to those who wait for it, or lets it go if they have all gone meanwhile.</summary>
    void Finish(Shared shared, ReplyCopy? made, Exception? error)
    {
        lock (gate)
        {
            if (error is not null && current.GetValueOrDefault(shared.Account) == shared)
            {
                // So that the next caller tries again.
                current.Remove(shared.Account);
            }

            if (shared.Holders > 0)
            {
                shared.Copy = made;
                _ = made is null ? shared.Made.TrySetException(error!) : shared.Made.TrySetResult(made);
                return;
            }
        }

        made?.Dispose();
    }

    void Leave(Shared shared)
    {
        ReplyCopy? made;
        lock (gate)
        {
            if (--shared.Holders > 0)
            {
                return;
            }

            if (current.GetValueOrDefault(shared.Account) == shared)
            {
                current.Remove(shared.Account);
            }

            made = shared.Copy;
            if (made is null)
            {
                shared.Abandoned.Cancel();
                if (shared.Waiting is { } place)
                {
                    waiting.Remove(place);
                    shared.Waiting = null;
                }
            }
        }

        made?.Dispose();
    }

    sealed class Shared(long account)
    {
        public long Account => account;

        public TaskCompletionSource<ReplyCopy> Made { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Cancelled once every caller has gone before the copy was made. It has no timer to dispose of.</summary>
        public CancellationTokenSource Abandoned { get; } = new();

        /// <summary>The replies waiting for it or being sent from it; written under the lock, as are the rest.</summary>
        public int Holders { get; set; }

        /// <summary>Whether its read of the file may have begun, so that a change from now on may not be in it.</summary>
        public bool Reading { get; set; }

        /// <summary>Its place among those waiting for a copier, while it waits.</summary>
        public LinkedListNode<Shared>? Waiting { get; set; }

        public ReplyCopy? Copy { get; set; }
    }
}
