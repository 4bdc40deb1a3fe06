using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using Thousandfold.Benchmark;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// GetUserData of a record as small as the game's own, the common case: one caller after another, and several at once. With
/// another build of the service to measure against, both run side by side and take turns, so that the machine's load weighs
/// on both alike, and each figure is held to that build's.
/// </summary>
static class SmallReplies
{
    const int Threads = 8;

    const int Warmup = 2_000;

    const int Rounds = 4;

    const int CallsARound = 1_000;

    /// <summary>Slower by at most a fifth one after the other, and at least nine tenths as many at once.</summary>
    const double Slower = 1.2;

    const double Fewer = 0.9;

    static readonly TimeSpan ThroughputTime = TimeSpan.FromSeconds(3);

    public static async Task<int> Run(string? against)
    {
        Console.WriteLine($"Thousandfold services, small replies, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        var builds = against is null ? [ServiceProgram.Build] : new[] { ServiceProgram.Build, against };
        var sides = new List<Side>();
        try
        {
            foreach (var build in builds)
            {
                sides.Add(await Side.Start(build));
            }

            Report.Note($"a record of {Record.Length:N0} characters, {sides[0].ReplyBytes:N0} bytes a reply; load {ServiceProgram.Load()}");
            foreach (var side in sides)
            {
                for (var i = 0; i < Warmup; i++)
                {
                    await side.Ask();
                }
            }

            // The builds take turns call by call, and each goes first in every other round, since whichever went first
            // came out faster even against a copy of itself.
            for (var round = 0; round < Rounds; round++)
            {
                for (var i = 0; i < CallsARound; i++)
                {
                    for (var turn = 0; turn < sides.Count; turn++)
                    {
                        await sides[(i + turn) % sides.Count].TimeOne();
                    }
                }

                for (var turn = 0; turn < sides.Count; turn++)
                {
                    await sides[(round + turn) % sides.Count].TimeAtOnce();
                }
            }

            foreach (var side in sides)
            {
                Report.Note(string.Create(CultureInfo.InvariantCulture,
                    $"{side.Name}: median {side.Times.Median:0} µs, 99th percentile {side.Times.P99:0} µs, {side.AtOnce.Median:0} replies a second with {Threads} at once"));
            }

            Report.Note($"load {ServiceProgram.Load()} at the end");
            if (sides is not [var ours, var theirs])
            {
                return 0;
            }

            Report.Figure("median, times the other build's", ours.Times.Median / theirs.Times.Median, "x", Slower);
            Report.Figure("99th percentile, times the other build's", ours.Times.P99 / theirs.Times.P99, "x", Slower);
            Report.Figure($"{Threads} at once, times the other build's", ours.AtOnce.Median / theirs.AtOnce.Median, "x", Fewer, atMost: false);
            return ours.Times.Median <= Slower * theirs.Times.Median && ours.Times.P99 <= Slower * theirs.Times.P99
                && ours.AtOnce.Median >= Fewer * theirs.AtOnce.Median ? 0 : 1;
        }
        finally
        {
            foreach (var side in sides)
            {
                await side.DisposeAsync();
            }
        }
    }

    /// <summary>About the size of a player's record as the game uploads it, quotes and all, which the reply escapes.</summary>
    internal static string Record { get; } = JsonSerializer.Serialize(Enumerable.Range(0, 140).ToDictionary(i => $"field{i}", i => i * 7919));

    sealed class Side : IAsyncDisposable
    {
        ServiceProgram program = null!;
        HttpClient http = null!;

        public string Name { get; private set; } = "";

        public long ReplyBytes { get; private set; }

        /// <summary>One call after another, in microseconds.</summary>
        public Samples Times { get; } = new();

        /// <summary>Replies a second with several callers at once, a figure a round.</summary>
        public Samples AtOnce { get; } = new();

        public static async Task<Side> Start(string build)
        {
            var side = new Side { Name = build == ServiceProgram.Build ? "this build" : Path.GetFileName(Path.GetDirectoryName(build)) ?? build };
            side.program = ServiceProgram.Start(build: build);
            side.http = await side.program.Player("guest");
            await ServiceProgram.Post(side.http, "UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = Record } });
            side.ReplyBytes = await side.Ask();
            return side;
        }

        public async Task<long> Ask()
        {
            using var reply = await http.PostAsJsonAsync($"api/GetUserData?code={ServiceProgram.AccessKey}", new { });
            var body = await reply.Content.ReadAsByteArrayAsync();
            return reply.IsSuccessStatusCode ? body.Length : throw new InvalidOperationException($"GetUserData answered {(int)reply.StatusCode}.");
        }

        public async Task TimeOne()
        {
            var clock = Stopwatch.StartNew();
            await Ask();
            Times.Add(clock.Elapsed.TotalMicroseconds);
        }

        public async Task TimeAtOnce()
        {
            var clock = Stopwatch.StartNew();
            var answered = await Task.WhenAll(Enumerable.Range(0, Threads).Select(_ => Task.Run(async () =>
            {
                var count = 0;
                for (; clock.Elapsed < ThroughputTime; count++)
                {
                    await Ask();
                }

                return count;
            })));
            AtOnce.Add(answered.Sum() / clock.Elapsed.TotalSeconds);
        }

        public async ValueTask DisposeAsync()
        {
            http?.Dispose();
            if (program is not null)
            {
                await program.DisposeAsync();
            }
        }
    }
}
