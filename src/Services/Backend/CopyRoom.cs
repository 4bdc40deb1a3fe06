namespace Thousandfold.Services;

/// <summary>
/// What the copies of replies may hold, in memory and on disk together: so much in all, of that no more than a share for one
/// account and a share in memory, and on disk never so much that saves would find it full. A copy takes its room as it is
/// written and gives it back when it is let go, so that one player, or many at once, cannot take the service's memory or
/// disk from the others.
/// </summary>
sealed class CopyRoom(long all, long share, long diskReserve, string disk)
{
    const long Megabyte = 1024 * 1024;

    /// <summary>How long a caller turned away for want of room is asked to wait: a copy is held no longer than its slowest caller is given.</summary>
    static readonly TimeSpan RoomWait = ReplyCopy.Stall;

    readonly Lock gate = new();
    readonly Dictionary<long, long> byAccount = [];
    long held;
    long inMemory;

    /// <summary>A quarter of the room for an account and for memory, but room for one of the largest replies at least.</summary>
    public static CopyRoom For(ServiceSettings settings)
    {
        var all = settings.ReplyCopyMegabytes * Megabyte;
        return new(all, Math.Max(all / 4, UserData.LargestReply), settings.DiskReserveMegabytes * Megabyte, settings.DataFolder);
    }

    /// <summary>What the copies hold now, in bytes.</summary>
    public long Held
    {
        get
        {
            lock (gate)
            {
                return held;
            }
        }
    }

    public Lease Open(long account) => new(this, account);


    bool DiskHasRoom(long bytes) => DiskSpace.Free(disk) - bytes >= diskReserve;

    void Take(long account, long bytes, Place place)
    {
        lock (gate)
        {
            var ofAccount = byAccount.GetValueOrDefault(account);
            var memory = place == Place.Disk ? 0 : bytes;
            if (held + bytes > all || ofAccount + bytes > share)
            {
                throw Refusal.Busy(RoomWait);
            }

            if (inMemory + memory > share)
            {
                throw place == Place.MemoryForAFullDisk ? Refusal.NoRoom() : Refusal.Busy(RoomWait);
            }

            held += bytes;
            inMemory += memory;
            byAccount[account] = ofAccount + bytes;
        }
    }

    void Give(long account, long bytes, long memory)
    {
        lock (gate)
        {
            held -= bytes;
            inMemory -= memory;
            var left = byAccount[account] - bytes;
            if (left == 0)
            {
                byAccount.Remove(account);
            }
            else
            {
                byAccount[account] = left;
            }
        }
    }

    void Move(long bytes)
    {
        lock (gate)
        {
            inMemory -= bytes;
        }
    }

    public enum Place
    {
        Disk,
        Memory,

        /// <summary>In memory since the disk has no room for it: past the share, the disk's being full is the reason.</summary>
        MemoryForAFullDisk,
    }

    /// <summary>The room of one copy, given back when it is disposed.</summary>
    public sealed class Lease(CopyRoom room, long account) : IDisposable
    {
        long bytes;
        long memory;

        /// <summary>Whether that much more on disk leaves the reserve free.</summary>
        public bool DiskHasRoom(long more) => room.DiskHasRoom(more);

        /// <summary>Takes room for that many more bytes, or throws a refusal, and takes nothing, when there is none.</summary>
        public void Take(long more, Place place)
        {
            room.Take(account, more, place);
            bytes += more;
            memory += place == Place.Disk ? 0 : more;
        }

        /// <summary>What was taken in memory has been moved to disk.</summary>
        public void MovedToDisk()
        {
            room.Move(memory);
            memory = 0;
        }

        public void Dispose()
        {
            if (bytes > 0)
            {
                room.Give(account, bytes, memory);
                bytes = memory = 0;
            }
        }
    }
}
