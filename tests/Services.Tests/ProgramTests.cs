using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Thousandfold.Tests;

/// <summary>The services started as a program of their own.</summary>
public sealed class ProgramTests : IDisposable
{
    const string Key = "a-key-for-this-test";

    readonly string folder = Directory.CreateTempSubdirectory("services").FullName;
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
    Process? program;

    [Theory]
    [InlineData("", "", "THOUSANDFOLD_ACCESS_KEY")]
    [InlineData(Key, "--KnownProxies:0 our-proxy", "KnownProxies")]
    public async Task ItRefusesToStartWithoutAKeyOrWithAProxyThatIsNoAddress(string key, string settings, string reason)
    {
        program = Start(key, settings.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        await program.WaitForExitAsync(patience.Token);
        Assert.Equal(1, program.ExitCode);
        Assert.Contains(reason, await program.StandardError.ReadToEndAsync());
    }

    [Fact]
    public async Task ItFollowsItsConfigurationAndNeverPrintsTheKey()
    {
        await File.WriteAllTextAsync(Path.Combine(folder, "appsettings.json"), """
            { "AcceptedVersions": ["next"], "BannedIdCodes": ["CHEAT"], "News": { "en": [{ "Title": "Patch", "Body": "Notes" }] } }
            """);
        program = Start(Key);
        var listening = "";
        while (!listening.Contains("http://"))
        {
            listening = (await program.StandardOutput.ReadLineAsync(patience.Token))!;
        }

        using var http = new HttpClient { BaseAddress = new Uri(listening[listening.IndexOf("http://")..]) };
        async Task<string> Post(string function, object body) =>
            await (await http.PostAsJsonAsync($"api/{function}?code={Key}", body)).Content.ReadAsStringAsync();

        Assert.Equal("TRUE FALSE", await Post("CheckVersion", new { name = "next", idCode = "CHEAT" }));
        Assert.Equal("FALSE TRUE", await Post("CheckVersion", new { name = ServiceSettings.CurrentVersion, idCode = "FRIEND" }));
        var login = JsonNode.Parse(await Post("LoginWithCustomId", new { customId = "guest" }))!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["token"]);
        Assert.Equal("""{"news":[{"title":"Patch","body":"Notes"}]}""", await Post("GetTitleNews", new { }));

        program.Kill();
        Assert.DoesNotContain(Key, await program.StandardOutput.ReadToEndAsync(patience.Token));
    }

    public void Dispose()
    {
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        patience.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Process Start(string key, params string[] settings)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(EmbeddedServices).Assembly.Location, "--urls", "http://127.0.0.1:0", "--DataFolder", folder },
            WorkingDirectory = folder,
            Environment = { ["THOUSANDFOLD_ACCESS_KEY"] = key },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        settings.ToList().ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }
}
