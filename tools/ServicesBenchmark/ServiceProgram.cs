using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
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

    static readonly JsonSerializerOptions Unescaped = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int faults;

    readonly bool ownsFolder;

    ServiceProgram(Process process, string folder, bool ownsFolder)
    {
        Process = process;
        Folder = folder;
        this.ownsFolder = ownsFolder;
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

    /// <summary>
    /// Starts the service on a data folder of its own, which goes with it, or on <paramref name="folder"/>, which is left as
    /// it is; <paramref name="settings"/> are more of its command line, such as <see cref="ManyLogins"/>.
    /// </summary>
    public static ServiceProgram Start(string? heapLimit = null, string? build = null, string? folder = null, string[]? settings = null)
    {
        var dataFolder = folder ?? Directory.CreateTempSubdirectory("services-benchmark").FullName;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { build ?? Build, "--urls", "http://127.0.0.1:0", "--DataFolder", dataFolder },
            WorkingDirectory = dataFolder,
            Environment = { ["THOUSANDFOLD_ACCESS_KEY"] = AccessKey },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var setting in settings ?? [])
        {
            start.ArgumentList.Add(setting);
        }

        if (heapLimit is not null)
        {
            start.Environment["DOTNET_GCHeapHardLimit"] = heapLimit;
        }

        return new ServiceProgram(Process.Start(start)!, dataFolder, ownsFolder: folder is null);
    }

    /// <summary>For a case with many players: all of them log in from the one loopback address, within a minute.</summary>
    public static string[] ManyLogins { get; } = ["--LoginsPerMinute", "100000"];

    /// <summary>A client of the service, logged in as a new anonymous player of that name.</summary>
    public async Task<HttpClient> Player(string name)
    {
        var http = new HttpClient { BaseAddress = await Address, Timeout = TimeSpan.FromMinutes(5) };
        var login = JsonNode.Parse(await Post(http, "LoginWithCustomId", new { customId = name }))!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["token"]);
        return http;
    }

    /// <summary>Posts and insists on a success, so that a figure never times a failure.</summary>
    public static async Task<string> Post(HttpClient http, string function, object body, JsonSerializerOptions? options = null)
    {
        using var reply = await http.PostAsJsonAsync($"api/{function}?code={AccessKey}", body, options);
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

    /// <summary>
    /// Stores that many values of that length under the keys v0, v1 and so on, one update each: of the letters a, b and so
    /// on, or all of <paramref name="character"/>. Each is sent as it is, unescaped, so that a value of characters that the
    /// reply escapes, such as '&lt;', still fits in a request.
    /// </summary>
    public static async Task Store(HttpClient http, int values, int length, char? character = null)
    {
        for (var i = 0; i < values; i++)
        {
            var value = new string(character ?? (char)('a' + i), length);
            await Post(http, "UpdateUserData", new { data = new Dictionary<string, string> { [$"v{i}"] = value } }, Unescaped);
        }
    }

    /// <summary>That many players of those names and a number, each with a full account: a reply of 32,000,074 bytes each.</summary>
    public async Task<HttpClient[]> FullAccounts(string name, int count)
    {
        var players = new HttpClient[count];
        for (var i = 0; i < count; i++)
        {
            players[i] = await Player($"{name}{i}");
            await Store(players[i], UserData.MaxKeys, UserData.MaxValueLength);
        }

        return players;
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
    public async Task<bool> HoldsConnection(int callerPort) => await ConnectionState(callerPort) is not null;

    /// <summary>Whether the service's end of the connection of a caller on that local port is still open both ways.</summary>
    public async Task<bool> Established(int callerPort) => await ConnectionState(callerPort) == "01";

    /// <summary>The state of the service's end of that connection in the system's table, such as 01 for established, or null.</summary>
    async Task<string?> ConnectionState(int callerPort)
    {
        var service = (await Address).Port;
        return File.ReadLines("/proc/net/tcp").Skip(1).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(fields => Port(fields[1]) == service && Port(fields[2]) == callerPort)?[3];

        static int Port(string address) => int.Parse(address[(address.IndexOf(':') + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The disk that the scratch files of the data folder take: those still in the folder, and those that the process holds
    /// open after they were deleted, which take their room until it closes them. A file is counted once, by the length that
    /// its descriptor sees.
    /// </summary>
    public (long Bytes, int Files) Scratch()
    {
        var scratch = Path.Combine(Folder, "scratch") + "/";
        var held = new Dictionary<string, long>();
        foreach (var descriptor in Directory.EnumerateFileSystemEntries($"/proc/{Pid}/fd"))
        {
            try
            {
                if (new FileInfo(descriptor).LinkTarget is { } target && target.StartsWith(scratch, StringComparison.Ordinal)
                    && Unix.Length(descriptor) is { } length)
                {
                    held[target.Replace(" (deleted)", "", StringComparison.Ordinal)] = length;
                }
            }
            catch (IOException)
            {
                // Closed while it was looked at.
            }
        }

        if (Directory.Exists(scratch))
        {
            foreach (var file in new DirectoryInfo(scratch).EnumerateFiles())
            {
                try
                {
                    held.TryAdd(file.FullName, file.Length);
                }
                catch (IOException)
                {
                    // Deleted while it was looked at.
                }
            }
        }

        return (held.Values.Sum(), held.Count);
    }

    /// <summary>A count of the process's input and output, such as wchar (all that it wrote) or write_bytes (what went to the disk).</summary>
    public long Io(string field) =>
        File.ReadLines($"/proc/{Pid}/io").Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
            .Select(line => long.Parse(line[(field.Length + 1)..].Trim(), CultureInfo.InvariantCulture)).Single();

    public int Faults => faults;

    public string? FirstFault { get; private set; }

    public async ValueTask DisposeAsync()
    {
        Process.Kill();
        await Process.WaitForExitAsync();
        Process.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }

        if (faults > 0)
        {
            Benchmark.Report.Note($"the service logged {faults} faults, such as: {FirstFault}");
        }
    }

    /// <summary>Statuses counted, such as "3×200, 2×503": 0 for none, and any other that has a name of its own by that name.</summary>
    public static string Statuses(IEnumerable<int> statuses, Dictionary<int, string>? names = null) =>
        string.Join(", ", statuses.GroupBy(status => status).OrderBy(group => group.Key)
            .Select(group => $"{group.Count()}×{(names?.GetValueOrDefault(group.Key) ?? (group.Key == 0 ? "no status" : $"{group.Key}"))}"));

    public static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>
    /// The length of an open file as one of the process's descriptors in /proc sees it, deleted or not, or null if it is gone.
    /// It is opened by the system's own call, since opening it as a stream would take a lock that the service's own holds.
    /// </summary>
    static class Unix
    {
        const int ReadOnly = 0;

        const int FromEnd = 2;

        public static long? Length(string descriptor)
        {
            var file = open(descriptor, ReadOnly);
            if (file < 0)
            {
                return null;
            }

            try
            {
                return lseek(file, 0, FromEnd) is >= 0 and var length ? length : null;
            }
            finally
            {
                _ = close(file);
            }
        }

        [DllImport("libc", SetLastError = true)]
        static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc")]
        static extern long lseek(int file, long offset, int whence);

        [DllImport("libc")]
        static extern int close(int file);
    }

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
