using System.Diagnostics;
using System.Globalization;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// Callers that read a full account's reply slowly but steadily, each at a pace of its own, with the system's receive buffer
/// and with one of 4 KB, all at once and for several times the service's 45 s of no progress; and one that reads nothing. For
/// each: what it took, and whether and when the service cut it, as the system's table of connections shows the service's end
/// of it closing, or as the reader sees its reply end early.
/// </summary>
static class SteadyReaders
{
    /// <summary>Paces in KB (1,000 bytes) a second.</summary>
    static readonly int[] Paces = [2, 4, 8, 16, 32, 64];

    /// <summary>A steady reader at this pace or faster is never cut, however small its receive buffer.</summary>
    const int UncutFrom = 4;

    /// <summary>The service's 45 s of no progress, and a while for the buffers between to fill.</summary>
    const double NothingCutSeconds = 60;

    /// <summary>Over three times the service's 45 s of no progress.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(150);

    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(250);

    static readonly TimeSpan StatusPatience = TimeSpan.FromSeconds(20);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, steady readers, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        await using var program = ServiceProgram.Start();
        using var owner = await program.Player("owner");
        await ServiceProgram.Store(owner, UserData.MaxKeys, UserData.MaxValueLength);
        Report.Note($"a full account stored; {program.ResidentMegabytes:0} MB resident, load {ServiceProgram.Load()}");

        var readers = Paces.SelectMany(pace => new Reader[] { new(pace, null), new(pace, RawCaller.SmallBuffer) })
            .Append(new Reader(0, RawCaller.SmallBuffer)).ToList();
        try
        {
            foreach (var reader in readers)
            {
                await reader.Ask(await program.Address, owner);
            }

            var clock = Stopwatch.StartNew();
            using var stop = new CancellationTokenSource(ReadingTime);
            var reading = readers.Select(reader => Task.Run(() => reader.Read(clock, stop.Token))).ToList();
            while (!stop.IsCancellationRequested)
            {
                foreach (var reader in readers.Where(reader => reader.Cut is null))
                {
                    if (!await program.Established(reader.Caller.Port))
                    {
                        reader.Cut = clock.Elapsed;
                    }
                }

                await Task.WhenAny(Task.Delay(LookEvery, stop.Token));
            }

            await Task.WhenAll(reading);
            foreach (var reader in readers)
            {
                Report.Note(reader.ToString());
            }

            var cutSteady = readers.Count(reader => reader.Pace >= UncutFrom && reader.WasCut is not null);
            var nothing = readers.Single(reader => reader.Pace == 0).WasCut?.TotalSeconds ?? ReadingTime.TotalSeconds;
            Report.Note($"load {ServiceProgram.Load()} at the end");
            Report.Figure($"readers at {UncutFrom} KB/s or faster that were cut", cutSteady, "", 0);
            Report.Figure("a caller that reads nothing is cut after, s", nothing, "s", NothingCutSeconds);
            return cutSteady == 0 && nothing <= NothingCutSeconds ? 0 : 1;
        }
        finally
        {
            readers.ForEach(reader => reader.Dispose());
        }
    }

    /// <summary>A caller that reads at a steady pace, or none at all at a pace of 0.</summary>
    sealed class Reader(int pace, int? receiveBuffer) : IDisposable
    {
        RawCaller? caller;
        int status;

        public int Pace => pace;

        public RawCaller Caller => caller!;

        /// <summary>When the service's end of the connection was seen to close.</summary>
        public TimeSpan? Cut { get; set; }

        /// <summary>When the reader saw its reply end before all of it had come.</summary>
        public TimeSpan? EndedEarly { get; private set; }

        /// <summary>Whichever came first, if either did.</summary>
        public TimeSpan? WasCut => Cut is { } cut && EndedEarly is { } ended ? TimeSpan.FromTicks(Math.Min(cut.Ticks, ended.Ticks)) : Cut ?? EndedEarly;

        public async Task Ask(Uri address, HttpClient owner)
        {
            caller = await RawCaller.Connect(address, receiveBuffer);
            await caller.Send(owner, "GetUserData");
        }

        public async Task Read(Stopwatch clock, CancellationToken stop)
        {
            if (pace == 0)
            {
                status = await Caller.PeekStatus(StatusPatience);
                return;
            }

            // Small reads, some eight a second, so that the pace is steady rather than a burst and a long wait.
            var bytesASecond = pace * 1000;
            var paced = Stopwatch.StartNew();
            var reply = await Caller.Read(stop, piece: Math.Clamp(bytesASecond / 8, 256, 16 * 1024),
                taken => Pacing.Keep(paced, taken, bytesASecond, stop));
            status = reply.Status;
            if (reply.End is ReplyEnd.Closed or ReplyEnd.Reset)
            {
                EndedEarly = clock.Elapsed;
            }
        }

        public override string ToString()
        {
            var who = pace == 0 ? "reads nothing" : $"{pace,2} KB/s";
            var buffer = receiveBuffer is { } size ? $"a {size / 1024} KB buffer" : "the system's buffer";
            var cut = WasCut is { } at
                ? string.Create(CultureInfo.InvariantCulture, $"cut after {at.TotalSeconds:0.0} s (the service's end closed {Seconds(Cut)}, the reader saw it {Seconds(EndedEarly)})")
                : $"not cut in {ReadingTime.TotalSeconds:0} s";
            return string.Create(CultureInfo.InvariantCulture, $"{who}, {buffer}: status {status}, took {Caller.Taken:N0} bytes; {cut}");

            static string Seconds(TimeSpan? at) => at is { } seen ? string.Create(CultureInfo.InvariantCulture, $"at {seen.TotalSeconds:0.0} s") : "never";
        }

        public void Dispose() => caller?.Dispose();
    }
}
