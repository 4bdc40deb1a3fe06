using System.Net.Sockets;
using System.Text;

namespace Thousandfold.Tests;

[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

/// <summary>The services, with what the tests of large replies of saved data ask for and look at.</summary>
public abstract class ReplyTestService : TestService
{
    /// <summary>What the service's guide says it waits for a caller that takes nothing, before it cuts it.</summary>
    protected static readonly TimeSpan StatedStall = TimeSpan.FromSeconds(45);

    /// <summary>The folder of the data folder where large replies are copied to.</summary>
    protected const string Copies = "scratch";

    /// <summary>Two values as long as they may be, under the keys "a" and "b".</summary>
    protected static Dictionary<string, string> Full(char a, char b) =>
        new() { ["a"] = new(a, UserData.MaxValueLength), ["b"] = new(b, UserData.MaxValueLength) };

    /// <summary>
    /// An account that holds all it can, and what the service holds at rest: the copies of replies before any reply, and the
    /// descriptors on the data folder once a reply has opened what the service keeps between replies.
    /// </summary>
    protected async Task<AtRest> FullAccountAtRest()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);
        var copies = DescriptorsOnTheDataFolder(Copies);
        using var http = new HttpClient();
        await Receive(http, token);
        return new(token, DescriptorsOnTheDataFolder(), copies);
    }

    /// <summary>Waits until the service holds no more than at rest, as it should soon after its callers have gone.</summary>
    protected Task Settles(AtRest rest, string failure) => Eventually(
        () => DescriptorsOnTheDataFolder() <= rest.Descriptors && DescriptorsOnTheDataFolder(Copies) <= rest.Copies && Part<CopyRoom>().Held == 0,
        failure);

    /// <summary>The descriptors that this process holds on the files of the service's data folder, or of a folder in it.</summary>
    protected int DescriptorsOnTheDataFolder(string within = "")
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Counts the descriptors that Linux lists of the process.");
        var folder = Path.Combine(Settings.DataFolder, within);
        return Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Count(descriptor => new FileInfo(descriptor).LinkTarget?.StartsWith(folder, StringComparison.Ordinal) == true);
    }

    /// <summary>The reply's body, to be read as it comes.</summary>
    protected async Task<Stream> Ask(HttpClient http, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.BaseUrl}api/GetUserData?code={Service.AccessKey}");
        request.Headers.Authorization = new("Bearer", token);
        var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        return await response.Content.ReadAsStreamAsync();
    }

    /// <summary>Reads the reply as it comes, so that the test keeps none of it.</summary>
    protected async Task<long> Receive(HttpClient http, string token)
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

    /// <summary>A caller of GetUserData on a socket of its own with a receive buffer of 4 KB, which takes as much as it likes.</summary>
    protected async Task<RawCaller> AskByHand(string token)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await socket.ConnectAsync(Service.BaseUrl.Host, Service.BaseUrl.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"POST /api/GetUserData?code={Service.AccessKey} HTTP/1.1\r\n"
            + $"Host: {Service.BaseUrl.Authority}\r\nAuthorization: Bearer {token}\r\nContent-Length: 0\r\n\r\n"));
        return new RawCaller(socket);
    }

    /// <summary>Waits a while for what the service does once a connection has ended.</summary>
    protected static async Task Eventually(Func<bool> condition, string failure)
    {
        for (var waited = 0; !condition(); waited++)
        {
            Assert.True(waited < 100, failure);
            await Task.Delay(100);
        }
    }

    protected sealed record AtRest(string Token, int Descriptors, int Copies);

    protected sealed class RawCaller(Socket socket) : IDisposable
    {
        readonly byte[] piece = new byte[64 * 1024];

        public Socket Socket => socket;

        /// <summary>The status line and the headers, read a byte at a time so that none of the body is taken with them.</summary>
        public async Task<string> Head()
        {
            var head = new StringBuilder();
            var one = new byte[1];
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            {
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
                Assert.True(await socket.ReceiveAsync(one, patience.Token) == 1, $"The connection ended within the head: {head}");
                head.Append((char)one[0]);
            }

            return head.ToString();
        }

        /// <summary>Takes up to that many bytes of what has come, waiting for the first of them; none once it is cut off.</summary>
        public async Task<int> Take(int most)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            try
            {
                return await socket.ReceiveAsync(piece.AsMemory(0, Math.Min(most, piece.Length)), patience.Token);
            }
            catch (SocketException)
            {
                return 0;
            }
        }

        /// <summary>The text of a short body, in whatever pieces it comes, once the service has said all of it.</summary>
        public async Task<string> Text()
        {
            var text = new StringBuilder();
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            while (!text.ToString().EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await socket.ReceiveAsync(piece, patience.Token);
                Assert.True(read > 0, $"The connection ended within the body: {text}");
                text.Append(Encoding.UTF8.GetString(piece, 0, read));
            }

            return text.ToString();
        }

        /// <summary>What is still to come, until the service ends or cuts the connection or the patience runs out.</summary>
        public async Task<(long Received, bool Ended)> Drain(TimeSpan patience)
        {
            var received = 0L;
            try
            {
                using var waiting = new CancellationTokenSource(patience);
                for (int read; (read = await socket.ReceiveAsync(piece, waiting.Token)) > 0;)
                {
                    received += read;
                }

                return (received, true);
            }
            catch (SocketException)
            {
                return (received, true);
            }
            catch (OperationCanceledException)
            {
                return (received, false);
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
