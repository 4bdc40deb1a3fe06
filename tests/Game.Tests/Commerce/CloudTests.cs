/*
 * Drives the support window's cloud form as a player would and checks what saving, loading and
 * registering do to the game, its files and the account. Each test runs inside Launch.Play, calls
 * OpenSupport, presses Save or Load through Send and reads the latest message with AssertSays.
 * Player is the record in memory while Saved is read from disk anew, so comparing both shows
 * whether a change was really kept. Order matters: a save marks the record with saveAndNotLoad and
 * a load takes the mark off again. Failures are made by replacing Host.Current.Http, which stays
 * replaced until it is set again.
 */
using System.Diagnostics;
using System.Net;
using System.Reflection;
using Thousandfold.Services;
using static Thousandfold.Tests.CloudPlay;
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public class CloudTests
{
    const string Save = "CloudSaveButton";
    const string Load = "CloudLoadButton";

    /// <summary>
    /// Plays three runs, home, away and home again, against one service. The server folder outlives
    /// them all, so the account carries the record between the two data folders.
    /// </summary>
    [Fact]
    public async Task ARecordMovesToAnotherComputerAndBack()
    {
        using DataFolder server = new(), home = new(), away = new();
        await using var services = await EmbeddedServices.StartAsync(server.Path);
        var (url, key) = (services.BaseUrl, services.AccessKey);
        // Hands each run the same address and key; otherwise the computers would not meet in one
        // account.
        void Connect(LaunchOptions options) => options.Services = new ServiceAddress(url, key);

        Launch.Play(home, game =>
        {
            // The name mixes Hangul with a quotation mark, so a fault in escaping or encoding on
            // the way up, down or to disk would show in the comparison at the other computer.
            game.OpenSupport();
            (Player.Cash, Player.name) = (1_234, "용사\"A");
            game.Send(Save);
            game.AssertSays("저장완료안내");
            Assert.Equal((true, Email, false), (Saved.saveAndNotLoad, Saved.email, Savef.IsFormOpen));
            // This computer has already saved under Email, so another address is turned down.
            game.Send(Load, "bob@example.com");
            game.AssertSays("잘못된이메일");
        }, Connect);

        Launch.Play(away, game =>
        {
            game.OpenSupport();
            game.Send(Load, password: "not the one");
            game.AssertSays("서버로그인실패");
            game.Send(Load);
            game.AssertSays("로드완료");
            // A finished load takes PlayerData out of the account and leaves BackUp, and a second
            // load in a row is refused until somebody saves again.
            Assert.Equal(("1,234", "용사\"A", false), (game.Text("MainInfoTopBarCashText"), Saved.name, Saved.saveAndNotLoad));
            Assert.Equal(["BackUp"], game.Cloud().Keys);
            game.Send(Load);
            game.AssertSays("저장하고로드바람");

            Player.Cash++;
            // Probes the gap between saves from both sides. The first press comes 598 seconds
            // after lastSavef and is refused; Send's closing second and the Wait bring the next
            // one to about 600, where it passes.
            game.Clock.Now = Player.lastSavef.AddSeconds(598);
            game.Send(Save);
            game.AssertSays("반복저장불가");
            game.Wait(1);
            game.Send(Save);
            game.AssertSays("저장완료안내");
        }, Connect);

        Launch.Play(home, game =>
        {
            game.OpenSupport();
            // The mark from the first run is still in home's folder, so this computer may load
            // without saving first.
            Assert.True(Player.saveAndNotLoad);
            game.Send(Load);
            // 1,235 is the 1,234 set at home plus the one added away. The count of 2 stands for
            // the two uploads that went through, one on each computer; the refused press is not
            // counted.
            Assert.Equal((1_235, 2, false), (Saved.Cash, Saved.savefCount, Saved.saveAndNotLoad));
        }, Connect);

        // Looks through the folder after the last run, so files written on closing are included.
        // "Zar" is searched for in the path, the password in the contents.
        Assert.DoesNotContain(Directory.GetFiles(home.Path), file => file.Contains("Zar") || File.ReadAllText(file).Contains(Password));
    }

    /// <summary>
    /// Builds the largest record the game can hold and uploads it. The length is carried out of the
    /// run in a captured variable, because the range is checked after the game has ended.
    /// </summary>
    [Fact]
    public async Task AFullRecordIsUploadedWhole()
    {
        using var server = new DataFolder();
        await using var services = await EmbeddedServices.StartAsync(server.Path);
        var (url, key) = (services.BaseUrl, services.AccessKey);
        var (itemName, length) = (new string('힣', 64), 0);
        Launch.Play(game =>
        {
            game.OpenSupport();
            Player.name = new string('힣', 20);
            Player.MaxInventory = EquipWindow.ExpansionInven.MaxMaxInven;
            // Each item gets the same 64-character name, which makes the items countable in the
            // uploaded text, and Widest stretches its other fields.
            Player.inventory = [.. Enumerable.Range(0, EquipWindow.ExpansionInven.MaxMaxInven).Select(_ => Widest(new Equip { name = itemName }))];
            Player.achievement = [.. Objects.achievementCode.Values];
            // int.MinValue is the longest int in print, 11 characters with its sign.
            Player.presetAbility = [.. Enumerable.Repeat(string.Join(',', Ability.Names.Select(_ => int.MinValue)), AbilityPreset.Count)];
            game.Send(Save, new string('a', 242) + "@example.com");
            game.AssertSays("저장완료안내");
            var text = game.Cloud()["PlayerData"];
            // Split gives one piece more than there are names, so two names would give three
            // pieces. A record cut short, or names written as escapes, would lower the count.
            Assert.Equal(EquipWindow.ExpansionInven.MaxMaxInven, text.Split(itemName).Length - 1);
            length = text.Length;
        }, options => options.Services = new ServiceAddress(url, key));

        // The service takes texts of up to 4,000,000 characters, several times the longest record.
        Assert.InRange(length, 100_000, 1_000_000);
    }

    /// <summary>
    /// Goes through the refusals in one open form: a refused entry leaves it open, so Send opens it
    /// for the first row and merely refills it for the others. "7letter" is one character short of
    /// the accepted Password, and "8Letters" differs from it in case alone.
    /// </summary>
    [Fact]
    public void TheFormRefusesWhatCannotBeRegistered() => Launch.Play(game =>
    {
        game.OpenSupport();
        foreach (var (email, password, repeated, refusal) in new[]
        {
            ("", Password, Password, "이메일입력바람"),
            ("ann", Password, Password, "이메일제대로입력바람"),
            ("ann@", Password, Password, "이메일제대로입력바람"),
            (Email, "7letter", "7letter", "비밀번호는8자리"),
            (Email, Password, "8Letters", "비번일치확인"),
        })
        {
            game.Send(Save, email, password, repeated);
            game.AssertSays(refusal);
        }

        // The last row typed eight characters in both fields, shown as eight dots each. HasEmail
        // shows that no refused address was kept.
        Assert.Equal(("••••••••", "••••••••", false), (game.Text("password"), game.Text("passwordCheck"), Savef.HasEmail));
        // Tap is used, not Send, which would refill the fields. Pressing the other button while
        // the form is open for saving drops the typed password and ends registration.
        game.Tap(Load);
        game.AssertSays("다시입력바람");
        Assert.Equal(("", false), (Savef.TypedPassword, Savef.IsRegistration));
    });

    /// <summary>
    /// Rows run from a lost connection through replies that are no JSON, lack fields or carry a
    /// line break in the token, to errors the service names itself. TooManyLogins and AccountLocked
    /// are told in the game's own words, TooLarge in the words sent with it.
    /// </summary>
    [Theory]
    [InlineData(null, HttpStatusCode.OK, "서버응답없음")]
    [InlineData("<html>Sign in to this network</html>", HttpStatusCode.OK, "서버응답이상")]
    [InlineData("{}", HttpStatusCode.OK, "서버응답이상")]
    [InlineData("""{"token":"a\nb","stored":false,"data":{"PlayerData":null}}""", HttpStatusCode.OK, "서버응답이상")]
    [InlineData("""{"error":"TooManyLogins","message":""}""", HttpStatusCode.TooManyRequests, "서버시도초과")]
    [InlineData("""{"error":"AccountLocked","message":""}""", HttpStatusCode.TooManyRequests, "서버계정잠김")]
    [InlineData("""{"error":"TooLarge","message":"That is more data than the service accepts."}""", HttpStatusCode.RequestEntityTooLarge,
        "That is more data than the service accepts.")]
    public void AServiceThatFailsAtAnyStepIsReportedAndLocksNothing(string? reply, HttpStatusCode status, string error) => Launch.Play(game =>
    {
        game.OpenSupport();
        var record = Player;
        // The order takes one account a step further each round. Spoil builds a new client that
        // breaks a single function, so the one broken before works again: once Register answers,
        // the upload can fail, and then the login of the account that now exists.
        foreach (var (function, button) in new[] { ("Register", Save), ("UpdateUserData", Save), ("LoginWithEmail", Save), ("GetUserData", Load) })
        {
            Spoil(function, reply, status);
            // Replaces the message of the round before. It would be the same text, and AssertSays
            // would pass even if this round reported nothing.
            Battle.RenderMessageNotLanguage("");
            game.Send(button);
            game.AssertSays(error);
            Assert.Equal((record, false), (Player, Player.saveAndNotLoad));
            // Ten minutes carry the game past the gap it demands between saves, and reopening the
            // window starts the next round afresh.
            game.Clock.Now += TimeSpan.FromMinutes(10);
            game.Tap("SupportCloseButton");
            SupportWindow.Open();
            game.Wait(1);
        }
    });

    /// <summary>The service takes the download's request and never answers: the game gives up at its request timeout.</summary>
    [Fact]
    public void AServiceThatNeverAnswersIsGivenUpAfterTenSecondsAndChangesNothing() => Launch.Play(game =>
    {
        game.OpenSupport();
        game.Send(Save);
        // Keeps the working client, because Stall puts its own in place of it.
        var (record, http) = (Player, Host.Current.Http);
        Stall("GetUserData");
        // Measures real time, not game.Clock, since the request timeout runs in real time. The
        // range allows four seconds on top of the ten for filling the form and waiting.
        var clock = Stopwatch.StartNew();
        game.Send(Load);
        game.AssertSays("서버응답없음");
        Assert.InRange(clock.Elapsed.TotalSeconds, 10, 14);
        // The mark stays on in memory and on disk, so the player can try the load again.
        Assert.Equal((record, true, true), (Player, Player.saveAndNotLoad, Saved.saveAndNotLoad));
        // Cloud calls GetUserData itself and would hang on the stalled client.
        Host.Current = Host.Current with { Http = http };
        Assert.Equal(["PlayerData"], game.Cloud().Keys);
    });

    /// <summary>
    /// Three rows hold a text that cannot be read as a record: no JSON, no idCode, and words where
    /// Cash needs a number. The last is readable but meets a disk that refuses to write.
    /// </summary>
    [Theory]
    [InlineData("not a save", false, "클라우드기록손상")]
    [InlineData("""{"xaliarwdg":{"Cash":5}}""", false, "클라우드기록손상")]
    [InlineData("""{"xaliarwdg":{"idCode":"A","Cash":"many"}}""", false, "클라우드기록손상")]
    [InlineData("""{"xaliarwdg":{"idCode":"A","Level":1}}""", true, "저장실패알림")]
    public void ADownloadThatCannotBeKeptChangesNothingHereOrThere(string text, bool isDiskJammed, string message) => Launch.Play(game =>
    {
        PutInCloud(game, text);
        var record = Player;
        // Jams the disk after PutInCloud, whose own save must still succeed.
        if (isDiskJammed)
        {
            JamTheDisk();
        }

        game.Send(Load);
        game.AssertSays(message);
        Assert.Equal((record, record.idCode, true), (Player, Saved.idCode, Player.saveAndNotLoad));
        // The text is still the account's sole entry, neither cleared nor moved to BackUp, so
        // nothing is lost by the failed load.
        Assert.Equal(new() { ["PlayerData"] = text }, game.Cloud());
    });

    /// <summary>
    /// The downloaded record is readable but broken: preset 9 comes back as 0, MaxInventory 0 as
    /// 50, and weapon 7, which points into a missing inventory, as no weapon.
    /// </summary>
    [Fact]
    public void ADownloadIsRepairedAndKeptEvenIfTheCloudCannotBeCleared() => Launch.Play(game =>
    {
        PutInCloud(game, """{"xaliarwdg":{"idCode":"A","Level":3,"preset":9,"weapon":[7],"inventory":null,"MaxInventory":0}}""");
        // Puts an item of the old record on display, so the empty list at the end proves that the
        // window was rebuilt from the loaded one.
        Player.inventory.Add(new Equip { name = "Old", equipType = Equip.EquipType.Weapon });
        EquipWindow.SetInven.Set();
        // Comes after PutInCloud, which needs this function to plant the text. From here the load
        // cannot clear the account, yet it must still report success.
        Spoil("UpdateUserData", null);
        game.Send(Load);
        game.AssertSays("로드완료");
        Assert.Equal(("A", 0, 50, null), (Saved.idCode, Saved.preset, Saved.MaxInventory, Player.Weapon));
        Assert.Empty(EquipWindow.SetInven.renderInvenIndex);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("help@example.com")]
    public void TheSupportAddressIsShownOnlyOnceItIsSet(string? address) => Launch.Play(
        game =>
        {
            game.OpenSupport();
            Assert.Equal(address is not null, game.Shown("SupportEmailText"));
            // A null address adds nothing after the line break, so the hidden text ends right
            // there.
            Assert.EndsWith($" : \n{address}", game.Text("SupportEmailText"));
            Assert.Empty(game.Audit());
        },
        options => options.AdjustHost = host => host with { SupportEmail = address });

    [Fact]
    public void APasswordNeverTravelsInTheClearToAnotherComputer() => Launch.Play(
        game =>
        {
            game.OpenSupport();
            game.Send(Load);
            game.AssertSays("서버보안연결필요");
            // The message alone would not prove that the form stopped in time; the empty list
            // shows that no login request went out.
            Assert.Empty(ScriptedNetwork.SentTo("/api/LoginWithEmail"));
        },
        options => new ScriptedNetwork().Serve(options));

    /// <summary>
    /// The guest login is asked for after the player's own and answered later. If it took over the
    /// session, Cloud would read the guest's account and not find the PlayerData just saved.
    /// </summary>
    [Fact]
    public void AGuestLoginThatIsAnsweredLateLeavesThePlayerInTheirOwnAccount() => Launch.Play(game =>
    {
        game.OpenSupport();
        game.Send(Save);
        var isAnswered = false;
        Host.Current.Backend.LoginWithCustomId("guest", () => isAnswered = true, error => Assert.Fail(error.Text));
        game.Until(() => isAnswered, 1);
        Assert.Equal(["PlayerData"], game.Cloud().Keys);
    });

    [Theory]
    [InlineData("ja", "Thousandfoldへようこそ:\n\n")]
    [InlineData("zh", "Welcome to Thousandfold:\n\n")]
    public void TheNewsAreFetchedOnceInThePlayersLanguage(string language, string start) => Launch.Play(
        game =>
        {
            game.Lobby();
            game.TapAndWait("RecordButton", "NotificationButton 2", "ScrollViewPopup_Window_Close");
            // Empties the service's news after the first look. The second look can still start
            // with the greeting only if the text was kept; another fetch would bring the empty
            // list. Chinese players get the English greeting.
            Spoil("GetTitleNews", """{"news":[]}""");
            game.TapAndWait("NotificationButton 2");
            Assert.StartsWith(start, game.Text("ScrollViewPopup_Text"));
        },
        options => options.Language = language);

    /// <summary>
    /// Plants a text as the account's PlayerData. The save comes first because it registers, logs
    /// in and sets the mark without which a load is refused; the upload then goes straight to the
    /// backend, past the game's own record. Step lets the answer arrive.
    /// </summary>
    static void PutInCloud(Driver game, string text)
    {
        game.OpenSupport();
        game.Send(Save);
        Host.Current.Backend.UpdateUserData(new() { ["PlayerData"] = text }, () => { }, error => Assert.Fail(error.Text));
        game.Step();
    }

    /// <summary>Every number and tag of the item at its longest in a save.</summary>
    static Equip Widest(Equip item)
    {
        // Climbs the base types one by one, because reflection on a derived type does not return
        // the private fields of its bases. DeclaredOnly keeps inherited fields from being visited
        // twice.
        for (var type = typeof(Equip); type != typeof(object); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Picks by printed length, not by size: long.MinValue takes 20 characters, this
                // float 14, false one more than true, and an enum gives its longest name.
                object? widest = field.FieldType switch
                {
                    { IsEnum: true } kind => Enum.GetValues(kind).Cast<object>().MaxBy(value => $"{value}".Length),
                    var kind when kind == typeof(int) => int.MinValue,
                    var kind when kind == typeof(long) => long.MinValue,
                    var kind when kind == typeof(float) => -1.1754942E-38f,
                    var kind when kind == typeof(bool) => false,
                    _ => null,
                };
                // Types without a widest value, strings among them, are left alone, so the name
                // given by the caller survives.
                if (widest is not null)
                {
                    field.SetValue(item, widest);
                }
            }
        }

        return item;
    }
}
