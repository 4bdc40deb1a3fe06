/*
 * Follows the delete button from its first warning to the end of the account. HearTheWarnings
 * registers an account, leaves 500 Cash and a tower run on disk and uses up nine counted presses,
 * so the caller's next valid Send is the tenth and deletes. The tests then vary what that press
 * meets: the ordinary service, a SlowBackend that answers on command, or a battle still under way.
 * Results are read from disk through Saved and HasSavedRun.
 */
using static Thousandfold.Tests.CloudPlay;
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public sealed class DeleteAccountTests : IDisposable
{
    const string Delete = "DeleteAccountButton";

    /// <summary>
    /// Shared by both runs of the first test, so the second starts from what the deletion left.
    /// xUnit builds a new instance for each test case, which gives each its own folder.
    /// </summary>
    readonly DataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheTenthPressEndsTheAccountTheRecordAndTheSavedRun()
    {
        Launch.Play(data, game =>
        {
            HearTheWarnings(game);
            // A wrong password at the tenth press deletes nothing and does not reset the count:
            // the next press goes through.
            game.Send(Delete, password: "not the one");
            game.AssertSays("서버로그인실패");
            game.Send(Delete);
            // The saves are already gone while the game still runs; the quit follows within 2.2
            // seconds.
            Assert.Equal((0, false, false), (Saved.Cash, HasSavedRun, game.Stage.HasQuit));
            game.Until(() => game.Stage.HasQuit, 2.2);
        });

        Launch.Play(data, game =>
        {
            game.OpenSupport();
            game.Send("CloudLoadButton");
            game.AssertSays("삭제된계정알림");
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheQuitWaitsForASlowAnswerAndARefusalKeepsTheSaves(bool isDeleted) => Launch.Play(game =>
    {
        HearTheWarnings(game);
        var backend = new SlowBackend();
        // Replaced only after the warnings, which need a backend that can register.
        Host.Current = Host.Current with { Backend = backend };
        game.Send(Delete);
        // Far longer than the quit takes after a prompt answer, so a quit that ran on a timer
        // alone would show here.
        game.Wait(8);
        Assert.False(game.Stage.HasQuit);

        backend.Answer(isDeleted);
        game.Until(() => game.Stage.HasQuit, 1.1);
        // The game quits in both cases, but a refusal leaves the 500 Cash and the run in place.
        Assert.Equal((isDeleted ? 0 : 500, !isDeleted), (Saved.Cash, HasSavedRun));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunThatIsOnNeitherSavesItselfNorPaysTheNewPlayer(bool isAlreadyLost) => Launch.Play(game =>
    {
        game.OpenSupport();
        game.Send("CloudSaveButton");
        game.Send("CloudLoadButton");
        game.TapAndWait("SupportCloseButton");
        game.EnterTheTower();
        game.Until(() => Battle.battling);
        (Battle.floor, Battle.enemy.maxLife, Battle.enemy.life) = (30, 1_000_000, 1_000_000);
        SupportWindow.Open();
        game.Wait(1);
        // Stands in for nine presses, so the Send below is the tenth.
        DeleteAccount.clickCount = 9;
        if (isAlreadyLost)
        {
            Battle.EndGame();
        }

        game.Send(Delete);
        // Kills the enemy after the deletion, when a live run would pay and record its floor.
        // Close then gives the game its chance to save the run on the way out. Zeros on disk show
        // that neither reached the new player.
        Battle.enemy.Life = 0;
        game.Wait(1);
        game.Close();
        Assert.Equal((0, 0, 0, false), (Saved.towerPlayCount, Saved.Money, Saved.FloorRecord, HasSavedRun));
    });

    static bool HasSavedRun => new SaveFile(Battle.towerFilePath).Has(Battle.TowerData);

    static void HearTheWarnings(Driver game)
    {
        game.OpenSupport();
        game.Tap(Delete);
        game.AssertSays("저장한적없음");
        // Marks the record: 500 on disk means it was kept, 0 that it was deleted.
        Player.Cash = 500;
        game.Send("CloudSaveButton");
        new SaveFile(Battle.towerFilePath).Write(Battle.TowerData, "a run");

        // A wrong address is refused without being counted, as the loop's first message still ends
        // in 1.
        game.Send(Delete, "bob@example.com");
        game.AssertSays("잘못된이메일");
        for (var press = 1; press <= 9; press++)
        {
            game.Send(Delete);
            Assert.EndsWith($" : {press}", game.Text("Message"));
        }
    }

    /// <summary>Lets anyone in, and answers an update only when the test says so.</summary>
    sealed class SlowBackend : IBackend
    {
        /// <summary>
        /// Null until the game asks for an update; a test must let the press reach UpdateUserData
        /// before calling it.
        /// </summary>
        public Action<bool> Answer { get; private set; } = null!;

        public void LoginWithEmail(string email, string password, Action onSuccess, Action<BackendError> onError) => Outside.Later(onSuccess);

        /// <summary>
        /// Holds both callbacks back in a closure, so the test picks the outcome: true reports
        /// success, false the error "Refused".
        /// </summary>
        public void UpdateUserData(Dictionary<string, string?> data, Action onSuccess, Action<BackendError> onError) =>
            Answer = isStored => Outside.Later(isStored ? onSuccess : () => onError(new BackendError("Refused")));

        /// <summary>
        /// This and the methods below throw, so a deletion that strayed into another call would
        /// fail the test.
        /// </summary>
        public void LoginWithCustomId(string customId, Action onSuccess, Action<BackendError> onError) => throw new NotSupportedException();

        public void Register(string email, string password, Action onSuccess, Action<BackendError> onError) => throw new NotSupportedException();

        public void GetUserData(Action<Dictionary<string, string>?> onSuccess, Action<BackendError> onError) => throw new NotSupportedException();

        public void SetProfileLanguage(string language, Action onSuccess, Action<BackendError> onError) => throw new NotSupportedException();

        public void GetTitleNews(Action<List<NewsItem>> onSuccess, Action<BackendError> onError) => throw new NotSupportedException();
    }
}
