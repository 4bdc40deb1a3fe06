using System.Net;
using Microsoft.AspNetCore.HttpOverrides;

namespace Thousandfold.Services;

/// <summary>Takes the word of the named reverse proxies, and of nobody else, for the address of the client behind them.</summary>
static class KnownProxies
{
    public static void UseKnownProxies(this WebApplication app, string[] proxies)
    {
        // With no proxy named the framework would believe every caller, so it is not asked at all.
        if (proxies.Length == 0)
        {
            return;
        }

        // Back over every named proxy, so that a chain of them works, to the first address that is none of them.
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };

        // Out of the box it believes any caller on this machine.
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in proxies)
        {
            options.KnownProxies.Add(IPAddress.Parse(proxy));
        }

        app.UseForwardedHeaders(options);
    }
}
