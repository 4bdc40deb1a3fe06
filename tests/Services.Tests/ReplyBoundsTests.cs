using System.Net;
using System.Net.Sockets;

namespace Thousandfold.Tests;

/// <summary>What the copies of large replies may hold and cost, and what a full disk leaves of the service.</summary>
[Collection(nameof(Alone))]
public class ReplyBoundsTests : ReplyTestService
{
    /// <summary>
    /// Each round of a caller that read nothing and a change of one key made a new copy, for good: 20 rounds of a few hundred
    /// bytes held 3.2 GB of disk.
    /// </summary>
    [Fact]
    public async Task AnAccountThatHoldsItsShareOfCopiesIsAskedToComeBackWhileOthersAreAnswered()
    {
        var token = await Register("ann@example.com");
        var escaped = new string('<', UserData.MaxValueLength);
        Assert.Null((await Post("UpdateUserData", $$$"""{"data":{"a":"{{{escaped}}}","b":"{{{escaped}}}"}}""", token)).Error);
        var other = await Register("bob@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "saved" } }, other);

        // Each copy takes 48 MB, six bytes a character; an account's share of the default 1 GB is a quarter.
        var callers = new List<RawCaller>();
        try
        {
            for (var round = 1; round <= 5; round++)
            {
                callers.Add(await AskByHand(token));
                Assert.StartsWith("HTTP/1.1 200", await callers[^1].Head());
                await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["round"] = $"{round}" } }, token);
            }

            callers.Add(await AskByHand(token));
            var refused = await callers[^1].Head();
            Assert.StartsWith("HTTP/1.1 503", refused);
            Assert.Contains("\r\nRetry-After: 45\r\n", refused);
            Assert.Contains("\"error\":\"Busy\"", await callers[^1].Text());
            Assert.Equal("""{"data":{"PlayerData":"saved"}}""", (await Post("GetUserData", token: other)).Text);

            Clock.Advance(StatedStall);
            await Eventually(() => Part<CopyRoom>().Held == 0, "The copies of the callers that were cut were kept.");
            using var http = new HttpClient();
            Assert.True(await Receive(http, token) > 2 * UserData.MaxValueLength, "The account was not answered once its callers had gone.");
        }
        finally
        {
            callers.ForEach(caller => caller.Dispose());
        }
    }

    /// <summary>Copies were made whole for callers that had hung up: 20 requests sent and closed at once wrote 1.8 GB.</summary>
    [Fact]
    public async Task CallersThatHangUpAtOnceCostNoCopies()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Counts what the process writes as Linux tells it.");
        var tokens = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            var player = await Post("LoginWithCustomId", new { customId = $"player {i}" }, from: $"127.0.1.{i + 1}");
            await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["a"] = new('a', UserData.MaxValueLength) } }, player.Token);
            tokens.Add(player.Token);
        }

        var written = Written();
        await Task.WhenAll(tokens.Select(async token =>
        {
            using var caller = await AskByHand(token);
            caller.Socket.Shutdown(SocketShutdown.Both);
        }));
        await Eventually(() => Part<CopyRoom>().Held == 0, "Copies were kept after their callers had gone.");
        await Task.Delay(TimeSpan.FromSeconds(1));

        // Were they all made, they would write 80 MB.
        var copied = Written() - written;
        Assert.True(copied < 5 * UserData.MaxValueLength, $"Callers that had gone had {copied:N0} bytes of copies written for them.");
    }

    /// <summary>A save on a full disk answered 500 with an empty body.</summary>
    [Fact]
    public async Task ASaveOnAFullDiskIsRefusedAndChangesNothingUntilThereIsRoom()
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "before" } }, token);
        var database = Part<Database>();
        database.Run("PRAGMA max_page_count = 1");

        var refused = await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = new('a', UserData.MaxValueLength) } }, token);
        Assert.Equal((HttpStatusCode)507, refused.Status);
        Assert.Equal("NoRoom", refused.Error);
        Assert.Equal(TimeSpan.FromMinutes(1), refused.RetryAfter);
        Assert.Equal("""{"data":{"PlayerData":"before"}}""", (await Post("GetUserData", token: token)).Text);

        database.Run("PRAGMA max_page_count = 1073741823");
        Assert.Null((await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "after" } }, token)).Error);
    }

    /// <summary>A reply over 1 MB answered 500 with an empty body once the disk was full, although it needed no disk.</summary>
    [Fact]
    public async Task ALargeReplyIsSentFromMemoryWhenTheDiskHasNoRoomForItsCopy()
    {
        Settings.DiskReserveMegabytes = 1L << 30;
        await Restart();
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = Full('a', 'b') }, token);

        using var http = new HttpClient();
        await using var reply = await Ask(http, token);
        await reply.ReadExactlyAsync(new byte[1]);
        Assert.Equal(0, DescriptorsOnTheDataFolder(Copies));
        Assert.Equal(2 * UserData.MaxValueLength + """{"data":{"a":"","b":""}}""".Length, 1 + await Drain(reply));
    }

    static async Task<long> Drain(Stream reply)
    {
        var piece = new byte[64 * 1024];
        var received = 0L;
        for (int read; (read = await reply.ReadAsync(piece)) > 0;)
        {
            received += read;
        }

        return received;
    }

    /// <summary>What this process has written so far, to files and sockets alike.</summary>
    static long Written() => long.Parse(File.ReadLines("/proc/self/io").First(line => line.StartsWith("wchar:")).Split(' ')[^1]);
}
