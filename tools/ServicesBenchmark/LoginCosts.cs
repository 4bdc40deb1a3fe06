using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What a login costs while many addresses are tracked for wrong passwords and many sessions are live: each figure is to
/// stay within twice the figure of an empty service. The service runs in this process on a loopback port, and is filled
/// from inside, since through the front door every wrong password costs the time of a password hash.
/// </summary>
static class LoginCosts
{
    const string Locked = "locked@example.com";

    const int Threads = 8;

    static readonly int[] Sizes = [0, 10_000, 100_000];

    static readonly TimeSpan ThroughputTime = TimeSpan.FromSeconds(3);

    static readonly Kind[] Kinds =
    [
        new("anonymous login", "LoginWithCustomId", () => new { customId = "guest" }, HttpStatusCode.OK, 2000),
        new("wrong e-mail login", "LoginWithEmail", WrongLogin, HttpStatusCode.Unauthorized, 100),
        new("locked-account login", "LoginWithEmail", LockedLogin, HttpStatusCode.TooManyRequests, 2000),
    ];

    static int probes;

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services benchmark, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");

        // Once through on a service of its own, so that an empty one is not timed while the code is still being compiled.
        await OnAService(async (_, caller) =>
        {
            foreach (var kind in Kinds)
            {
                await kind.Time(caller);
                await kind.Throughput(caller);
            }

            return true;
        });
        return await OnAService(Measure) ? 0 : 1;
    }

    static async Task<bool> OnAService(Func<EmbeddedServices, Caller, Task<bool>> work)
    {
        var folder = Directory.CreateTempSubdirectory("services-benchmark").FullName;
        try
        {
            // One caller logs in without pause, and the figures must outlast the run: no limit of the address, a long window.
            var settings = new ServiceSettings { DataFolder = folder, LoginsPerMinute = int.MaxValue, LockoutMinutes = 120 };
            await using var service = await EmbeddedServices.StartAsync(settings, TimeProvider.System);
            using var http = new HttpClient { BaseAddress = service.BaseUrl };
            var caller = new Caller(http, service.AccessKey);
            for (var i = 0; i < 10; i++)
            {
                await caller.Post("LoginWithEmail", LockedLogin());
            }

            return await work(service, caller);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static async Task<bool> Measure(EmbeddedServices service, Caller caller)
    {
        var lockout = service.Parts.GetRequiredService<AccountLockout>();
        var sessions = service.Parts.GetRequiredService<Sessions>();
        var empty = new Dictionary<string, double>();
        var met = true;
        foreach (var size in Sizes)
        {
            var tracked = lockout.Tracked;
            Fill(size - tracked, i => Track(lockout, $"tracked{tracked + i}@example.com"));
            Fill(size - sessions.Live, _ => sessions.Begin(0));
            Report.Note($"{lockout.Tracked:N0} tracked addresses and {sessions.Live:N0} live sessions, load {Load()}");
            foreach (var kind in Kinds)
            {
                var times = await kind.Time(caller);
                met &= Figure(empty, size, $"{kind.Name} median", times.Median, "µs");
                met &= Figure(empty, size, $"{kind.Name} p99", times.P99, "µs");
            }

            foreach (var kind in Kinds[1..])
            {
                met &= Figure(empty, size, $"{kind.Name}s/s, {Threads} callers", await kind.Throughput(caller), "/s", atMost: false);
            }
        }

        Report.Note($"load {Load()} at the end");
        return met;
    }

    static object LockedLogin() => new { email = Locked, password = "wrong" };

    static object WrongLogin() => new { email = $"probe{Interlocked.Increment(ref probes)}@example.com", password = "wrong" };

    /// <summary>One wrong password for that address, so that it is tracked for the lockout's window.</summary>
    static void Track(AccountLockout lockout, string address)
    {
        try
        {
            lockout.Open(address, () => null);
        }
        catch (Refusal)
        {
        }
    }

    static void Fill(int count, Action<int> add) => Parallel.For(0, Math.Max(count, 0), add);

    /// <summary>Prints a figure of the empty service as it is, and any other against twice the empty one.</summary>
    static bool Figure(Dictionary<string, double> empty, int size, string what, double value, string unit, bool atMost = true)
    {
        if (size == 0)
        {
            empty[what] = value;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what,-44} {value,10:0.0} {unit}"));
            return true;
        }

        var target = atMost ? 2 * empty[what] : empty[what] / 2;
        Report.Figure(string.Create(CultureInfo.InvariantCulture, $"{what} at {size:N0}"), value, unit, target, atMost);
        return atMost ? value <= target : value >= target;
    }

    static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    sealed record Kind(string Name, string Function, Func<object> Body, HttpStatusCode Answer, int Count)
    {
        /// <summary>Logs in that many times, one after the other.</summary>
        public async Task<Samples> Time(Caller caller)
        {
            var samples = new Samples();
            for (var i = 0; i < Count; i++)
            {
                var clock = Stopwatch.StartNew();
                await caller.Post(Function, Body(), Answer);
                samples.Add(clock.Elapsed.TotalMicroseconds);
            }

            return samples;
        }

        /// <summary>How many logins the service answers in a second with several callers at once.</summary>
        public async Task<double> Throughput(Caller caller)
        {
            var clock = Stopwatch.StartNew();
            var answered = await Task.WhenAll(Enumerable.Range(0, Threads).Select(_ => Task.Run(async () =>
            {
                var count = 0;
                for (; clock.Elapsed < ThroughputTime; count++)
                {
                    await caller.Post(Function, Body(), Answer);
                }

                return count;
            })));
            return answered.Sum() / clock.Elapsed.TotalSeconds;
        }
    }

    sealed record Caller(HttpClient Http, string Key)
    {
        /// <summary>Posts a request and insists on the answer, so that a figure never times a failure.</summary>
        public async Task Post(string function, object body, HttpStatusCode? answer = null)
        {
            using var reply = await Http.PostAsJsonAsync($"api/{function}?code={Key}", body);
            await reply.Content.ReadAsStringAsync();
            if (answer is { } expected && reply.StatusCode != expected)
            {
                throw new InvalidOperationException($"{function} answered {(int)reply.StatusCode}, not {(int)expected}.");
            }
        }
    }
}
