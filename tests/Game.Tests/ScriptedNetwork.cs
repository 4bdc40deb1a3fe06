/*
 * Answers a launch's HTTP requests from memory. Serve has to be called on the options before the
 * launch sends anything: it plugs in this handler and makes it the one that SentTo reads. A
 * request is recorded before its reply is due, so it can be looked up by path even when no reply
 * comes.
 */
using System.Net;

namespace Thousandfold.Tests;

/// <summary>Stands in for the web services: it notes each request and gives the same reply to all. A null reply never comes.</summary>
sealed class ScriptedNetwork(string? reply = "TRUE TRUE", HttpStatusCode status = HttpStatusCode.OK) : HttpMessageHandler
{
    readonly List<(Uri Url, string ContentType, string Body)> requests = [];

    public static List<(Uri Url, string ContentType, string Body)> SentTo(string path) =>
        Current.requests.FindAll(request => request.Url.AbsolutePath == path);

    static ScriptedNetwork Current { get; set; } = null!;

    public void Serve(LaunchOptions options)
    {
        options.Network = Current = this;
        options.Services = new ServiceAddress(new Uri("http://services.test"), "test-key");
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = await request.Content!.ReadAsStringAsync(cancellationToken);
        // Requests may arrive on several threads at once, and List does not allow adding from more
        // than one.
        lock (requests)
        {
            requests.Add((request.RequestUri!, $"{request.Content.Headers.ContentType}", body));
        }

        // With a null reply this waits until the caller cancels and then throws, so the line below
        // is reached only with a text.
        await Task.Delay(reply is null ? Timeout.Infinite : 0, cancellationToken);
        return new HttpResponseMessage(status) { Content = new StringContent(reply!) };
    }
}
