using Microsoft.AspNetCore.Http;

namespace Thousandfold.Tests;

/// <summary>How copies of replies are shared, waited for and given back, with copies that the test makes when it likes.</summary>
public sealed class ReplyCopiesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("copies").FullName;
    readonly CopyRoom room;

    /// <summary>Set as the test ends, so that no copy it holds up outlasts it.</summary>
    readonly ManualResetEventSlim released = new();

    public ReplyCopiesTests() => room = new(all: 1 << 30, share: 1 << 28, diskReserve: 0, disk: folder);

    [Fact]
    public void TheRoomHoldsEachAccountToItsShareAndAllToTheBoundAndSaysWhichWasPassed()
    {
        var bounded = new CopyRoom(all: 200, share: 60, diskReserve: 0, disk: folder);
        var leases = Enumerable.Range(1, 5).Select(account => bounded.Open(account)).ToArray();
        var (a, b, c, d, e) = (leases[0], leases[1], leases[2], leases[3], leases[4]);

        a.Take(50, CopyRoom.Place.Disk);
        Assert.Equal("Busy", Refused(() => a.Take(20, CopyRoom.Place.Disk)));
        b.Take(60, CopyRoom.Place.Disk);
        c.Take(60, CopyRoom.Place.Disk);
        Assert.Equal("Busy", Refused(() => d.Take(40, CopyRoom.Place.Disk)));

        a.Dispose();
        d.Take(40, CopyRoom.Place.Memory);
        Assert.Equal("NoRoom", Refused(() => e.Take(30, CopyRoom.Place.MemoryForAFullDisk)));
        Assert.Equal("Busy", Refused(() => e.Take(30, CopyRoom.Place.Memory)));
        e.Take(20, CopyRoom.Place.Disk);

        Array.ForEach(leases, lease => lease.Dispose());
        Assert.Equal(0, bounded.Held);
    }

    /// <summary>Callers that went before their copy was begun kept its place among the few that may wait, until all were turned away.</summary>
    [Fact]
    public async Task CallersThatGoBeforeTheirCopyIsBegunKeepNoPlaceInTheQueue()
    {
        var copies = new ReplyCopies(_ => null, HeldUntilReleased, TimeProvider.System);
        try
        {
            // Both copiers are at work on copies that take their time.
            var working = new[] { Send(copies, 1), Send(copies, 2) };
            for (var account = 10; account < 110; account++)
            {
                using var leaving = new CancellationTokenSource();
                var send = Send(copies, account, leaving.Token);
                await leaving.CancelAsync();
                await send;
            }

            var last = Send(copies, 1_000);
            released.Set();
            await Task.WhenAll(working.Append(last));
        }
        finally
        {
            released.Set();
            copies.Dispose();
        }
    }

    /// <summary>A copy in the making whose account had changed was not stopped with the service, which waited for all of it.</summary>
    [Fact]
    public async Task StoppingStopsTheCopiesInTheMakingOfAccountsThatHaveChanged()
    {
        var begun = new TaskCompletionSource();
        var copies = new ReplyCopies(_ => null, (account, stop) =>
        {
            begun.SetResult();
            return HeldUntilReleased(account, stop);
        }, TimeProvider.System);

        var send = Send(copies, 1);
        await begun.Task;
        copies.Changed(1);
        var stopping = Task.Run(copies.Dispose);
        var stopped = await Task.WhenAny(stopping, Task.Delay(TimeSpan.FromSeconds(10))) == stopping;
        released.Set();
        await stopping;
        Assert.True(stopped, "Stopping waited for a copy that nobody would have.");
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => send);
    }

    public void Dispose()
    {
        released.Set();
        released.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A small copy, made once the test releases it, or stopped.</summary>
    ReplyCopy HeldUntilReleased(long account, CancellationToken stop)
    {
        WaitHandle.WaitAny([released.WaitHandle, stop.WaitHandle]);
        stop.ThrowIfCancellationRequested();
        return ReplyCopy.Write(16, room.Open(account), new ScratchFiles(folder), stop, json => json.WriteStringValue("copy"));
    }

    static Task Send(ReplyCopies copies, long account, CancellationToken hangUp = default) =>
        copies.Send(account, new DefaultHttpContext { RequestAborted = hangUp, Response = { Body = new MemoryStream() } });

    static string Refused(Action take) => Assert.Throws<Refusal>(take).Code;
}
