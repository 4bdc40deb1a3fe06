/*
 * Runs the services as a child process of `dotnet` and judges them from outside: by exit code, by
 * what they print, by what they leave on disk and by their HTTP answers. Start writes a settings
 * file into the test's folder and hands over to Run, which launches the program there; tests that
 * need a broken, missing or misplaced file call Run directly. A refused start is awaited to its
 * exit before its error output is read, while a successful one is awaited through ListeningAt.
 * Dispose ends the process before it deletes the folder.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Thousandfold.Tests;

/// <summary>The services started as a program of their own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// A constant, because attribute arguments must be constants. It goes to the program in an
    /// environment variable and comes back in the query of each request, so keep it free of
    /// characters that a URL would need escaped.
    /// </summary>
    const string Key = "a-key-for-this-test";

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a settings file, a database
    /// or a scratch folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("services").FullName;
    /// <summary>
    /// The minute runs from the making of the instance and is shared by the waits of one test, not
    /// granted to each anew. When it is over, the pending wait throws and the test fails instead of
    /// hanging.
    /// </summary>
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
    /// <summary>
    /// Null until a test launches the program, and still null in Dispose when a test is skipped or
    /// fails before that.
    /// </summary>
    Process? program;

    /// <summary>
    /// The first row has no key and no other fault. The second has a good key, so that only the
    /// proxy's name can be the reason to stop.
    /// </summary>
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

    /// <summary>
    /// Arguments are split at spaces, so a value that is itself a space must come by the
    /// environment variable, as in "DataFolder= ". "--DataFolder=" stays one argument with an empty
    /// value. Rows give only as much of the line as they care about.
    /// </summary>
    [Theory]
    [InlineData("--LoginsPerMinute 0", "LoginsPerMinute holds \"0\"")]
    [InlineData("--LoginsPerMinute -1", "LoginsPerMinute holds \"-1\"")]
    [InlineData("--WrongPasswordsPerAccount 0", "WrongPasswordsPerAccount holds \"0\"")]
    [InlineData("--LockoutMinutes -1", "LockoutMinutes holds \"-1\"")]
    [InlineData("--LockoutMinutes 2000000000", "LockoutMinutes holds \"2000000000\"")]
    [InlineData("--PlayLogEntries -1", "PlayLogEntries holds \"-1\"")]
    [InlineData("--KnownProxies:0 1", "KnownProxies holds \"1\"")]
    [InlineData("--KnownProxies:0 127.0.0.1 --KnownProxies:1 010.0.0.1", "KnownProxies holds \"010.0.0.1\"")]
    [InlineData("--KnownProxies 127.0.0.1", "KnownProxies holds \"127.0.0.1\"")]
    [InlineData("--BannedIdCodes CHEAT", "BannedIdCodes holds \"CHEAT\"")]
    [InlineData("--News:en:0:Title Patch", "News:en:0 lacks its Body")]
    [InlineData("--News:en Patch", "News:en holds \"Patch\"")]
    [InlineData("--DataFolder=", "DataFolder holds \"\", which is no name of a folder")]
    [InlineData("", "DataFolder holds \"\", which is no name of a folder", "DataFolder=")]
    [InlineData("", "DataFolder holds \" \", which is no name of a folder", "DataFolder= ")]
    [InlineData("", "DataFolder holds \"a\\u0000b\", which is no name of a folder", null, """{ "DataFolder": "a\u0000b" }""")]
    [InlineData("--DataFolder /dev/null", "DataFolder holds \"/dev/null\", which cannot hold the database: ")]
    [InlineData("--DataFolder /dev/null/services", "DataFolder holds \"/dev/null/services\", which cannot hold the database: ")]
    [InlineData("", "AcceptedVersions is an empty list", null, """{ "AcceptedVersions": [] }""")]
    [InlineData("", "DataFolder is given as a list or a section (DataFolder:0)", null, """{ "DataFolder": ["/srv/tf"] }""")]
    [InlineData("", "DataFolder is given as a list or a section (DataFolder:path)", null, """{ "DataFolder": { "path": "/srv/tf" } }""")]
    [InlineData("", "DataFolder is given as a list or a section (DataFolder:path)", "DataFolder__path=/srv/tf")]
    [InlineData("", "LoginsPerMinute is given as a list or a section (LoginsPerMinute:a)", null, """{ "LoginsPerMinute": { "a": 1 } }""")]
    [InlineData("", "LoginsPerMinute is given as a list or a section (LoginsPerMinute:0)", null, """{ "LoginsPerMinute": [3] }""")]
    [InlineData("--LoginsPerMinute:0=3", "LoginsPerMinute is given as a list or a section (LoginsPerMinute:0), where a single value belongs.")]
    [InlineData("", "LockoutMinutes is given as a list or a section (LockoutMinutes:x)", null, """{ "LockoutMinutes": { "x": 0 } }""")]
    [InlineData("", "AccessKey is given as a list or a section (AccessKey:k), where a single value belongs.", null, """{"AccessKey":{"k":"v"}}""")]
    [InlineData("--KnownProxies:0:a 127.0.0.1", "KnownProxies:0 is given as a list or a section (KnownProxies:0:a)")]
    [InlineData("--KnownProxies:0 ::1%lo", "KnownProxies holds \"::1%lo\", which has a zone index: name the proxy by its address alone.")]
    [InlineData("--KnownProxies:0 ::1 --KnownProxies:1 fe80::1%eth0", "KnownProxies holds \"fe80::1%eth0\", which has a zone")]
    public async Task ASettingThatCannotWorkStopsItAtOnceWithOneLine(string settings, string line, string? variable = null, string file = "{}")
    {
        // A null variable adds nothing to the environment, and the default file "{}" gets only the
        // data folder, so the row's own setting is the one thing out of order.
        program = Start(Key, settings.Split(' ', StringSplitOptions.RemoveEmptyEntries), variable, file);
        await program.WaitForExitAsync(patience.Token);
        Assert.Equal(1, program.ExitCode);
        // Dropping empty pieces keeps the closing line break from counting as a second line.
        // Assert.Single then fails if anything more is printed, such as a stack trace.
        var printed = (await program.StandardError.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith($"The services cannot start: {line}", Assert.Single(printed));
    }

    /// <summary>Once the line named only the file; then it quoted what the reader found there, which may be the access key.</summary>
    [Theory]
    [InlineData(
        "{\n  \"LoginsPerMinute\": 3,\n  \"KnownProxies\": [",
        "is not valid JSON at line 3, position 20: expected depth to be zero at the end of the JSON payload. "
            + "There is an open JSON object or array that should be closed.")]
    [InlineData(
        "{\n  \"LoginsPerMinute\": 3\n  \"LockoutMinutes\": 5\n}",
        "is not valid JSON at line 3, position 3: the character there is invalid after a value. Expected either ',', '}', or ']'.")]
    [InlineData("[3]", "cannot be read: Top-level JSON element must be an object. Instead, 'Array' was found.")]
    [InlineData(
        "{\"AccessKey\": topsecret}",
        "is not valid JSON at line 1, position 16: the value there is neither true, false, null nor a text in double quotes.")]
    [InlineData(
        "{\"AccessKey\": fuzzysecret}",
        "is not valid JSON at line 1, position 16: the value there is neither true, false, null nor a text in double quotes.")]
    [InlineData(
        "{\"AccessKey\": nosecret\n}",
        "is not valid JSON at line 1, position 16: the value there is neither true, false, null nor a text in double quotes.")]
    [InlineData(
        "{\"AccessKey\": tsecret' is secret}",
        "is not valid JSON at line 1, position 16: the value there is neither true, false, null nor a text in double quotes.")]
    [InlineData(
        "{\n  \"AccessKey\": \"ab\\qsecret\"\n}",
        "is not valid JSON at line 2, position 20: the character there is an invalid escapable character within a JSON string. "
            + "The string should be correctly escaped.")]
    [InlineData("{\"AccessKey\": 0123}", "is not valid JSON at line 1, position 16: invalid leading zero before the digit there.")]
    public async Task ABrokenSettingsFileIsNamedWithWhatIsWrongAndWhere(string file, string line)
    {
        // Expected positions count from 1 and point at the first character that cannot fit. In
        // {"AccessKey": topsecret} the t is character 15 and could begin "true"; the o at 16
        // cannot, hence position 16.
        var path = Path.Combine(folder, "appsettings.json");
        File.WriteAllText(path, file);
        // Start would parse the file first and throw on the broken ones, so the file is written by
        // hand and Run is called.
        program = Run(Key, []);
        await program.WaitForExitAsync(patience.Token);
        Assert.Equal(1, program.ExitCode);
        var printed = (await program.StandardError.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The whole line is compared, so a message that also quoted the text found in the file
        // would fail here.
        Assert.Equal($"The services cannot start: {path} {line}", Assert.Single(printed));
    }

    /// <summary>Once the service started on the defaults, failed every large reply, or emptied the folder that a link led to.</summary>
    [Theory]
    [InlineData("appsettings.json", "folder", "{0} is a folder, where a settings file belongs.")]
    [InlineData("appsettings.Staging.json", "folder", "{0} is a folder, where a settings file belongs.")]
    [InlineData("scratch", "file", "DataFolder holds \"{1}\", which cannot keep copies of large replies: scratch in it is a file, "
        + "where a folder belongs.")]
    [InlineData("scratch", "link", "DataFolder holds \"{1}\", which cannot keep copies of large replies: scratch in it is a link to {2}, "
        + "where a folder of its own belongs.")]
    public async Task AFileOrALinkWhereAFolderBelongsAndAFolderWhereAFileBelongsStopItAtOnce(string name, string kind, string line)
    {
        var path = Path.Combine(folder, name);
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        // The first name has the form of the files that a start clears from scratch, 32 lower-case
        // hex digits; the second does not. A start that cleaned up through the link would remove
        // at least the first.
        string[] behind = [Path.Combine(elsewhere, $"{Guid.NewGuid():N}"), Path.Combine(elsewhere, "notes.txt")];
        Array.ForEach(behind, file => File.WriteAllText(file, "kept"));
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "file":
                File.WriteAllText(path, "");
                break;
            default:
                MakeLink(path, elsewhere);
                break;
        }

        // The environment's name makes the host look for appsettings.Staging.json as well, which
        // the second row needs. No settings file is written here, so the data folder comes as an
        // argument.
        program = Run(Key, ["--DataFolder", folder, "--environment", "Staging"]);
        await program.WaitForExitAsync(patience.Token);
        Assert.Equal(1, program.ExitCode);
        var printed = (await program.StandardError.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The placeholders are {0} for the path under test, {1} for the data folder and {2} for
        // the link's target.
        Assert.Equal($"The services cannot start: {string.Format(line, path, folder, elsewhere)}", Assert.Single(printed));
        Assert.All(behind, file => Assert.True(File.Exists(file), file));
    }

    [Fact]
    public async Task AStartTakesFromScratchOnlyTheFilesThatTheServiceLeftThere()
    {
        var scratch = Directory.CreateDirectory(Path.Combine(folder, "scratch")).FullName;
        // Three near misses of the service's own names: upper-case digits, an extension, and an
        // ordinary name. The fourth file, added in the loop, is the only one that should go.
        string[] others = [$"{Guid.NewGuid():N}".ToUpperInvariant(), $"{Guid.NewGuid():N}.txt", "notes.txt"];
        foreach (var name in others.Append($"{Guid.NewGuid():N}"))
        {
            File.WriteAllText(Path.Combine(scratch, name), "");
        }

        program = Start(Key, []);
        // Looking before the program listens would race with its clearing of the folder.
        await ListeningAt();
        // Both sides are sorted, since the order in which a folder is listed is not specified.
        Assert.Equal(others.Order(), Directory.EnumerateFiles(scratch).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task ItFollowsItsConfigurationAndNeverPrintsTheKey()
    {
        // Information is logged for the services' own categories, so that the search for the key
        // at the end has their messages to look through.
        program = Start(Key, [], file: """
            {
                "AcceptedVersions": ["next"], "BannedIdCodes": ["CHEAT"], "KnownProxies": [],
                "News": { "en": [{ "Title": "Patch", "Body": "Notes" }] },
                "Logging": { "LogLevel": { "Thousandfold": "Information" } }
            }
            """);
        using var http = new HttpClient { BaseAddress = await ListeningAt() };
        async Task<string> Post(string function, object body) =>
            await (await http.PostAsJsonAsync($"api/{function}?code={Key}", body)).Content.ReadAsStringAsync();

        // The first word answers for the version, the second for the id code. "next" is listed and
        // CHEAT is banned, which gives TRUE FALSE; the current version is not in the list that was
        // set, and FRIEND is not banned, which gives FALSE TRUE.
        Assert.Equal("TRUE FALSE", await Post("CheckVersion", new { name = "next", idCode = "CHEAT" }));
        Assert.Equal("FALSE TRUE", await Post("CheckVersion", new { name = ServiceSettings.CurrentVersion, idCode = "FRIEND" }));
        var login = JsonNode.Parse(await Post("LoginWithCustomId", new { customId = "guest" }))!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["token"]);
        Assert.Equal("""{"news":[{"title":"Patch","body":"Notes"}]}""", await Post("GetTitleNews", new { }));

        // The output ends only with the process, so without the kill the read below would wait
        // until patience ran out.
        program.Kill();
        Assert.DoesNotContain(Key, await program.StandardOutput.ReadToEndAsync(patience.Token));
    }

    public void Dispose()
    {
        // Kill does not wait, so WaitForExit must follow it before the folder goes: a program
        // still running could hold files open in it or write new ones.
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        patience.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// With the settings as arguments, a variable of the environment ("Name=value") and a settings file. The test's folder
    /// is the data folder of the settings file, so that the environment and the arguments can give another one.
    /// </summary>
    Process Start(string key, string[] settings, string? variable = null, string file = "{}")
    {
        var fileSettings = JsonNode.Parse(file)!.AsObject();
        // Fills in the folder only where the file names none, so rows that set DataFolder to a
        // list or a section keep theirs.
        fileSettings["DataFolder"] ??= folder;
        File.WriteAllText(Path.Combine(folder, "appsettings.json"), fileSettings.ToJsonString());
        return Run(key, settings, variable);
    }

    /// <summary>Once the program has started.</summary>
    async Task<Uri> ListeningAt()
    {
        var listening = "";
        while (!listening.Contains("http://"))
        {
            // A null line means that the output has ended, usually because the program stopped;
            // its error output then becomes the message of the failure.
            listening = await program!.StandardOutput.ReadLineAsync(patience.Token)
                ?? throw new InvalidOperationException(await program.StandardError.ReadToEndAsync());
        }

        return new Uri(listening[listening.IndexOf("http://")..]);
    }

    static void MakeLink(string path, string target)
    {
        try
        {
            Directory.CreateSymbolicLink(path, target);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Skip throws, so the test ends here and the program is not launched without the link.
            Assert.Skip($"This system makes no symbolic links: {error.Message}");
        }
    }

    /// <summary>On the settings file that the test's folder holds.</summary>
    Process Run(string key, string[] settings, string? variable = null)
    {
        // Port 0 lets the system pick a free one, which is why ListeningAt has to read it from the
        // output. The working directory is where the host looks for appsettings.json.
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(EmbeddedServices).Assembly.Location, "--urls", "http://127.0.0.1:0" },
            WorkingDirectory = folder,
            Environment = { ["THOUSANDFOLD_ACCESS_KEY"] = key },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        settings.ToList().ForEach(start.ArgumentList.Add);
        // Splits at the first "=" only, so a value may contain more of them, and "DataFolder="
        // gives an empty value. Null, or a text without "=", does not match and sets nothing. In a
        // name, "__" stands for the colon of a section.
        if (variable?.Split('=', 2) is [var name, var value])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
