namespace Thousandfold;

// The download. An uploaded copy can be taken once.
static partial class Savef
{
    /// <summary>The load button: it opens the form, and pressed again it sends it.</summary>
    public static void LoadClick()
    {
        if (IsRegistration)
        {
            AskForLogin();
        }
        else if (!IsFormOpen)
        {
            OpenForm(forRegistration: false);
        }
        else if (!HasEmail || TypedEmail == Game.player.email)
        {
            LogInAndRead(GetData);
        }
        else
        {
            Battle.Refuse("잘못된이메일");
        }
    }

    static void GetData(Dictionary<string, string>? data)
    {
        if (data is null)
        {
            Fail("저장된데이터없음");
        }
        else if (data.ContainsKey(DeleteKey))
        {
            Fail("삭제된계정알림");
        }
        else if (!data.TryGetValue(RecordKey, out var text))
        {
            Fail("저장하고로드바람");
        }
        else if (RecordOf(text) is not { } record)
        {
            Fail("클라우드기록손상");
        }
        else if (!TakeOver(record))
        {
            Fail("저장실패알림");
        }
        else
        {
            Battle.RenderReplacedPlayer();
            Logging.Post("서버로드", "");

            // The record is here either way; after a failure the cloud merely keeps its copy.
            Host.Current.Backend.UpdateUserData(new() { [RecordKey] = null, ["BackUp"] = text }, LoadAndClearEnd, _ => LoadAndClearEnd());
        }
    }

    /// <summary>The cloud's copy is about to go, so the record becomes the player's only if it is safe on this machine.</summary>
    static bool TakeOver(PlayerData record)
    {
        (var before, Game.player) = (Game.player, record);
        var isSaved = Battle.SavePlayerData();
        Game.player = isSaved ? record : before;
        return isSaved;
    }

    static void LoadAndClearEnd() => Finish("로드완료", isLocked: false);
}

/// <summary>The cloud window's help button.</summary>
static class DataTransferWarning
{
    public static void OnClick() => ShowHelp("클라우드안내제목", $"{Line("")}\n{Line("2")}\n\n{Line("3")}\n{Line("4")}");

    static string Line(string number) => Language.RenderString($"클라우드저장안내{number}");
}
