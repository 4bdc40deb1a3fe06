namespace Thousandfold;

/// <summary>The cloud transfer, which moves the player record to another device. This file has the upload.</summary>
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
        if (!IsRegistration && !(HasEmail && IsFormOpen))
        {
            OpenForm(forRegistration: !HasEmail);
        }
        else if (Stage.Now - Game.player.lastSavef < Cooldown)
        {
            Battle.Refuse("반복저장불가");
        }
        else if (!TypedEmail.Contains('@'))
        {
            Battle.Refuse(TypedEmail == "" ? "이메일입력바람" : "이메일제대로입력바람");
        }
        else if (IsRegistration)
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
        else if (TypedPassword.Length < ShortestPassword)
        {
            Battle.Refuse("비밀번호는8자리");
        }
        else if (TypedPassword != Objects.savePasswordCheckField.Text)
        {
            Battle.Refuse("비번일치확인");
        }
        else
        {
            var email = TypedEmail;
            Objects.loadingPanel.Show();
            Host.Current.Backend.Register(email, TypedPassword, () => OnRegisterSuccess(email), SaveError);
        }
    }

    static void OnRegisterSuccess(string email)
    {
        Game.player.email = email;
        Save();
    }

    static void LoginProgress()
    {
        if (TypedEmail == Game.player.email)
        {
            LogInAndRead(LoginSaveCheckDelete);
        }
        else
        {
            Battle.Refuse("잘못된이메일");
        }
    }

    static void LogInAndRead(Action<Dictionary<string, string>?> then) =>
        LogIn(() => Host.Current.Backend.GetUserData(then, LoginOnError));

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
        if (TextOf(player) is not { } text)
        {
            Fail("저장실패알림");
            return;
        }

        Host.Current.Backend.UpdateUserData(new() { [RecordKey] = text }, OnDataSend, SaveError);
        Logging.Post("서버저장", $"저장횟수 : {player.savefCount}");
    }

    static void OnDataSend() => Finish("저장완료안내", isLocked: true);

    static void Finish(string messageKey, bool isLocked)
    {
        Game.player.saveAndNotLoad = isLocked;
        Battle.StaticSavePlayerData();
        Battle.RenderMessage(messageKey);
        ResetField();
        OffObjects();
        Objects.loadingPanel.Hide();
    }

    static void SaveError(BackendError error)
    {
        Battle.RenderMessageNotLanguage(error.Text);
        Objects.loadingPanel.Hide();
    }

    static void Fail(string key) => FailWithText(Language.RenderString(key));
}
