using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What a reply of saved data holds while its caller takes it slowly or not at all: how far the database's log grows while
/// another player saves, how long until a caller that reads nothing is cut, and what it still holds then.
/// </summary>
static class HeldReplies
{
    const int SmallSaves = 2_000;

    const int SmallSaveLength = 2_000;

    const double SmallSavesGrowthMegabytes = 8;

    /// <summary>The service cuts a caller whose reply has not moved for 45 s; the rest is time to fill the buffers between.</summary>
    const double CutSeconds = 50;

    const int SlowBytesASecond = 400_000;

    const double SlowReadersLogMegabytes = 64;

    static readonly TimeSpan CutPatience = TimeSpan.FromSeconds(120);

    static readonly TimeSpan NewReaderEvery = TimeSpan.FromSeconds(30);

    static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(1.5);

    static readonly TimeSpan SlowReadersTime = TimeSpan.FromMinutes(4);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, held replies, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        var met = await ACallerThatReadsNothing();
        met &= await SlowReadersAndLargeSaves();
        return met ? 0 : 1;
    }

    /// <summary>A caller with a small receive buffer asks for a full account and reads none of it, while another player saves.</summary>
    static async Task<bool> ACallerThatReadsNothing()
    {
        await using var program = ServiceProgram.Start();
        using (var owner = await program.Player("owner"))
        {
            await ServiceProgram.Store(owner, UserData.MaxKeys, UserData.MaxValueLength);
        }

        // At rest the service keeps a connection to read the file with, as it does after any reply.
        using var saver = await program.Player("saver");
        await Save(saver, SmallSaveLength);
        await ServiceProgram.Post(saver, "GetUserData", new { });
        var rest = program.Descriptors();
        var logAtRest = program.LogMegabytes;

        using var reader = await program.Player("owner");
        using var caller = await RawCaller.Connect(await program.Address, RawCaller.SmallBuffer);
        var clock = Stopwatch.StartNew();
        await caller.Send(reader, "GetUserData");
        await Task.Delay(TimeSpan.FromSeconds(1));
        var held = program.Descriptors();

        for (var i = 0; i < SmallSaves; i++)
        {
            await Save(saver, SmallSaveLength);
        }

        var growth = program.LogMegabytes - logAtRest;
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"log {logAtRest:0.0} MB at rest, {program.LogMegabytes:0.0} MB after {SmallSaves:N0} saves of {SmallSaveLength:N0} characters; descriptors {rest.All} at rest ({rest.OnData} on the data folder), {held.All} ({held.OnData}) while the caller reads nothing"));
        Report.Figure($"log growth while a caller reads nothing, MB", growth, "MB", SmallSavesGrowthMegabytes);

        while (await program.HoldsConnection(caller.Port) && clock.Elapsed < CutPatience)
        {
            await Task.Delay(250);
        }

        var cut = clock.Elapsed.TotalSeconds;
        await Task.Delay(TimeSpan.FromSeconds(1));
        var left = program.Descriptors();
        var received = await caller.Drain();
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"{(cut >= CutPatience.TotalSeconds ? "not cut" : "cut")} after {cut:0.0} s, having taken {received:N0} bytes; descriptors then {left.All} ({left.OnData} on the data folder)"));
        Report.Figure("a caller that reads nothing is cut after, s", cut, "s", CutSeconds);
        // Its connection is gone once it is cut; of the others, those of other connections come and go as they like.
        Report.Figure("descriptors on the data folder it still holds then", left.OnData - rest.OnData, "", 0);
        return growth <= SmallSavesGrowthMegabytes && cut <= CutSeconds && left.OnData <= rest.OnData;
    }

    /// <summary>A new caller every 30 s that reads at 400 KB/s, while another player saves 4 MB every 1.5 s.</summary>
    static async Task<bool> SlowReadersAndLargeSaves()
    {
        await using var program = ServiceProgram.Start();
        using (var owner = await program.Player("owner"))
        {
            await ServiceProgram.Store(owner, UserData.MaxKeys, UserData.MaxValueLength);
        }

        using var saver = await program.Player("saver");
        using var readers = await program.Player("owner");
        using var stop = new CancellationTokenSource(SlowReadersTime);
        var largest = program.LogMegabytes;
        var saves = 0;
        var reading = new List<Task<long>>();
        var clock = Stopwatch.StartNew();
        var nextReader = TimeSpan.Zero;
        while (!stop.IsCancellationRequested)
        {
            if (clock.Elapsed >= nextReader)
            {
                reading.Add(ReadSlowly(readers, stop.Token));
                nextReader += NewReaderEvery;
            }

            var next = clock.Elapsed + SaveEvery;
            await Save(saver, UserData.MaxValueLength);
            saves++;
            while (clock.Elapsed < next)
            {
                largest = Math.Max(largest, program.LogMegabytes);
                await Task.Delay(100);
            }
        }

        var taken = await Task.WhenAll(reading);
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"{reading.Count} readers took {taken.Sum() / 1e6:0} MB at {SlowBytesASecond / 1000} KB/s while {saves} saves of {UserData.MaxValueLength:N0} characters were made; {program.ResidentMegabytes:0} MB resident"));
        Report.Figure("largest log with slow readers and large saves", largest, "MB", SlowReadersLogMegabytes);
        return largest <= SlowReadersLogMegabytes;
    }

    static Task Save(HttpClient http, int length) =>
        ServiceProgram.Post(http, "UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = new('s', length) } });

    /// <summary>Reads a reply at no more than 400 KB/s until it ends or the time is up, and says how much it took.</summary>
    static async Task<long> ReadSlowly(HttpClient http, CancellationToken stop)
    {
        var taken = 0L;
        try
        {
            using var reply = await ServiceProgram.AskForData(http, stop);
            await using var body = await reply.Content.ReadAsStreamAsync(stop);
            var piece = new byte[16 * 1024];
            var clock = Stopwatch.StartNew();
            for (int read; (read = await body.ReadAsync(piece, stop)) > 0;)
            {
                taken += read;
                await Pacing.Keep(clock, taken, SlowBytesASecond, stop);
            }
        }
        catch (OperationCanceledException)
        {
        }

        return taken;
    }
}
