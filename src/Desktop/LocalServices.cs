using Thousandfold.Services;

namespace Thousandfold.Desktop;

/// <summary>The web services in the game's own process. They start in the background, so the title does not wait for them.</summary>
sealed class LocalServices(string dataFolder) : IDisposable
{
    readonly Task<EmbeddedServices> starting = EmbeddedServices.StartAsync(dataFolder);

    public async Task<ServiceAddress> Address()
    {
        var services = await starting;
        return new ServiceAddress(services.BaseUrl, services.AccessKey);
    }

    public void Dispose()
    {
        if (starting.IsCompletedSuccessfully)
        {
            starting.Result.DisposeAsync().AsTask().Wait();
        }
    }
}
