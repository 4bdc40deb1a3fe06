using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;

namespace Thousandfold.Services;

/// <summary>The services inside the game's own process: on a free loopback port, with a key made for this launch.</summary>
public sealed class EmbeddedServices : IAsyncDisposable
{
    readonly WebApplication app;

    EmbeddedServices(WebApplication app, string accessKey)
    {
        this.app = app;
        AccessKey = accessKey;
        BaseUrl = new Uri(app.Urls.Single());
    }

    public Uri BaseUrl { get; }

    public string AccessKey { get; }

    /// <summary>What the application is made of, for a benchmark that fills it up before it measures.</summary>
    internal IServiceProvider Parts => app.Services;

    /// <summary>Starts them on another thread, so that the caller can go on drawing.</summary>
    public static Task<EmbeddedServices> StartAsync(string dataFolder)
    {
        var settings = new ServiceSettings { DataFolder = Path.GetFullPath(dataFolder) };
        return Task.Run(() => StartAsync(settings, TimeProvider.System));
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    internal static async Task<EmbeddedServices> StartAsync(ServiceSettings settings, TimeProvider clock)
    {
        settings.AccessKey = RandomNumberGenerator.GetHexString(64);

        // The empty builder reads no environment or settings file and logs nowhere.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        var app = ServiceApp.Build(builder, settings, clock);
        await app.StartAsync();
        return new EmbeddedServices(app, settings.AccessKey);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that we live in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
