namespace Thousandfold;

/// <summary>Renames the player: the first click opens the box, the second takes what was typed.</summary>
static class ModifyName
{
    static readonly string[] DefaultNames = ["무명전사", "UnnamedHero", "名前なしの戦士", "无名战士", "GuerreroSinNombre"];

    public static void OnClick()
    {
        var box = Objects.playerNameInputFieldObj.Get<TextField>();
        if (!box.Owner.IsActive)
        {
            SetOpen(true);
            box.Text = Game.player.name ?? "";
            box.Focus();
        }
        else if (Objection(box.Text) is { } key)
        {
            Battle.Refuse(key);
            box.Focus();
        }
        else
        {
            Game.player.name = box.Text;
            Battle.SavePlayerData();
            Calculator.RenderPlayerData();
            SetOpen(false);
        }
    }

    public static void SetOpen(bool open)
    {
        Objects.playerNameInputFieldObj.SetActive(open);
        Objects.playerNameText.Owner.SetActive(!open);
    }

    /// <summary>The key of the message that says what is wrong with the name, if anything is.</summary>
    static string? Objection(string name) => name switch
    {
        _ when !Calculator.CheckStringSpecialCharactersAndSpaces(name) => "사용불가문자",
        { Length: > 20 } => "이름너무길어",
        { Length: < 4 } => "이름너무짧아",
        _ => DefaultNames.Any(name.Contains) ? "사용불가이름" : null,
    };
}
