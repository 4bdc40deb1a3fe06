using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What the copies that replies of saved data are sent from hold while their callers read nothing: for one account asked
/// for again and again as it changes, for many accounts at once, and on a disk that is nearly full or full. Callers that read
/// nothing are sockets with a receive buffer of 4 KB; what they were answered is read from the status line waiting there.
/// </summary>
static class CopiesHeld
{
    const long Mebibyte = 1024 * 1024;

    /// <summary>
    /// Copies hold at most 1 GiB in all, on the disk and in memory together. Many accounts may fill that to the brim, so
    /// then the disk alone is held to it, and what the callers cost in memory is held to one account's share.
    /// </summary>
    const long AllBytes = 1024 * Mebibyte;

    /// <summary>One account takes only a small share of that, so that one player cannot hold it all.</summary>
    const long AccountBytes = 256 * Mebibyte;

    /// <summary>Values of characters that the reply escapes 6 times as long, beside the one small key that changes.</summary>
    const int EscapedValues = UserData.MaxKeys - 1;

    const char Escaped = '<';

    const int Rounds = 20;

    const int Accounts = 50;

    const int SmallCalls = 200;

    const int DiskMegabytes = 600;

    const long LeftOnDisk = 100 * Mebibyte;

    /// <summary>The least that copies leave of the disk: room for saves of 8 MB and their log to go on.</summary>
    const long ReserveBytes = 32 * Mebibyte;

    const int SmallSaveLength = 2_000;

    /// <summary>Every round ends well before the service's 45 s of no progress would cut the first caller.</summary>
    static readonly TimeSpan RoundsTime = TimeSpan.FromSeconds(25);

    /// <summary>How long a status line may take: a copy of 168 MB is made before it.</summary>
    static readonly TimeSpan StatusPatience = TimeSpan.FromSeconds(20);

    static readonly TimeSpan CallPatience = TimeSpan.FromMinutes(2);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, copies held, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        var met = await OneAccount();
        met &= await ManyAccounts();
        met &= await FullDisk();
        return met ? 0 : 1;
    }

    /// <summary>
    /// A caller asks for an account of 168 MB a reply and reads nothing; the account changes, so that the next caller asks for
    /// a copy of a new state; and so on, all the callers kept.
    /// </summary>
    static async Task<bool> OneAccount()
    {
        await using var program = ServiceProgram.Start();
        using var owner = await program.Player("owner");
        await ServiceProgram.Store(owner, EscapedValues, UserData.MaxValueLength, Escaped);
        var rest = program.Descriptors();
        var restResident = program.ResidentMegabytes;
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"one account of {EscapedValues} values of {UserData.MaxValueLength:N0} '{Escaped}': at rest {rest.All} descriptors, {restResident:0} MiB resident, load {ServiceProgram.Load()}"));

        var callers = new List<RawCaller>();
        try
        {
            using var watching = new CancellationTokenSource();
            var most = MostScratch(program, watching.Token);
            var statuses = new List<int>();
            var sent = 0L;
            var clock = Stopwatch.StartNew();
            for (var round = 0; round < Rounds && clock.Elapsed < RoundsTime; round++)
            {
                var caller = await RawCaller.Connect(await program.Address, RawCaller.SmallBuffer);
                callers.Add(caller);
                await caller.Send(owner, "GetUserData");
                statuses.Add(await caller.PeekStatus(StatusPatience));
                var change = await RawCaller.Call(owner, "UpdateUserData", RawCaller.Update("round", $"{round}"), CallPatience);
                if (change.Status != 200)
                {
                    throw new InvalidOperationException($"UpdateUserData answered {change}.");
                }

                sent += caller.Sent + change.Sent;
            }

            var rounds = clock.Elapsed.TotalSeconds;
            await Task.Delay(TimeSpan.FromSeconds(1));
            var held = program.Scratch();
            var descriptors = program.Descriptors();
            var resident = program.ResidentMegabytes;
            await watching.CancelAsync();
            var mostHeld = Math.Max(await most, held.Bytes);

            // What the callers hold in memory is whatever the service holds beyond what it did at rest.
            var heldInAll = Mebibytes(mostHeld) + Math.Max(0, resident - restResident);
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"one account: {callers.Count} rounds in {rounds:0.0} s, {sent:N0} bytes of requests sent; the callers were answered {ServiceProgram.Statuses(statuses)}"));
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"one account: then {Mebibytes(held.Bytes):0.0} MiB in {held.Files} scratch files (at most {Mebibytes(mostHeld):0.0} MiB), {descriptors.All} descriptors ({descriptors.OnData} on the data folder), {resident:0} MiB resident"));
            Report.Figure("held for one account's callers, disk and memory", heldInAll, "MiB", Mebibytes(AccountBytes));
            return heldInAll <= Mebibytes(AccountBytes);
        }
        finally
        {
            callers.ForEach(caller => caller.Dispose());
        }
    }

    /// <summary>
    /// Many players with full accounts each have a caller that reads nothing, while another player asks for a record as small
    /// as the game's own. Each account is far below its own share, so that only the bound of all copies holds them back.
    /// </summary>
    static async Task<bool> ManyAccounts()
    {
        await using var program = ServiceProgram.Start(settings: ServiceProgram.ManyLogins);
        var storing = Stopwatch.StartNew();
        var players = await program.FullAccounts("player", Accounts);
        using var other = await program.Player("other");
        await ServiceProgram.Post(other, "UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = SmallReplies.Record } });
        var restResident = program.ResidentMegabytes;
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"{Accounts} accounts of {UserData.MaxKeys} values of {UserData.MaxValueLength:N0} letters stored in {storing.Elapsed.TotalSeconds:0} s; {restResident:0} MiB resident, load {ServiceProgram.Load()}"));

        var callers = new List<RawCaller>();
        try
        {
            using var watching = new CancellationTokenSource();
            var most = MostScratch(program, watching.Token);
            var clock = Stopwatch.StartNew();
            foreach (var player in players)
            {
                var caller = await RawCaller.Connect(await program.Address, RawCaller.SmallBuffer);
                callers.Add(caller);
                await caller.Send(player, "GetUserData");
            }

            var statuses = await Task.WhenAll(callers.Select(caller => caller.PeekStatus(StatusPatience)));
            var answered = clock.Elapsed.TotalSeconds;

            // The other player's calls go one after another on a connection of their own, as the game's would.
            using var asker = await RawCaller.Connect(await program.Address);
            var times = new Samples();
            var small = new List<int>();
            for (var i = 0; i < SmallCalls; i++)
            {
                var call = Stopwatch.StartNew();
                await asker.Send(other, "GetUserData");
                using var patience = new CancellationTokenSource(CallPatience);
                var reply = await asker.Read(patience.Token);
                times.Add(call.Elapsed.TotalMilliseconds);
                small.Add(reply.End == ReplyEnd.Whole ? reply.Status : 0);
                if (reply.End != ReplyEnd.Whole)
                {
                    break;
                }
            }

            var held = program.Scratch();
            var inMemory = Math.Max(0, program.ResidentMegabytes - restResident);
            await watching.CancelAsync();
            var mostHeld = Math.Max(await most, held.Bytes);
            var failed = small.Count(status => status != 200) + SmallCalls - small.Count;
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"{Accounts} accounts: the callers that read nothing were answered {ServiceProgram.Statuses(statuses)} within {answered:0.0} s; then {Mebibytes(held.Bytes):0.0} MiB in {held.Files} scratch files (at most {Mebibytes(mostHeld):0.0} MiB), {inMemory:0} MiB resident more than before them"));
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"{Accounts} accounts: another player's record of {SmallReplies.Record.Length:N0} characters, {small.Count} calls: {ServiceProgram.Statuses(small)}, median {times.Median:0.00} ms, 99th percentile {times.P99:0.00} ms"));
            Report.Figure($"scratch held for {Accounts} accounts' callers", Mebibytes(mostHeld), "MiB", Mebibytes(AllBytes));
            Report.Figure("resident beyond rest while they read nothing", inMemory, "MiB", Mebibytes(AccountBytes));
            Report.Figure("another player's small record not answered 200", failed, "", 0);
            return mostHeld <= AllBytes && inMemory <= Mebibytes(AccountBytes) && failed == 0;
        }
        finally
        {
            callers.ForEach(caller => caller.Dispose());
            players.ToList().ForEach(player => player.Dispose());
        }
    }

    /// <summary>On a disk of its own, the copies of two callers that read nothing, when it is nearly full and when it is full.</summary>
    static async Task<bool> FullDisk()
    {
        var (disk, reason) = SmallDisk.Mount(DiskMegabytes);
        if (disk is null)
        {
            Report.Note($"full disk: skipped, since {reason}");
            return true;
        }

        // The service ends before the disk is unmounted, whatever happens.
        using (disk)
        {
            return await OnSmallDisk(disk);
        }
    }

    static async Task<bool> OnSmallDisk(SmallDisk disk)
    {
        await using var program = ServiceProgram.Start(folder: disk.Folder);
        using var first = await program.Player("first");
        using var second = await program.Player("second");
        using var third = await program.Player("third");
        using var saver = await program.Player("saver");
        foreach (var player in new[] { first, second, third })
        {
            await ServiceProgram.Store(player, EscapedValues, UserData.MaxValueLength, Escaped);
        }

        var stored = disk.Free;
        disk.Fill(LeftOnDisk);
        Report.Note(string.Create(CultureInfo.InvariantCulture, $"full disk: a disk of {DiskMegabytes} MiB, {Mebibytes(stored):0.0} MiB free after 3 accounts of 168 MB a reply were stored, filled to {Mebibytes(disk.Free):0.0} MiB free"));

        using var watching = new CancellationTokenSource();
        var least = LeastFree(disk, watching.Token);
        var stalled = new List<RawCaller>();
        Reply large;
        Reply save;
        int[] statuses;
        try
        {
            foreach (var player in new[] { first, second })
            {
                var caller = await RawCaller.Connect(await program.Address, RawCaller.SmallBuffer);
                stalled.Add(caller);
                await caller.Send(player, "GetUserData");
            }

            statuses = await Task.WhenAll(stalled.Select(caller => caller.PeekStatus(StatusPatience)));
            large = await RawCaller.Call(third, "GetUserData", "{}", CallPatience);
            save = await RawCaller.Call(saver, "UpdateUserData", RawCaller.Update("PlayerData", new string('s', SmallSaveLength)), CallPatience);
        }
        finally
        {
            stalled.ForEach(caller => caller.Dispose());
        }

        await watching.CancelAsync();
        var leastFree = await least;
        Report.Note($"full disk: with {LeftOnDisk / Mebibyte} MiB left, two callers that read nothing were answered {ServiceProgram.Statuses(statuses)}; a third player's read {large}; a save of {SmallSaveLength:N0} characters {save}");

        disk.Empty();
        var largeAgain = await RawCaller.Call(third, "GetUserData", "{}", CallPatience);
        var bigSave = await RawCaller.Call(saver, "UpdateUserData", BigSave(0), CallPatience);
        Report.Note($"full disk: space freed, the third player's read {largeAgain}; a save of 8 MB {bigSave}");

        disk.Fill(leave: 0);
        var readFull = await RawCaller.Call(third, "GetUserData", "{}", CallPatience);
        var saveFull = await RawCaller.Call(saver, "UpdateUserData", BigSave(2), CallPatience);
        Report.Note($"full disk: {Mebibytes(disk.Free):0.0} MiB left, the third player's read {readFull}; a save of 8 MB under new keys {saveFull}");
        disk.Empty();

        var unclear = Clear(large) ? 0 : 1;
        var unsaved = save.Status == 200 ? 0 : 1;
        var notAgain = new[] { largeAgain, bigSave }.Count(reply => reply.Status != 200 || reply.End != ReplyEnd.Whole);
        var empty = new[] { readFull, saveFull }.Count(reply => reply.Status is 0 || (reply.Status >= 500 && reply.Body.Length == 0));
        Report.Figure("least free while copies were made", Mebibytes(leastFree), "MiB", Mebibytes(ReserveBytes), atMost: false);
        Report.Figure($"read neither whole nor refused, {LeftOnDisk / Mebibyte} MiB left", unclear, "", 0);
        Report.Figure($"small save not answered 200, {LeftOnDisk / Mebibyte} MiB left", unsaved, "", 0);
        Report.Figure("read or 8 MB save failed once space is freed", notAgain, "", 0);
        Report.Figure("empty 500s or no answer with the disk full", empty, "", 0);
        return leastFree >= ReserveBytes && unclear == 0 && unsaved == 0 && notAgain == 0 && empty == 0;

        // A read is answered whole, or refused for now with a reason: the service is busy, or its disk is full.
        static bool Clear(Reply read) => read is { Status: 200, End: ReplyEnd.Whole } || (read.Status is 503 or 507 && read.Refusal);
    }

    /// <summary>
    /// Two values of 4,000,000 letters in one request, some 8 MB, under the keys v<paramref name="first"/> and the next: keys
    /// that the account does not hold yet make the database grow to take them.
    /// </summary>
    static string BigSave(int first) => JsonSerializer.Serialize(new
    {
        data = new Dictionary<string, string>
        {
            [$"v{first}"] = new('x', UserData.MaxValueLength),
            [$"v{first + 1}"] = new('y', UserData.MaxValueLength),
        },
    });

    /// <summary>The most disk that the scratch files take, looked at every tenth of a second until stopped.</summary>
    static async Task<long> MostScratch(ServiceProgram program, CancellationToken stop)
    {
        var most = 0L;
        while (!stop.IsCancellationRequested)
        {
            most = Math.Max(most, program.Scratch().Bytes);
            await Task.WhenAny(Task.Delay(100, stop));
        }

        return most;
    }

    /// <summary>The least free space of the disk, looked at every millisecond until stopped, so that no copy fills it unseen.</summary>
    static async Task<long> LeastFree(SmallDisk disk, CancellationToken stop)
    {
        var least = long.MaxValue;
        while (!stop.IsCancellationRequested)
        {
            least = Math.Min(least, disk.Free);
            await Task.WhenAny(Task.Delay(1, stop));
        }

        return least;
    }

    static double Mebibytes(long bytes) => bytes / (double)Mebibyte;
}
