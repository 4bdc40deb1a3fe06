using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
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

    /// <summary>The service cuts a caller whose reply has not moved for 30 s; the rest is time to fill the buffers between.</summary>
    const double CutSeconds = 35;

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

        var address = await program.Address;
        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await caller.ConnectAsync(address.Host, address.Port);
        var clock = Stopwatch.StartNew();
        await caller.SendAsync(Encoding.ASCII.GetBytes(await Request(program)));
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

        var callerPort = ((IPEndPoint)caller.LocalEndPoint!).Port;
        while (await program.HoldsConnection(callerPort) && clock.Elapsed < CutPatience)
        {
            await Task.Delay(250);
        }

        var cut = clock.Elapsed.TotalSeconds;
        await Task.Delay(TimeSpan.FromSeconds(1));
        var left = program.Descriptors();
        var received = await Drain(caller);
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

    /// <summary>GetUserData as a caller writes it by hand.</summary>
    static async Task<string> Request(ServiceProgram program)
    {
        using var owner = await program.Player("owner");
        var address = await program.Address;
        return $"POST /api/GetUserData?code={ServiceProgram.AccessKey} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + $"Authorization: Bearer {owner.DefaultRequestHeaders.Authorization!.Parameter}\r\nContent-Type: application/json\r\nContent-Length: 2\r\n\r\n{{}}";
    }

    /// <summary>What the caller can still read, until the service has closed the connection or nothing comes for a while.</summary>
    static async Task<long> Drain(Socket caller)
    {
        var piece = new byte[64 * 1024];
        var received = 0L;
        try
        {
            while (true)
            {
                using var quiet = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                var read = await caller.ReceiveAsync(piece, quiet.Token);
                if (read == 0)
                {
                    return received;
                }

                received += read;
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return received;
        }
    }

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
                var due = TimeSpan.FromSeconds((double)taken / SlowBytesASecond);
                if (due > clock.Elapsed)
                {
                    await Task.Delay(due - clock.Elapsed, stop);
                }
            }
        }
        catch (OperationCanceledException)
        {
        }

        return taken;
    }
}
