namespace Thousandfold;

/// <summary>The cloud transfer, which moves the player record to another device. This half uploads it.</summary>
static partial class Savef
{
    /// <summary>The key of the user data that marks an account as deleted.</summary>
    public const string DeleteKey = "Delete";

    const string RecordKey = "PlayerData";
    const int ShortestPassword = 8;

    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(10);

    public static bool HasEmail => !string.IsNullOrEmpty(Game.player.email);

    /// <summary>The save button: it opens the form, and pressed again it sends it.</summary>
    public static void OnClick()
    {
        if (!CloudForm.IsRegistration && !(HasEmail && CloudForm.IsOpen))
        {
            CloudForm.Open(forRegistration: !HasEmail);
        }
        else if (Stage.Now - Game.player.lastSavef < Cooldown)
        {
            Battle.Refuse("반복저장불가");
        }
        else if (!CloudForm.Email.Contains('@'))
        {
            Battle.Refuse(CloudForm.Email == "" ? "이메일입력바람" : "이메일제대로입력바람");
        }
        else if (CloudForm.IsRegistration)
        {
            RegisterProgress();
        }
        else
        {
            LoginProgress();
        }
    }

    static void RegisterProgress()
    {
        if (HasEmail)
        {
            Battle.Refuse("뭔가잘못됨");
            Objects.savePasswordCheckField.Owner.Hide();
        }
        else if (CloudForm.Password.Length < ShortestPassword)
        {
            Battle.Refuse("비밀번호는8자리");
        }
        else if (CloudForm.Password != Objects.savePasswordCheckField.Text)
        {
            Battle.Refuse("비번일치확인");
        }
        else
        {
            var email = CloudForm.Email;
            Objects.loadingPanel.Show();
            Host.Current.Backend.Register(email, CloudForm.Password, () => OnRegisterSuccess(email), ShowError);
        }
    }

    static void OnRegisterSuccess(string email)
    {
        Game.player.email = email;
        Save();
    }

    static void LoginProgress()
    {
        if (CloudForm.Email == Game.player.email)
        {
            LogInAndRead(LoginSaveCheckDelete);
        }
        else
        {
            Battle.Refuse("잘못된이메일");
        }
    }

    static void LogInAndRead(Action<Dictionary<string, string>?> then) =>
        CloudForm.LogIn(() => Host.Current.Backend.GetUserData(then, CloudForm.LoginOnError));

    static void LoginSaveCheckDelete(Dictionary<string, string>? data)
    {
        if (data?.ContainsKey(DeleteKey) == true)
        {
            Fail("삭제된계정알림");
        }
        else
        {
            Save();
        }
    }

    static void Save()
    {
        // The copy travels unlocked; this device is locked once the copy has arrived.
        var player = Game.player;
        player.saveAndNotLoad = false;
        player.savefCount++;
        player.lastSavef = Stage.Now;
        Battle.StaticSavePlayerData();
        if (TransferFile.TextOf(player) is not { } text)
        {
            Fail("저장실패알림");
            return;
        }

        Host.Current.Backend.UpdateUserData(new() { [RecordKey] = text }, OnDataSend, ShowError);
        Logging.Post("서버저장", $"저장횟수 : {player.savefCount}");
    }

    static void OnDataSend() => Finish("저장완료안내", isLocked: true);

    static void Finish(string messageKey, bool isLocked)
    {
        Game.player.saveAndNotLoad = isLocked;
        Battle.StaticSavePlayerData();
        Battle.RenderMessage(messageKey);
        CloudForm.ResetField();
        CloudForm.OffObjects();
        Objects.loadingPanel.Hide();
    }

    static void ShowError(BackendError error)
    {
        Battle.RenderMessageNotLanguage(error.Text);
        Objects.loadingPanel.Hide();
    }

    static void Fail(string key) => CloudForm.Fail(Language.RenderString(key));
}
