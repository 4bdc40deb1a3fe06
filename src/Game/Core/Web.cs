using System.Net;
using System.Net.Http.Headers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Thousandfold;

/// <summary>Requests to the game's web services.</summary>
static class Web
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>Answers with the reply's text, or with null for no network, an error status or no reply in time.</summary>
    public static Answer<string?> Post(string path, HttpContent body)
    {
        var host = Host.Current;
        return Outside.Ask(async () => await Send(host, path, body) is { IsSuccess: true } reply ? reply.Text : null);
    }

    /// <summary>For another thread. Null is no network or no reply in time.</summary>
    public static async Task<Reply?> Send(Host host, string path, HttpContent body, string? token = null)
    {
        if (!host.IsOnline)
        {
            return null;
        }

        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            var address = await host.Services.WaitAsync(deadline.Token);
            var url = $"{address.BaseUrl.AbsoluteUri.TrimEnd('/')}{path}?code={Uri.EscapeDataString(address.AccessKey)}";
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = body };
            request.Headers.Authorization = token is null ? null : new("Bearer", token);
            using var reply = await host.Http.SendAsync(request, deadline.Token);
            if (!reply.IsSuccessStatusCode)
            {
                Log.Warning($"{path} answered with status {(int)reply.StatusCode}.");
            }

            return new Reply(reply.StatusCode, await reply.Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception error)
        {
            // Services that failed to start are as unreachable as a distant server that is down.
            Log.Warning($"No answer from {path}: {error.Message}");
            return null;
        }
    }

    public static HttpContent JsonBody(string json) => new StringContent(json, new MediaTypeHeaderValue("application/json"));

    /// <summary>The text as it stands between the quotes of a JSON string.</summary>
    public static JsonEncodedText Escaped(string? text) => JsonEncodedText.Encode(text ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping);

    public sealed record Reply(HttpStatusCode Status, string Text)
    {
        public bool IsSuccess => (int)Status is >= 200 and < 300;
    }
}
