using System.Text.Json;

namespace Thousandfold.Tests;

[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

/// <summary>
/// What GetUserData sends, and what sending it takes. Alone in the process, so that what is allocated meanwhile is the
/// reply's own.
/// </summary>
[Collection(nameof(Alone))]
public class UserDataReplyTests : TestService
{
    /// <summary>Texts that the serializer escapes; two are longer than a piece of a reply, so that a character falls across two.</summary>
    static readonly Dictionary<string, string?> Escaped = new()
    {
        ["PlayerData"] = """{"name":"Ann","path":"C:\\saves\\"}""",
        ["quotes"] = "\"'`",
        ["controls"] = "\b\f\n\r\t\u0001\u001f\u007f\u0085",
        ["script"] = "</script><!-- & + = -->",
        ["emoji"] = "a" + string.Concat(Enumerable.Repeat("😀", 40_000)),
        ["한글"] = string.Concat(Enumerable.Repeat("한", 30_000)) + "\u2028\u2029\ufeff\ufffd",
        ["BackUp"] = "",
    };

    [Fact]
    public async Task TheReplyIsWhatTheSerializerWritesOfTheValuesInTheOrderOfTheirKeys()
    {
        var token = await Register("ann@example.com");
        Assert.Equal("""{"data":null}""", (await Post("GetUserData", token: token)).Text);

        await Post("UpdateUserData", new { data = Escaped }, token);
        var kept = new { Data = Escaped.OrderBy(value => value.Key, StringComparer.Ordinal).ToDictionary() };
        Assert.Equal(JsonSerializer.Serialize(kept, JsonSerializerOptions.Web), (await Post("GetUserData", token: token)).Text);

        await Post("UpdateUserData", new { data = Escaped.ToDictionary(value => value.Key, string? (_) => null) }, token);
        Assert.Equal("""{"data":null}""", (await Post("GetUserData", token: token)).Text);
    }

    /// <summary>A reply held every value of the account as a string, so that a few dozen at once ran the service out of memory.</summary>
    [Fact]
    public async Task AReplyAllocatesFarLessThanItSends()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);

        using var http = new HttpClient();
        await Receive(http, token);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var sent = await Receive(http, token);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(2 * UserData.MaxValueLength + """{"data":{"a":"","b":""}}""".Length, sent);
        // Held as strings, the values alone would take twice what is sent; what the pools lend meanwhile varies with what
        // the process did before.
        Assert.True(allocated < sent / 4, $"{allocated:N0} bytes were allocated to send {sent:N0}.");
    }

    [Fact]
    public async Task AnUpdateWhileAReplyIsOnItsWayShowsInTheNextReply()
    {
        var token = await Register("ann@example.com");
        var before = Full('a', 'b');
        await Post("UpdateUserData", new { data = before }, token);

        using var http = new HttpClient();
        await using var reply = await Ask(http, token);
        var start = new byte[1];
        await reply.ReadExactlyAsync(start);
        var after = Full('c', 'd');
        Assert.Null((await Post("UpdateUserData", new { data = after }, token)).Error);

        var kept = JsonSerializer.Serialize(new { Data = before }, JsonSerializerOptions.Web);
        Assert.True(kept == (char)start[0] + await new StreamReader(reply).ReadToEndAsync(), "The reply was not the data before the update.");
        Assert.Equal(JsonSerializer.Serialize(new { Data = after }, JsonSerializerOptions.Web), (await Post("GetUserData", token: token)).Text);
    }

    /// <summary>Two values as long as they may be, under the keys "a" and "b".</summary>
    static Dictionary<string, string> Full(char a, char b) =>
        new() { ["a"] = new(a, UserData.MaxValueLength), ["b"] = new(b, UserData.MaxValueLength) };

    /// <summary>The reply's body, to be read as it comes.</summary>
    async Task<Stream> Ask(HttpClient http, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.BaseUrl}api/GetUserData?code={Service.AccessKey}");
        request.Headers.Authorization = new("Bearer", token);
        var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        return await response.Content.ReadAsStreamAsync();
    }

    /// <summary>Reads the reply as it comes, so that the test keeps none of it.</summary>
    async Task<long> Receive(HttpClient http, string token)
    {
        await using var body = await Ask(http, token);
        var piece = new byte[16 * 1024];
        var received = 0L;
        for (int read; (read = await body.ReadAsync(piece)) > 0;)
        {
            received += read;
        }

        return received;
    }
}
