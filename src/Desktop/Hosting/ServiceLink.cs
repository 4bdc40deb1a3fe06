using Thousandfold.Services;

namespace Thousandfold.Hosting;

/// <summary>The game's way to its web services: a separate one if there is one, else its own, started in the background.</summary>
sealed class ServiceLink : IDisposable
{
    readonly Task<EmbeddedServices>? embedded;

    public ServiceLink(ServiceAddress? separate, string dataFolder, HttpMessageHandler? network = null)
    {
        // A system proxy must never see what is meant for this machine.
        Http = new HttpClient(network ?? new SocketsHttpHandler { UseProxy = separate is { BaseUrl.IsLoopback: false } });
        embedded = separate is null ? EmbeddedServices.StartAsync(dataFolder) : null;
        Address = embedded is null ? Task.FromResult(separate!) : AddressOf(embedded);
    }

    public Task<ServiceAddress> Address { get; }

    public HttpClient Http { get; }

    public void Dispose()
    {
        Http.Dispose();
        if (embedded is not null && Task.WaitAny(embedded) == 0 && embedded.IsCompletedSuccessfully)
        {
            embedded.Result.DisposeAsync().AsTask().Wait();
        }
    }

    static async Task<ServiceAddress> AddressOf(Task<EmbeddedServices> starting)
    {
        var services = await starting.ConfigureAwait(false);
        return new ServiceAddress(services.BaseUrl, services.AccessKey);
    }
}
