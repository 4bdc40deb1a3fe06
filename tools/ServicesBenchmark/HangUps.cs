using System.Globalization;
using System.Net.Http.Json;
using Thousandfold.Benchmark;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// What the service keeps after callers hang up half way through a reply of a full account: its descriptors and resident
/// memory 30 s after each of several bursts, against what it had at rest.
/// </summary>
static class HangUps
{
    const int Callers = 200;

    const int Bursts = 6;

    /// <summary>Half of a reply of a full account.</summary>
    const long HalfAReply = 16_000_000;

    const int DescriptorsAboveRest = 20;

    const double ResidentMegabytes = 400;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(30);

    public static async Task<int> Run()
    {
        Console.WriteLine($"Thousandfold services, hang-ups, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores");
        await using var program = ServiceProgram.Start();
        using var http = await program.Player("guest");
        await ServiceProgram.Store(http, UserData.MaxKeys, UserData.MaxValueLength);
        await Task.Delay(TimeSpan.FromSeconds(5));
        var rest = program.Descriptors();
        Report.Note(string.Create(CultureInfo.InvariantCulture,
            $"at rest: {rest.All} descriptors ({rest.OnData} on the data folder), {program.ResidentMegabytes:0} MB resident, load {ServiceProgram.Load()}"));

        var mostDescriptors = 0;
        var mostResident = 0.0;
        for (var burst = 1; burst <= Bursts; burst++)
        {
            var taken = await Task.WhenAll(Enumerable.Range(0, Callers).Select(_ => Task.Run(() => HangUpHalfWay(http))));
            await Task.Delay(Settling);
            var left = program.Descriptors();
            var resident = program.ResidentMegabytes;
            mostDescriptors = Math.Max(mostDescriptors, left.All - rest.All);
            mostResident = Math.Max(mostResident, resident);
            Report.Note(string.Create(CultureInfo.InvariantCulture,
                $"burst {burst}: {taken.Count(half => half)} of {Callers} hung up half way; {Settling.TotalSeconds:0} s later {left.All} descriptors ({left.OnData} on the data folder), {resident:0} MB resident, load {ServiceProgram.Load()}"));
        }

        Report.Figure($"most descriptors above rest, {Settling.TotalSeconds:0} s after a burst", mostDescriptors, "", DescriptorsAboveRest);
        Report.Figure($"most resident MB, {Settling.TotalSeconds:0} s after a burst", mostResident, "MB", ResidentMegabytes);
        return mostDescriptors <= DescriptorsAboveRest && mostResident <= ResidentMegabytes ? 0 : 1;
    }

    /// <summary>Reads half a reply and hangs up; says whether the service sent that much.</summary>
    static async Task<bool> HangUpHalfWay(HttpClient http)
    {
        using var reply = await ServiceProgram.AskForData(http);
        await using var body = await reply.Content.ReadAsStreamAsync();
        var piece = new byte[64 * 1024];
        var taken = 0L;
        for (int read; taken < HalfAReply && (read = await body.ReadAsync(piece)) > 0;)
        {
            taken += read;
        }

        return taken >= HalfAReply;
    }
}
