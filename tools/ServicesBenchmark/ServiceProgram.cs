using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Thousandfold.Services;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// The service as a program of its own on a data folder of its own, so that what is measured of its process is its own. Its
/// output is read as it comes, so that a full pipe never holds it up.
/// </summary>
sealed class ServiceProgram : IAsyncDisposable
{
    public const string AccessKey = "a-key-for-the-benchmark";

    readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int faults;

    ServiceProgram(Process process, string folder)
    {
        Process = process;
        Folder = folder;
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.ErrorDataReceived += (_, line) => Read(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The build of the service that is measured: this one's, unless another is named with --service.</summary>
    public static string Build { get; set; } = typeof(EmbeddedServices).Assembly.Location;

    public Process Process { get; }

    public string Pid => Process.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The data folder, which holds services.db and its log.</summary>
    public string Folder { get; }

    public Task<Uri> Address => address.Task;

    public static ServiceProgram Start(string? heapLimit = null, string? build = null)
    {
        var folder = Directory.CreateTempSubdirectory("services-benchmark").FullName;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { build ?? Build, "--urls", "http://127.0.0.1:0", "--DataFolder", folder },
            WorkingDirectory = folder,
            Environment = { ["THOUSANDFOLD_ACCESS_KEY"] = AccessKey },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (heapLimit is not null)
        {
            start.Environment["DOTNET_GCHeapHardLimit"] = heapLimit;
        }

        return new ServiceProgram(Process.Start(start)!, folder);
    }

    /// <summary>A client of the service, logged in as a new anonymous player of that name.</summary>
    public async Task<HttpClient> Player(string name)
    {
        var http = new HttpClient { BaseAddress = await Address, Timeout = TimeSpan.FromMinutes(5) };
        var login = JsonNode.Parse(await Post(http, "LoginWithCustomId", new { customId = name }))!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["token"]);
        return http;
    }

    /// <summary>Posts and insists on a success, so that a figure never times a failure.</summary>
    public static async Task<string> Post(HttpClient http, string function, object body)
    {
        using var reply = await http.PostAsJsonAsync($"api/{function}?code={AccessKey}", body);
        return reply.IsSuccessStatusCode
            ? await reply.Content.ReadAsStringAsync()
            : throw new InvalidOperationException($"{function} answered {(int)reply.StatusCode}.");
    }

    /// <summary>GetUserData, answered as soon as its headers have come, so that the caller reads the reply as it likes.</summary>
    public static async Task<HttpResponseMessage> AskForData(HttpClient http, CancellationToken stop = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"api/GetUserData?code={AccessKey}") { Content = JsonContent.Create(new { }) };
        return await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
    }

    /// <summary>Stores that many values of that length under the keys v0, v1 and so on, one update each.</summary>
    public static async Task Store(HttpClient http, int values, int length)
    {
        for (var i = 0; i < values; i++)
        {
            var value = new string((char)('a' + i), length);
            await Post(http, "UpdateUserData", new { data = new Dictionary<string, string> { [$"v{i}"] = value } });
        }
    }

    public double ResidentMegabytes => Benchmark.Proc.ResidentMegabytes(Pid);

    /// <summary>The size of the database's write-ahead log, in megabytes.</summary>
    public double LogMegabytes => new FileInfo(Path.Combine(Folder, "services.db-wal")) is { Exists: true } log ? log.Length / 1e6 : 0;

    /// <summary>The descriptors that the process holds open, and those of them on the files of its data folder.</summary>
    public (int All, int OnData) Descriptors()
    {
        var all = 0;
        var onData = 0;
        foreach (var descriptor in Directory.EnumerateFileSystemEntries($"/proc/{Pid}/fd"))
        {
            all++;
            try
            {
                onData += new FileInfo(descriptor).LinkTarget?.StartsWith(Folder, StringComparison.Ordinal) == true ? 1 : 0;
            }
            catch (IOException)
            {
                // Closed while it was looked at.
            }
        }

        return (all, onData);
    }

    /// <summary>Whether the service still has the connection of a caller on that local port, as the system's table of connections says.</summary>
    public async Task<bool> HoldsConnection(int callerPort)
    {
        var service = (await Address).Port;
        return File.ReadLines("/proc/net/tcp").Skip(1).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Any(fields => Port(fields[1]) == service && Port(fields[2]) == callerPort);

        static int Port(string address) => int.Parse(address[(address.IndexOf(':') + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    public int Faults => faults;

    public string? FirstFault { get; private set; }

    public async ValueTask DisposeAsync()
    {
        Process.Kill();
        await Process.WaitForExitAsync();
        Process.Dispose();
        Directory.Delete(Folder, recursive: true);
        if (faults > 0)
        {
            Benchmark.Report.Note($"the service logged {faults} faults, such as: {FirstFault}");
        }
    }

    public static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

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
