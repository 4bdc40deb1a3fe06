using System.CommandLine;
using System.CommandLine.Parsing;
using Thousandfold.Engine;

namespace Thousandfold.Hosting;

/// <summary>The options that the game and Playtest both take.</summary>
sealed class SharedOptions
{
    const string ServicesVariable = "THOUSANDFOLD_SERVICES";
    const string AccessKeyVariable = "THOUSANDFOLD_ACCESS_KEY";

    readonly Option<string> services = new("--services") { Description = $"The address of a separately started service (or {ServicesVariable})." };
    readonly Option<string> accessKey = new("--access-key") { Description = $"That service's access key (or {AccessKeyVariable})." };

    public Option<string> Data { get; } = new("--data") { Description = "The folder for saves." };

    public Option<Viewport?> Size { get; } = new("--size") { Description = "The size of the picture, such as 540x960.", CustomParser = ParseSize };

    /// <summary>Also told why the program does not start, where standard error goes unseen.</summary>
    public Action<string>? Refused { get; init; }

    /// <summary>Parses the arguments and runs the program. Whatever keeps it from starting ends it with one line and code 2.</summary>
    public int Run(RootCommand command, string[] args, Func<ParseResult, int> program)
    {
        foreach (var option in new Option[] { Data, Size, services, accessKey })
        {
            command.Add(option);
        }

        command.SetAction(program);
        try
        {
            var parsed = command.Parse(args);
            return parsed.Errors is [var first, ..]
                ? throw new CannotStartException($"{first.Message} See --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine(error.Message);
            Refused?.Invoke(error.Message);
            return 2;
        }
    }

    /// <summary>The separate service to use, or null for the embedded one.</summary>
    public ServiceAddress? ServiceAddress(ParseResult parsed)
    {
        if ((parsed.GetValue(services) ?? Environment.GetEnvironmentVariable(ServicesVariable)) is not { Length: > 0 } address)
        {
            return null;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        {
            throw new CannotStartException($"\"{address}\" is not an http or https address.");
        }

        return (parsed.GetValue(accessKey) ?? Environment.GetEnvironmentVariable(AccessKeyVariable)) is { Length: > 0 } key
            ? new ServiceAddress(url, key)
            : throw new CannotStartException($"A separate service needs its key: give --access-key or set {AccessKeyVariable}.");
    }

    static Viewport? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && width is > 0 and <= 8192
            && int.TryParse(h, out var height) && height is > 0 and <= 8192)
        {
            return new Viewport(width, height);
        }

        result.AddError($"\"{result.Tokens[0].Value}\" is not a size such as 540x960.");
        return null;
    }
}

/// <summary>A reason, in one line for the player, why the program does not start.</summary>
sealed class CannotStartException(string reason) : Exception(reason);
