using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// A caller that writes its requests by hand on a socket of its own, so that it takes as much of a reply as it likes, as fast
/// as it likes, or none of it: with a receive buffer of 4 KB, one that reads nothing holds up the service's reply at once.
/// What it says of a reply comes from the reply's own status line and headers.
/// </summary>
sealed class RawCaller : IDisposable
{
    /// <summary>A receive buffer that a reply fills at once.</summary>
    public const int SmallBuffer = 4096;

    /// <summary>What is kept of a reply's body: enough for any refusal.</summary>
    const int KeptBytes = 64 * 1024;

    readonly byte[] buffer = new byte[64 * 1024];
    int start;
    int end;

    RawCaller(Socket socket) => Socket = socket;

    public Socket Socket { get; }

    /// <summary>The caller's own port, by which the service's end of the connection is found.</summary>
    public int Port => ((IPEndPoint)Socket.LocalEndPoint!).Port;

    /// <summary>The bytes of the requests sent so far.</summary>
    public long Sent { get; private set; }

    /// <summary>The bytes of replies taken from the socket so far, headers and all.</summary>
    public long Taken { get; private set; }

    /// <summary>A connection to the service, with that receive buffer or the system's own.</summary>
    public static async Task<RawCaller> Connect(Uri address, int? receiveBuffer = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (receiveBuffer is { } size)
        {
            socket.ReceiveBufferSize = size;
        }

        await socket.ConnectAsync(address.Host, address.Port);
        return new RawCaller(socket);
    }

    /// <summary>One request on a connection of its own, its reply read to its end, or until the time is up.</summary>
    public static async Task<Reply> Call(HttpClient player, string function, string body, TimeSpan patience)
    {
        using var caller = await Connect(player.BaseAddress!);
        await caller.Send(player, function, body);
        using var stop = new CancellationTokenSource(patience);
        return await caller.Read(stop.Token);
    }

    /// <summary>A request as the player of that client writes it: its address and, if it has logged in, its token.</summary>
    public static string Request(HttpClient player, string function, string body = "{}")
    {
        var authorization = player.DefaultRequestHeaders.Authorization is { } token ? $"Authorization: Bearer {token.Parameter}\r\n" : "";
        return $"POST /api/{function}?code={ServiceProgram.AccessKey} HTTP/1.1\r\nHost: {player.BaseAddress!.Authority}\r\n{authorization}"
            + $"Content-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
    }

    /// <summary>The body of an UpdateUserData that sets one key.</summary>
    public static string Update(string key, string value) => JsonSerializer.Serialize(new { data = new Dictionary<string, string> { [key] = value } });

    public async Task Send(HttpClient player, string function, string body = "{}")
    {
        var request = Encoding.UTF8.GetBytes(Request(player, function, body));
        await Socket.SendAsync(request);
        Sent += request.Length;
    }

    /// <summary>
    /// The status of the reply as its status line gives it, looked at where it waits in the receive buffer and left there, so
    /// that the caller still takes nothing: 0 when none came in time or the connection ended first.
    /// </summary>
    public async Task<int> PeekStatus(TimeSpan patience)
    {
        // "HTTP/1.1 200", as far as the code.
        const int StatusLine = 12;
        var line = new byte[StatusLine];
        using var stop = new CancellationTokenSource(patience);
        try
        {
            while (true)
            {
                var seen = await Socket.ReceiveAsync(line, SocketFlags.Peek, stop.Token);
                if (seen == 0)
                {
                    return 0;
                }

                if (seen == StatusLine)
                {
                    return int.Parse(Encoding.ASCII.GetString(line, 9, 3), CultureInfo.InvariantCulture);
                }

                await Task.Delay(20, stop.Token);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return 0;
        }
    }

    /// <summary>What the caller can still read, until the service has closed the connection or nothing comes for a while.</summary>
    public async Task<long> Drain()
    {
        var received = 0L;
        try
        {
            while (true)
            {
                using var quiet = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                var read = await Socket.ReceiveAsync(buffer, quiet.Token);
                if (read == 0)
                {
                    return received;
                }

                received += read;
                Taken += read;
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return received;
        }
    }

    /// <summary>
    /// Reads a reply to its end, taking at most <paramref name="piece"/> bytes at a time and, if <paramref name="pace"/> is
    /// given, waiting on it after each with all that has been taken so far. It ends early when the connection does, or when
    /// <paramref name="stop"/> is cancelled.
    /// </summary>
    public async Task<Reply> Read(CancellationToken stop, int piece = int.MaxValue, Func<long, Task>? pace = null)
    {
        var status = 0;
        string? retryAfter = null;
        var kept = new MemoryStream();
        var bodyBytes = 0L;
        try
        {
            var statusLine = await Line(stop, piece, pace);
            if (statusLine is null)
            {
                return Ended(ReplyEnd.Closed);
            }

            if (statusLine.Split(' ') is not [_, var code, ..] || !int.TryParse(code, CultureInfo.InvariantCulture, out status))
            {
                return Ended(ReplyEnd.Garbled);
            }
            long? length = null;
            var chunked = false;
            for (string? header; !string.IsNullOrEmpty(header = await Line(stop, piece, pace));)
            {
                var colon = header.IndexOf(':');
                var (name, value) = (header[..colon].Trim(), header[(colon + 1)..].Trim());
                if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                {
                    length = long.Parse(value, CultureInfo.InvariantCulture);
                }
                else if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
                {
                    chunked = value.Contains("chunked", StringComparison.OrdinalIgnoreCase);
                }
                else if (name.Equals("Retry-After", StringComparison.OrdinalIgnoreCase))
                {
                    retryAfter = value;
                }
            }

            if (!chunked)
            {
                // Without a length the body runs to the end of the connection.
                return Ended(await Body(length ?? long.MaxValue) || length is null ? ReplyEnd.Whole : ReplyEnd.Closed);
            }

            while (await Line(stop, piece, pace) is { } size)
            {
                var bytes = long.Parse(size.Split(';')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                if (bytes == 0)
                {
                    // The last chunk's trailer ends with an empty line, after which the connection's next reply begins.
                    for (var trailer = "-"; !string.IsNullOrEmpty(trailer);)
                    {
                        trailer = await Line(stop, piece, pace);
                    }

                    return Ended(ReplyEnd.Whole);
                }

                if (!await Body(bytes) || await Line(stop, piece, pace) is null)
                {
                    break;
                }
            }

            return Ended(ReplyEnd.Closed);
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            return Ended(ReplyEnd.Stopped);
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            return Ended(ReplyEnd.Reset);
        }

        Reply Ended(ReplyEnd how) => new(status, retryAfter, bodyBytes, Encoding.UTF8.GetString(kept.ToArray()), how, Sent);

        async Task<bool> Body(long bytes)
        {
            for (var left = bytes; left > 0;)
            {
                if (await Fill(stop, piece, pace) == 0)
                {
                    return false;
                }

                var part = (int)Math.Min(left, end - start);
                kept.Write(buffer, start, (int)Math.Min(part, Math.Max(0, KeptBytes - kept.Length)));
                start += part;
                left -= part;
                bodyBytes += part;
            }

            return true;
        }
    }

    public void Dispose() => Socket.Dispose();

    /// <summary>A line of the head, or of a chunk's size, without its end; null if the connection ended first.</summary>
    async Task<string?> Line(CancellationToken stop, int piece, Func<long, Task>? pace)
    {
        var line = new StringBuilder();
        while (await Fill(stop, piece, pace) > 0)
        {
            var at = Array.IndexOf(buffer, (byte)'\n', start, end - start);
            var stopAt = at < 0 ? end : at;
            line.Append(Encoding.ASCII.GetString(buffer, start, stopAt - start));
            start = at < 0 ? end : at + 1;
            if (at >= 0)
            {
                return line.ToString().TrimEnd('\r');
            }
        }

        return null;
    }

    /// <summary>What is waiting in the buffer, read from the socket when none is: 0 at the connection's end.</summary>
    async Task<int> Fill(CancellationToken stop, int piece, Func<long, Task>? pace)
    {
        if (start < end)
        {
            return end - start;
        }

        start = 0;
        end = await Socket.ReceiveAsync(buffer.AsMemory(0, Math.Min(piece, buffer.Length)), stop);
        Taken += end;
        if (pace is not null && end > 0)
        {
            await pace(Taken);
        }

        return end;
    }
}

/// <summary>How a reply that was read ended.</summary>
enum ReplyEnd
{
    /// <summary>All of it came, as its length said.</summary>
    Whole,

    /// <summary>The service closed the connection before its end.</summary>
    Closed,

    /// <summary>The connection was reset before its end.</summary>
    Reset,

    /// <summary>The caller stopped reading, its time being up.</summary>
    Stopped,

    /// <summary>What came was no status line.</summary>
    Garbled,
}

/// <summary>
/// A reply as it came: its status (0 if none came), its Retry-After, the length of its body and its first 64 KB, and the bytes
/// of the requests that its caller had sent.
/// </summary>
sealed record Reply(int Status, string? RetryAfter, long BodyBytes, string Body, ReplyEnd End, long Sent)
{
    /// <summary>The error of a refusal's body {error, message}, or null when the body is none such.</summary>
    public string? Error => Field("error");

    /// <summary>Whether the body says why, as a refusal does: {error, message}.</summary>
    public bool Refusal => Error is not null && Field("message") is not null;

    public override string ToString() => Status switch
    {
        0 => $"no status ({End})",
        200 => $"200 of {BodyBytes:N0} bytes{(End == ReplyEnd.Whole ? "" : $", {End}")}",
        _ when Body.Length == 0 => $"{Status} with an empty body",
        _ => $"{Status} {Error ?? "without an error"}{(RetryAfter is null ? "" : $", Retry-After {RetryAfter}")}",
    };

    string? Field(string name)
    {
        try
        {
            return JsonNode.Parse(Body) is JsonObject refusal
                ? refusal.FirstOrDefault(member => member.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value?.ToString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
