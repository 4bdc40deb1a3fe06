using System.Net;
using System.Text;
using System.Text.Json;

namespace Thousandfold.Tests;

/// <summary>Every text that the services keep comes back as it was sent, or is refused before anything changes.</summary>
public class KeptTextTests : TestService
{
    /// <summary>A value that held U+0000 came back cut short at it once it was longer than 512 bytes.</summary>
    public static TheoryData<string, string, string?> SavedTexts => new()
    {
        { "BackUp", "a\0" + new string('b', 510), "InvalidText" },
        { "BackUp", "a\0" + new string('b', 511), "InvalidText" },
        { "BackUp", "\0", "InvalidText" },
        { "BackUp", "a" + new string('b', 511), null },
        { "BackUp", "a" + new string('b', 512), null },
        { "BackUp", "한\"\\\n😀" + new string('b', 600), null },
        { "key\0", "a", "InvalidText" },
        { new string('키', 64), "a", null },
        { new string('키', 65), "a", "TooLarge" },
    };

    /// <summary>The fields of a form after the tag, what is kept of them, and the refusal.</summary>
    public static TheoryData<string, string?, string?> PlayLogForms => new()
    {
        { "content=a%00b", null, "InvalidText" },
        { "content=a&content=b", null, "InvalidText" },
        { "content=%C3%28", null, "InvalidText" },
        { "content=a+b%2Bc%26d%3De%25", "a b+c&d=e%", null },
        { "content=" + Uri.EscapeDataString(new string('한', 499)) + "%ED%A0%80", null, "InvalidText" },
        { "content=" + Uri.EscapeDataString(new string('한', 498) + "😀"), new string('한', 498) + "😀", null },
        { "content=" + Uri.EscapeDataString(new string('한', 501)), null, "TooLarge" },
    };

    [Theory]
    [MemberData(nameof(SavedTexts))]
    public async Task ASavedTextComesBackAsSentOrChangesNothing(string key, string value, string? error)
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "kept" } }, token);

        var reply = await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "changed", [key] = value } }, token);
        Assert.Equal(error, reply.Error);
        Dictionary<string, string> expected = error is null ? new() { ["PlayerData"] = "changed", [key] = value } : new() { ["PlayerData"] = "kept" };
        Assert.Equal(expected, (await Post("GetUserData", token: token))["data"].Deserialize<Dictionary<string, string>>());
    }

    /// <summary>Of a field given twice only the last was kept: the last value of a key, or the last map of data.</summary>
    [Theory]
    [InlineData("UpdateUserData", """{"data":{"k8":"first","k8":"second"}}""", "data.k8")]
    [InlineData("UpdateUserData", """{"data":{"k9":"x"},"data":{"k10":"y"}}""", "data")]
    [InlineData("UpdateUserData", """{"Data":{"k9":"x"},"data":{"k10":"y"}}""", "data")]
    [InlineData("CheckVersion", """{"name":"new","idCode":"CHEAT","idCode":"FRIEND"}""", "idCode")]
    [InlineData("LoginWithCustomId", """{"customId":"guest","customId":"host"}""", "customId")]
    [InlineData("Register", """{"email":"bob@example.com","password":"12345678","email":"eve@example.com"}""", "email")]
    // As UTF-8, U+FEFF goes out as the three bytes of a byte-order mark.
    [InlineData("UpdateUserData", "\uFEFF{\"data\":{\"k8\":\"first\",\"k8\":\"second\"}}", "data.k8")]
    [InlineData("CheckVersion", "\uFEFF{\"name\":\"new\",\"idCode\":\"CHEAT\",\"idCode\":\"FRIEND\"}", "idCode")]
    public async Task AJsonFieldGivenTwiceIsRefusedAndChangesNothing(string function, string body, string field)
    {
        var token = await Register("ann@example.com");
        await Post("UpdateUserData", new { data = new Dictionary<string, string> { ["PlayerData"] = "kept" } }, token);

        var reply = await Post(function, body, token);
        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(("InvalidText", $"The request gives \"{field}\" more than once."), (reply.Error, (string?)reply["message"]));
        Assert.Equal("""{"data":{"PlayerData":"kept"}}""", (await Post("GetUserData", token: token)).Text);
        using var database = new Database(Settings.DataFolder);
        Assert.Equal([["ann@example.com"]], database.Run("SELECT email FROM account"));
    }

    /// <summary>
    /// A body that begins with the bytes of a byte-order mark was refused as malformed once bodies were read whole. What
    /// the request answers, or what <paramref name="read"/> then answers with its token or the test's.
    /// </summary>
    [Theory]
    [InlineData("UpdateUserData", """{"data":{"k":"v"}}""", "GetUserData", """{"data":{"k":"v"}}""")]
    [InlineData("LoginWithCustomId", """{"customId":"guest"}""", "GetUserData", """{"data":null}""")]
    [InlineData("CheckVersion", $$"""{"name":"{{ServiceSettings.CurrentVersion}}","idCode":"FRIEND"}""", null, "TRUE TRUE")]
    [InlineData("testJjang", """{"name":"Ann"}""", null, "Hello, Ann.")]
    public async Task AJsonBodyThatBeginsWithAByteOrderMarkIsReadAsWithout(string function, string body, string? read, string shown)
    {
        var token = await Register("ann@example.com");
        var content = new ByteArrayContent([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(body)]);
        content.Headers.ContentType = new("application/json");

        var reply = await Post(function, content, token);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        Assert.Equal(shown, read is null ? reply.Text : (await Post(read, token: (string?)reply["token"] ?? token)).Text);
    }

    [Theory]
    [MemberData(nameof(PlayLogForms))]
    public async Task APlayLogFieldIsKeptAsSentOrNotAtAll(string form, string? kept, string? error)
    {
        var reply = await Post("PlayLog", new StringContent($"chat=tag&{form}", Encoding.ASCII, "application/x-www-form-urlencoded"));
        Assert.Equal(error, reply.Status == HttpStatusCode.OK ? null : reply.Error);
        using var database = new Database(Settings.DataFolder);
        Assert.Equal(kept is null ? [] : [[kept]], database.Run("SELECT content FROM playLog"));
    }

    [Theory]
    [InlineData("guest\0", "InvalidText")]
    [InlineData("손님", null)]
    [InlineData("손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님", null)]
    [InlineData("손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님손님!", "Malformed")]
    public async Task ACustomIdIsKeptAsSentOrNotAtAll(string customId, string? error)
    {
        Assert.Equal(error, (await Post("LoginWithCustomId", new { customId })).Error);
        using var database = new Database(Settings.DataFolder);
        Assert.Equal(error is null ? [[customId]] : [], database.Run("SELECT customId FROM account"));
    }
}
