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

        // The framework knows a caller over IPv4 by its IPv4 address, even one that comes in the mapped form.
        foreach (var proxy in proxies.Select(IPAddress.Parse))
        {
            options.KnownProxies.Add(proxy.IsIPv4MappedToIPv6 ? proxy.MapToIPv4() : proxy);
        }

        app.UseForwardedHeaders(options);
    }
}
