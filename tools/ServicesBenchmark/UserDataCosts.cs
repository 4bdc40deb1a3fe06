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
    const string AccessKey = "a-key-for-the-benchmark";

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
        var folder = Directory.CreateTempSubdirectory("services-benchmark").FullName;
        using var program = Start(folder, heapLimit);
        try
        {
            var pid = program.Process.Id.ToString(CultureInfo.InvariantCulture);
            using var http = new HttpClient { BaseAddress = await program.Address, Timeout = TimeSpan.FromMinutes(5) };
            var login = JsonNode.Parse(await Post(http, "LoginWithCustomId", new { customId = "guest" }))!;
            http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["token"]);
            for (var i = 0; i < UserData.MaxKeys; i++)
            {
                var value = new string((char)('a' + i), ValueLength);
                await Post(http, "UpdateUserData", new { data = new Dictionary<string, string> { [$"v{i}"] = value } });
            }

            Report.Note($"heap limit {heapLimit ?? "none"}: {Proc.ResidentMegabytes(pid):0} MB resident after storing, load {Load()}");
            var met = true;
            foreach (var callers in Callers)
            {
                File.WriteAllText($"/proc/{pid}/clear_refs", "5");
                var clock = Stopwatch.StartNew();
                var calls = new List<Call>();
                for (var round = 0; round < (callers == 1 ? Rounds : 1); round++)
                {
                    calls.AddRange(await Task.WhenAll(Enumerable.Range(0, callers).Select(_ => Task.Run(() => Read(http)))));
                }

                var all = clock.Elapsed.TotalMilliseconds;
                var peak = Proc.PeakResidentMegabytes(pid);
                await Task.Delay(Settling);
                var settled = Proc.ResidentMegabytes(pid);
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
        finally
        {
            program.Process.Kill();
            await program.Process.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
            if (program.Faults > 0)
            {
                Report.Note($"the service logged {program.Faults} faults, such as: {program.FirstFault}");
            }
        }
    }

    static string Statuses(List<Call> calls) => string.Join(", ", calls.GroupBy(call => (int)call.Status).OrderBy(group => group.Key)
        .Select(group => $"{group.Count()}×{(group.Key == (int)CutShort ? "cut short" : group.Key)}"));

    /// <summary>One GetUserData, counted as it arrives rather than kept.</summary>
    static async Task<Call> Read(HttpClient http)
    {
        var clock = Stopwatch.StartNew();
        using var request = new HttpRequestMessage(HttpMethod.Post, $"api/GetUserData?code={AccessKey}") { Content = JsonContent.Create(new { }) };
        using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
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

    static async Task<string> Post(HttpClient http, string function, object body)
    {
        using var reply = await http.PostAsJsonAsync($"api/{function}?code={AccessKey}", body);
        return reply.IsSuccessStatusCode
            ? await reply.Content.ReadAsStringAsync()
            : throw new InvalidOperationException($"{function} answered {(int)reply.StatusCode}.");
    }

    static ServiceProgram Start(string folder, string? heapLimit)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(EmbeddedServices).Assembly.Location, "--urls", "http://127.0.0.1:0", "--DataFolder", folder },
            WorkingDirectory = folder,
            Environment = { ["THOUSANDFOLD_ACCESS_KEY"] = AccessKey },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (heapLimit is not null)
        {
            start.Environment["DOTNET_GCHeapHardLimit"] = heapLimit;
        }

        return new ServiceProgram(Process.Start(start)!);
    }

    static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    sealed record Call(HttpStatusCode Status, long Bytes, double Milliseconds);

    /// <summary>The service's process, whose output is read as it comes, so that a full pipe never holds it up.</summary>
    sealed class ServiceProgram : IDisposable
    {
        readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int faults;

        public ServiceProgram(Process process)
        {
            Process = process;
            process.OutputDataReceived += (_, line) => Read(line.Data);
            process.ErrorDataReceived += (_, line) => Read(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public Task<Uri> Address => address.Task;

        public int Faults => faults;

        public string? FirstFault { get; private set; }

        public void Dispose() => Process.Dispose();

        void Read(string? line)
        {
            if (line?.IndexOf("http://", StringComparison.Ordinal) is >= 0 and var at)
            {
                address.TrySetResult(new Uri(line[at..]));
            }
            else if (line?.Contains("Exception:", StringComparison.Ordinal) == true)
            {
                FirstFault ??= line.Trim();
                Interlocked.Increment(ref faults);
            }
        }
    }
}
