using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Thousandfold.Tests;

/// <summary>
/// What GetUserData sends, and what sending it takes. Alone in the process, so that what is allocated meanwhile is the
/// reply's own.
/// </summary>
[Collection(nameof(Alone))]
public class UserDataReplyTests : ReplyTestService
{
    /// <summary>
    /// Texts that the serializer escapes. Two are longer than a piece of a reply, so that a character falls across two; the
    /// others are short enough to be read whole.
    /// </summary>
    static readonly Dictionary<string, string?> Escaped = new()
    {
        ["PlayerData"] = """{"name":"Ann","path":"C:\\saves\\"}""",
        ["quotes"] = "\"'`",
        ["controls"] = "\b\f\n\r\t\u0001\u001f\u007f\u0085",
        ["script"] = "</script><!-- & + = -->",
        ["emoji"] = "a" + string.Concat(Enumerable.Repeat("😀", 70_000)),
        ["한글"] = string.Concat(Enumerable.Repeat("한", 90_000)) + "\u2028\u2029\ufeff\ufffd",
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

    /// <summary>Replies of one account at once share a copy, which a write must not hand to a reply asked after it.</summary>
    [Fact]
    public async Task AReplyAskedAfterAnUpdateShowsItWhileAnEarlierOneIsStillOnItsWay()
    {
        var token = await Register("ann@example.com");
        var before = Full('a', 'b');
        await Post("UpdateUserData", new { data = before }, token);

        using var http = new HttpClient();
        await using var earlier = await Ask(http, token);
        var start = new byte[1];
        await earlier.ReadExactlyAsync(start);
        var after = Full('c', 'd');
        Assert.Null((await Post("UpdateUserData", new { data = after }, token)).Error);

        Assert.True(Kept(after) == (await Post("GetUserData", token: token)).Text, "A reply asked after the update was the data before it.");
        Assert.True(Kept(before) == (char)start[0] + await new StreamReader(earlier).ReadToEndAsync(), "The earlier reply was not the data before the update.");
    }

    /// <summary>A value was read in pieces after its key, so that a write between could give a reply of two states, or none.</summary>
    [Fact]
    public async Task EveryReplyIsOneStateOfTheAccountWhileItIsWritten()
    {
        var token = await Register("ann@example.com");
        Dictionary<string, string>[] states = [Full('a', 'b'), Full('c', 'd')];
        await Post("UpdateUserData", new { data = states[0] }, token);
        string[] replies = [Kept(states[0]), Kept(states[1])];

        using var writing = new CancellationTokenSource();
        var writer = Task.Run(async () =>
        {
            for (var i = 1; !writing.IsCancellationRequested; i++)
            {
                Assert.Null((await Post("UpdateUserData", new { data = states[i % 2] }, token)).Error);
            }
        });

        using var http = new HttpClient();
        for (var i = 0; i < 20; i++)
        {
            await using var reply = await Ask(http, token);
            var text = await new StreamReader(reply).ReadToEndAsync();
            Assert.True(replies.Contains(text), $"Reply {i} was neither state of the account, but {text.Length:N0} characters of another.");
        }

        await writing.CancelAsync();
        await writer;
    }

    /// <summary>A reply read the file until its last byte was sent, so that no checkpoint could pass it and the log grew with every save.</summary>
    [Fact]
    public async Task AReplyOnItsWayHoldsNoReadOfTheFile()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);

        using var http = new HttpClient();
        await using var reply = await Ask(http, token);
        await reply.ReadExactlyAsync(new byte[1]);
        var other = await Register("bob@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "saved" } }, other);

        await using var file = new SqliteConnection($"Data Source={Path.Combine(Settings.DataFolder, Database.FileName)};Pooling=False");
        file.Open();
        await using var checkpoint = file.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        await using var result = await checkpoint.ExecuteReaderAsync();
        Assert.True(result.Read() && result.GetInt64(0) == 0, "A reply on its way kept the log from being emptied.");
    }

    /// <summary>A caller that read nothing kept its reply and what it was sent from for as long as the connection lasted: hours.</summary>
    [Fact]
    public async Task ACallerThatStopsReadingIsCutAndWhatItHeldIsGivenBack()
    {
        var rest = await FullAccountAtRest();

        using var caller = await AskByHand(rest.Token);
        await caller.Head();
        await Task.Delay(TimeSpan.FromSeconds(1));
        Clock.Advance(StatedStall);

        var (received, cut) = await caller.Drain(TimeSpan.FromSeconds(20));
        Assert.True(cut && received < 2 * UserData.MaxValueLength, $"The caller was not cut off, having taken {received:N0} bytes.");
        await Settles(rest, "The reply kept what it held after its caller was cut.");
    }

    /// <summary>A reply waited for the connection to take a whole piece, which the system sends on only once a third of its own buffer has gone: at loopback's 4 MB, for minutes.</summary>
    [Fact]
    public async Task ACallerThatReadsSteadilyIsNeverCut()
    {
        var token = (await FullAccountAtRest()).Token;
        using var caller = await AskByHand(token);
        await caller.Head();

        // 4 KB a second, for four times as long as a caller that takes nothing is given.
        for (var second = 1; second <= 4 * StatedStall.TotalSeconds; second++)
        {
            for (var taken = 0; taken < 4096;)
            {
                var read = await caller.Take(4096 - taken);
                Assert.True(read > 0, $"A caller that took 4 KB a second was cut after {second} s.");
                taken += read;
            }

            Clock.Advance(TimeSpan.FromSeconds(1));
            await Task.Delay(10);
        }
    }

    /// <summary>A copy that came back short of its length was sent as nothing, over and over, at a core's full speed.</summary>
    [Fact]
    public async Task ACopyThatComesBackShortEndsItsReplyAtOnce()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Cuts the copy's file short with the system's truncate.");
        var token = (await FullAccountAtRest()).Token;
        using var caller = await AskByHand(token);
        await caller.Head();

        var copy = Assert.Single(Directory.GetFiles(Path.Combine(Settings.DataFolder, Copies)));
        using (var truncate = Process.Start("truncate", ["-s", "1M", copy]))
        {
            await truncate.WaitForExitAsync();
        }

        var (received, ended) = await caller.Drain(TimeSpan.FromSeconds(10));
        Assert.True(ended && received < 2 * UserData.MaxValueLength, $"The reply went on after its copy came back short, having sent {received:N0} bytes.");
    }

    /// <summary>Each caller that hung up half way kept a connection to the file open for good, with the memory of its reply.</summary>
    [Fact]
    public async Task CallersThatHangUpHalfWayLeaveNothingOpen()
    {
        var rest = await FullAccountAtRest();

        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(async () =>
        {
            using var caller = new HttpClient();
            await using var reply = await Ask(caller, rest.Token);
            await reply.ReadExactlyAsync(new byte[UserData.MaxValueLength]);
        })));

        await Settles(rest, "Replies kept what they held after their callers hung up.");
    }

    static string Kept(Dictionary<string, string> data) => JsonSerializer.Serialize(new { Data = data }, JsonSerializerOptions.Web);
}
