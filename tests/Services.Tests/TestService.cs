using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Thousandfold.Tests;

/// <summary>The services on a folder and a clock of their own, called over real HTTP.</summary>
public abstract class TestService : IAsyncLifetime
{
    protected const string Password = "correct horse";

    static readonly HttpClient Http = new();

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

    /// <summary>Posts content as it is, a string as raw JSON, and anything else serialised.</summary>
    protected async Task<Reply> Post(string function, object? body = null, string? token = null, string? key = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.BaseUrl}api/{function}?code={key ?? Service.AccessKey}");
        request.Content = body as HttpContent
            ?? new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    protected async Task<string> Register(string email) => (await Post("Register", new { email, password = Password })).Token;

    protected sealed record Reply(HttpStatusCode Status, string Text)
    {
        public JsonNode? this[string member] => JsonNode.Parse(Text)![member];

        public string Token => (string)this["token"]!;

        public string? Error => (string?)this["error"];
    }
}
