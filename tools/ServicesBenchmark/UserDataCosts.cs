using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What many callers of GetUserData cost at once when one account holds all that it may: the service's resident memory at
/// the peak and a while after, and how long the replies take. The service runs as a program of its own, so that the memory
/// measured is its own: once as it is, once with its heap held to 1 GB, as in a small container. The peak is the process's
/// high-water mark, set back before each number of callers.
/// </summary>
static class UserDataCosts
{
    const int ValueLength = UserData.MaxValueLength;

    /// <summary>Eight keys of two letters and their values, in JSON.</summary>
    const long ReplyBytes = 32_000_074;

    /// <summary>One caller is timed this many times, one after the other.</summary>
    const int Rounds = 5;

    const double PeakMegabytes = 600;

    const double SettledMegabytes = 300;

    /// <summary>A reply that broke off after its status, which counts as a failure of the service.</summary>
    const HttpStatusCode CutShort = (HttpStatusCode)599;

    static readonly int[] Callers = [1, 10, 20, 40];

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(30);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, user data, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        var met = await OnAProgram(heapLimit: null);
        met &= await OnAProgram(heapLimit: "0x40000000");
        return met ? 0 : 1;
    }

    static async Task<bool> OnAProgram(string? heapLimit)
    {
        await using var program = ServiceProgram.Start(heapLimit);
        using var http = await program.Player("guest");
        await ServiceProgram.Store(http, UserData.MaxKeys, ValueLength);
        Report.Note($"heap limit {heapLimit ?? "none"}: {program.ResidentMegabytes:0} MB resident after storing, load {ServiceProgram.Load()}");
        var met = true;
        foreach (var callers in Callers)
        {
            File.WriteAllText($"/proc/{program.Pid}/clear_refs", "5");
            var clock = Stopwatch.StartNew();
            var calls = new List<Call>();
            for (var round = 0; round < (callers == 1 ? Rounds : 1); round++)
            {
                calls.AddRange(await Task.WhenAll(Enumerable.Range(0, callers).Select(_ => Task.Run(() => Read(http)))));
            }

            var all = clock.Elapsed.TotalMilliseconds;
            var peak = Proc.PeakResidentMegabytes(program.Pid);
            await Task.Delay(Settling);
            var settled = program.ResidentMegabytes;
            var median = new Samples();
            calls.ForEach(call => median.Add(call.Milliseconds));
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"{callers,2} at once: one {median.Median,5:0} ms, all {all,6:0} ms, {Statuses(calls)}; {peak,5:0} MB at the peak, {settled,4:0} MB {Settling.TotalSeconds:0} s later"));
            if (calls.FirstOrDefault(call => call.Status == HttpStatusCode.OK && call.Bytes != ReplyBytes) is { } wrong)
            {
                throw new InvalidOperationException($"A reply held {wrong.Bytes:N0} bytes, not {ReplyBytes:N0}.");
            }

            if (callers == Callers[^1])
            {
                var failed = calls.Count(call => (int)call.Status >= 500 && call.Status != HttpStatusCode.ServiceUnavailable);
                Report.Figure($"failures of {callers} at once, heap limit {heapLimit ?? "none"}", failed, "", 0);
                if (heapLimit is null)
                {
                    Report.Figure($"peak resident MB, {callers} at once", peak, "MB", PeakMegabytes);
                    Report.Figure($"resident MB {Settling.TotalSeconds:0} s later", settled, "MB", SettledMegabytes);
                    met &= peak <= PeakMegabytes && settled <= SettledMegabytes;
                }

                met &= failed == 0;
            }
        }

        return met;
    }

    internal static string Statuses(IEnumerable<Call> calls) =>
        ServiceProgram.Statuses(calls.Select(call => (int)call.Status), new() { [(int)CutShort] = "cut short" });

    /// <summary>One GetUserData, counted as it arrives rather than kept.</summary>
    internal static async Task<Call> Read(HttpClient http)
    {
        var clock = Stopwatch.StartNew();
        using var reply = await ServiceProgram.AskForData(http);
        var bytes = 0L;
        try
        {
            await using var body = await reply.Content.ReadAsStreamAsync();
            var buffer = new byte[81_920];
            for (int read; (read = await body.ReadAsync(buffer)) > 0;)
            {
                bytes += read;
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            return new(CutShort, bytes, clock.Elapsed.TotalMilliseconds);
        }

        return new(reply.StatusCode, bytes, clock.Elapsed.TotalMilliseconds);
    }

    internal sealed record Call(HttpStatusCode Status, long Bytes, double Milliseconds);
}
