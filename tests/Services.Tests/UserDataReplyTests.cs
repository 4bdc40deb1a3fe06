using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Thousandfold.Tests;

[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

/// <summary>
/// What GetUserData sends, and what sending it takes. Alone in the process, so that what is allocated meanwhile is the
/// reply's own.
/// </summary>
[Collection(nameof(Alone))]
public class UserDataReplyTests : TestService
{
    /// <summary>
    /// Texts that the serializer escapes. Two are longer than a piece of a reply, so that a character falls across two; the
    /// others are short enough to be read whole.
    /// </summary>
    static readonly Dictionary<string, string?> Escaped = new()
    {
        ["PlayerData"] = """{"name":"Ann","path":"C:\\saves\\"}""",
        ["quotes"] = "\"'`",
        ["controls"] = "\b\f\n\r\t\u0001\u001f\u007f\u0085",
        ["script"] = "</script><!-- & + = -->",
        ["emoji"] = "a" + string.Concat(Enumerable.Repeat("😀", 70_000)),
        ["한글"] = string.Concat(Enumerable.Repeat("한", 90_000)) + "\u2028\u2029\ufeff\ufffd",
        ["BackUp"] = "",
    };

    [Fact]
    public async Task TheReplyIsWhatTheSerializerWritesOfTheValuesInTheOrderOfTheirKeys()
    {
        var token = await Register("ann@example.com");
        Assert.Equal("""{"data":null}""", (await Post("GetUserData", token: token)).Text);

        await Post("UpdateUserData", new { data = Escaped }, token);
        var kept = new { Data = Escaped.OrderBy(value => value.Key, StringComparer.Ordinal).ToDictionary() };
        Assert.Equal(JsonSerializer.Serialize(kept, JsonSerializerOptions.Web), (await Post("GetUserData", token: token)).Text);

        await Post("UpdateUserData", new { data = Escaped.ToDictionary(value => value.Key, string? (_) => null) }, token);
        Assert.Equal("""{"data":null}""", (await Post("GetUserData", token: token)).Text);
    }

    /// <summary>A reply held every value of the account as a string, so that a few dozen at once ran the service out of memory.</summary>
    [Fact]
    public async Task AReplyAllocatesFarLessThanItSends()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);

        using var http = new HttpClient();
        await Receive(http, token);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var sent = await Receive(http, token);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(2 * UserData.MaxValueLength + """{"data":{"a":"","b":""}}""".Length, sent);
        // Held as strings, the values alone would take twice what is sent; what the pools lend meanwhile varies with what
        // the process did before.
        Assert.True(allocated < sent / 4, $"{allocated:N0} bytes were allocated to send {sent:N0}.");
    }

    [Fact]
    public async Task AnUpdateWhileAReplyIsOnItsWayShowsInTheNextReply()
    {
        var token = await Register("ann@example.com");
        var before = Full('a', 'b');
        await Post("UpdateUserData", new { data = before }, token);

        using var http = new HttpClient();
        await using var reply = await Ask(http, token);
        var start = new byte[1];
        await reply.ReadExactlyAsync(start);
        var after = Full('c', 'd');
        Assert.Null((await Post("UpdateUserData", new { data = after }, token)).Error);

        var kept = JsonSerializer.Serialize(new { Data = before }, JsonSerializerOptions.Web);
        Assert.True(kept == (char)start[0] + await new StreamReader(reply).ReadToEndAsync(), "The reply was not the data before the update.");
        Assert.Equal(JsonSerializer.Serialize(new { Data = after }, JsonSerializerOptions.Web), (await Post("GetUserData", token: token)).Text);
    }

    /// <summary>A reply read the file until its last byte was sent, so that no checkpoint could pass it and the log grew with every save.</summary>
    [Fact]
    public async Task AReplyOnItsWayHoldsNoReadOfTheFile()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);

        using var http = new HttpClient();
        await using var reply = await Ask(http, token);
        await reply.ReadExactlyAsync(new byte[1]);
        var other = await Register("bob@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "saved" } }, other);

        await using var file = new SqliteConnection($"Data Source={Path.Combine(Settings.DataFolder, Database.FileName)};Pooling=False");
        file.Open();
        await using var checkpoint = file.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        await using var result = await checkpoint.ExecuteReaderAsync();
        Assert.True(result.Read() && result.GetInt64(0) == 0, "A reply on its way kept the log from being emptied.");
    }

    /// <summary>A caller that read nothing kept its reply and what it was sent from for as long as the connection lasted: hours.</summary>
    [Fact]
    public async Task ACallerThatStopsReadingIsCutAndWhatItHeldIsGivenBack()
    {
        var (token, rest) = await FullAccountAtRest();

        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await caller.ConnectAsync(Service.BaseUrl.Host, Service.BaseUrl.Port);
        await caller.SendAsync(Encoding.ASCII.GetBytes($"POST /api/GetUserData?code={Service.AccessKey} HTTP/1.1\r\nHost: {Service.BaseUrl.Authority}\r\n"
            + $"Authorization: Bearer {token}\r\nContent-Length: 0\r\n\r\n"));
        await Task.Delay(TimeSpan.FromSeconds(1));
        Clock.Advance(ReplyCopy.Stall);

        var received = 0L;
        var piece = new byte[64 * 1024];
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            for (int read; (read = await caller.ReceiveAsync(piece, patience.Token)) > 0;)
            {
                received += read;
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // Cut off with a reset, which is as good as an end; or, sent all of it, still connected.
        }

        Assert.True(received < 2 * UserData.MaxValueLength, $"The caller was sent all {received:N0} bytes, not cut off.");
        await Eventually(() => DescriptorsOnTheDataFolder() <= rest, "The reply kept files open after its caller was cut.");
    }

    /// <summary>Each caller that hung up half way kept a connection to the file open for good, with the memory of its reply.</summary>
    [Fact]
    public async Task CallersThatHangUpHalfWayLeaveNothingOpen()
    {
        var (token, rest) = await FullAccountAtRest();

        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(async () =>
        {
            using var caller = new HttpClient();
            await using var reply = await Ask(caller, token);
            await reply.ReadExactlyAsync(new byte[UserData.MaxValueLength]);
        })));

        await Eventually(() => DescriptorsOnTheDataFolder() <= rest, "Replies kept files open after their callers hung up.");
    }

    /// <summary>
    /// An account that holds all it can, asked for once so that what the service keeps between replies is open, and the
    /// descriptors then.
    /// </summary>
    async Task<(string Token, int Descriptors)> FullAccountAtRest()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);
        using var http = new HttpClient();
        await Receive(http, token);
        return (token, DescriptorsOnTheDataFolder());
    }

    /// <summary>The descriptors that this process holds on the files of the service's data folder.</summary>
    int DescriptorsOnTheDataFolder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Counts the descriptors that Linux lists of the process.");
        return Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Count(descriptor => new FileInfo(descriptor).LinkTarget?.StartsWith(Settings.DataFolder, StringComparison.Ordinal) == true);
    }

    /// <summary>Waits a while for what the service does once a connection has ended.</summary>
    static async Task Eventually(Func<bool> condition, string failure)
    {
        for (var waited = 0; !condition(); waited++)
        {
            Assert.True(waited < 100, failure);
            await Task.Delay(100);
        }
    }

    /// <summary>Two values as long as they may be, under the keys "a" and "b".</summary>
    static Dictionary<string, string> Full(char a, char b) =>
        new() { ["a"] = new(a, UserData.MaxValueLength), ["b"] = new(b, UserData.MaxValueLength) };

    /// <summary>The reply's body, to be read as it comes.</summary>
    async Task<Stream> Ask(HttpClient http, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.BaseUrl}api/GetUserData?code={Service.AccessKey}");
        request.Headers.Authorization = new("Bearer", token);
        var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        return await response.Content.ReadAsStreamAsync();
    }

    /// <summary>Reads the reply as it comes, so that the test keeps none of it.</summary>
    async Task<long> Receive(HttpClient http, string token)
    {
        await using var body = await Ask(http, token);
        var piece = new byte[16 * 1024];
        var received = 0L;
        for (int read; (read = await body.ReadAsync(piece)) > 0;)
        {
            received += read;
        }

        return received;
    }
}
