namespace Thousandfold;

/// <summary>Requests to the game's web services.</summary>
static class Web
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>Answers with the reply's text, or with null for no network, an error status or no reply in time.</summary>
    public static Answer<string?> Post(string path, HttpContent body)
    {
        var host = Host.Current;
        return Outside.Ask(() => host.IsOnline ? Send(host, path, body) : Task.FromResult<string?>(null));
    }

    static async Task<string?> Send(Host host, string path, HttpContent body)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            var address = await host.Services.WaitAsync(deadline.Token);
            var url = $"{address.BaseUrl.AbsoluteUri.TrimEnd('/')}{path}?code={Uri.EscapeDataString(address.AccessKey)}";
            using var reply = await host.Http.PostAsync(url, body, deadline.Token);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token);
        }
        catch (Exception error)
        {
            // Services that failed to start are as unreachable as a distant server that is down.
            Log.Warning($"No answer from {path}: {error.Message}");
            return null;
        }
    }
}
