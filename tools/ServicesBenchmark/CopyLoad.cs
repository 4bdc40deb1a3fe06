using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What the making of copies of replies costs the rest of the service: how long a call that needs no copy waits while many
/// are made at once, and how much is written for callers that have already left.
/// </summary>
static class CopyLoad
{
    const int Accounts = 50;

    /// <summary>At rest the greeting takes under a millisecond; copies made a few at a time leave the service free for it.</summary>
    const double GreetingP99Milliseconds = 100;

    const int RestGreetings = 1_000;

    /// <summary>Each round is over in a second or so: several give the greetings' 99th percentile enough calls to stand on.</summary>
    const int Rounds = 5;

    const int Leavers = 20;

    /// <summary>
    /// Each of the callers that leave would cost a copy of 28 MB, 560 MB in all; a copy stopped once nobody waits for it writes
    /// at most a little of it, so all of them together write less than two whole copies.
    /// </summary>
    const double LeaversWrittenMegabytes = 64;

    static readonly TimeSpan ReadsTime = TimeSpan.FromMinutes(2);

    static readonly TimeSpan CallPatience = TimeSpan.FromSeconds(30);

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, copy load, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        var met = await ManyAtOnce();
        met &= await CallersThatLeave();
        return met ? 0 : 1;
    }

    /// <summary>Many players read their full accounts at once, while another caller is greeted one call after another.</summary>
    static async Task<bool> ManyAtOnce()
    {
        await using var program = ServiceProgram.Start(settings: ServiceProgram.ManyLogins);
        var players = await program.FullAccounts("reader", Accounts);
        using var greeter = new HttpClient { BaseAddress = await program.Address };
        try
        {
            var atRest = new Samples();
            for (var i = 0; i < 2 * RestGreetings; i++)
            {
                var (time, _) = await Greet(greeter);
                if (i >= RestGreetings)
                {
                    atRest.Add(time);
                }
            }

            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"{Accounts} full accounts stored; at rest a greeting takes {atRest.Median:0.00} ms, {atRest.P99:0.00} ms at the 99th percentile; {program.ResidentMegabytes:0} MB resident, load {ServiceProgram.Load()}"));

            var meanwhile = new Samples();
            var greetings = new List<int>();
            var calls = new List<UserDataCosts.Call>();
            var times = new List<string>();
            for (var round = 0; round < Rounds; round++)
            {
                var clock = Stopwatch.StartNew();
                var reads = Task.WhenAll(players.Select(player => Task.Run(() => UserDataCosts.Read(player))));
                while (!reads.IsCompleted && clock.Elapsed < ReadsTime)
                {
                    var (time, status) = await Greet(greeter);
                    meanwhile.Add(time);
                    greetings.Add(status);
                }

                calls.AddRange(await reads);
                times.Add(clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture));
            }

            var failed = calls.Count(call => (int)call.Status >= 500 && call.Status != HttpStatusCode.ServiceUnavailable);
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"{Rounds} rounds of {Accounts} at once: {UserDataCosts.Statuses(calls)}, each round done in {string.Join(", ", times)} s; load {ServiceProgram.Load()}"));
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"meanwhile {greetings.Count} greetings, {ServiceProgram.Statuses(greetings)}: median {meanwhile.Median:0.00} ms, 99th percentile {meanwhile.P99:0.00} ms, at most {meanwhile.Percentile(100):0} ms"));
            Report.Figure($"greeting p99 while {Accounts} copies are made, ms", meanwhile.P99, "ms", GreetingP99Milliseconds);
            Report.Figure($"failures of {Accounts} at once", failed, "", 0);
            return meanwhile.P99 <= GreetingP99Milliseconds && failed == 0;
        }
        finally
        {
            players.ToList().ForEach(player => player.Dispose());
        }
    }

    /// <summary>
    /// Callers of a large account that hang up as soon as they have asked, the account changing between them so that no two
    /// could share a copy; what the service wrote meanwhile, and the scratch files that it still holds a while later.
    /// </summary>
    static async Task<bool> CallersThatLeave()
    {
        await using var program = ServiceProgram.Start();
        using var owner = await program.Player("owner");
        await ServiceProgram.Store(owner, UserData.MaxKeys - 1, UserData.MaxValueLength);
        await Task.Delay(Settling);
        var (wrote, toDisk) = (program.Io("wchar"), program.Io("write_bytes"));
        var sent = 0L;
        for (var i = 0; i < Leavers; i++)
        {
            using (var leaver = await RawCaller.Connect(await program.Address))
            {
                await leaver.Send(owner, "GetUserData");
                sent += leaver.Sent;
            }

            var change = await RawCaller.Call(owner, "UpdateUserData", RawCaller.Update("round", $"{i}"), CallPatience);
            if (change.Status != 200)
            {
                throw new InvalidOperationException($"UpdateUserData answered {change}.");
            }
        }

        await Task.Delay(Settling);
        var written = (program.Io("wchar") - wrote) / 1e6;
        var writtenToDisk = (program.Io("write_bytes") - toDisk) / 1e6;
        var left = program.Scratch();
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"{Leavers} callers of a reply of 28 MB each hung up as soon as they had sent their {sent / Leavers:N0} bytes; the service wrote {written:0.0} MB ({writtenToDisk:0.0} MB of it counted to the disk) by {Settling.TotalSeconds:0} s after the last; {left.Files} scratch files of {left.Bytes / 1e6:0.0} MB left"));
        Report.Figure("written for callers that left, MB", written, "MB", LeaversWrittenMegabytes);
        Report.Figure($"scratch files left {Settling.TotalSeconds:0} s later", left.Files, "", 0);
        return written <= LeaversWrittenMegabytes && left.Files == 0;
    }

    /// <summary>One greeting, timed in milliseconds, and its status: 0 if none came.</summary>
    static async Task<(double Milliseconds, int Status)> Greet(HttpClient greeter)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var patience = new CancellationTokenSource(CallPatience);
            using var reply = await greeter.PostAsJsonAsync($"api/testJjang?code={ServiceProgram.AccessKey}", new { name = "x" }, patience.Token);
            await reply.Content.ReadAsByteArrayAsync(patience.Token);
            return (clock.Elapsed.TotalMilliseconds, (int)reply.StatusCode);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return (clock.Elapsed.TotalMilliseconds, 0);
        }
    }
}
