using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Thousandfold.Tests;

/// <summary>The services on a folder and a clock of their own, called over real HTTP.</summary>
public abstract class TestService : IAsyncLifetime
{
    protected const string Password = "correct horse";

    static readonly ConcurrentDictionary<IPAddress, HttpClient> Callers = [];

    private protected ServiceSettings Settings { get; } = new() { DataFolder = Directory.CreateTempSubdirectory("services").FullName };

    protected FakeTimeProvider Clock { get; } = new();

    protected EmbeddedServices Service { get; private set; } = null!;

    public async ValueTask InitializeAsync() => Service = await EmbeddedServices.StartAsync(Settings, Clock);

    public async ValueTask DisposeAsync()
    {
        await Service.DisposeAsync();
        Directory.Delete(Settings.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected async Task Restart()
    {
        await Service.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Posts content as it is, a string as raw JSON, and anything else serialised; from 127.0.0.1 or the loopback address
    /// given, and, with <paramref name="forwardedFor"/>, as a proxy that passes on a client's request.
    /// </summary>
    protected async Task<Reply> Post(
        string function, object? body = null, string? token = null, string? key = null, string? from = null, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.BaseUrl}api/{function}?code={key ?? Service.AccessKey}");
        request.Content = body as HttpContent
            ?? new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using var response = await Caller(IPAddress.Parse(from ?? "127.0.0.1")).SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.RetryAfter?.Delta);
    }

    /// <summary>A part of the running service, to see what it keeps.</summary>
    private protected T Part<T>()
        where T : notnull => Service.Parts.GetRequiredService<T>();

    protected async Task<string> Register(string email) => (await Post("Register", new { email, password = Password })).Token;

    /// <summary>A client that calls from that address. All of 127.0.0.0/8 is this machine, so one test can be many callers.</summary>
    static HttpClient Caller(IPAddress address) => Callers.GetOrAdd(address, _ => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    }));

    protected sealed record Reply(HttpStatusCode Status, string Text, TimeSpan? RetryAfter = null)
    {
        public JsonNode? this[string member] => JsonNode.Parse(Text)![member];

        public string Token => (string)this["token"]!;

        public string? Error => (string?)this["error"];
    }
}
