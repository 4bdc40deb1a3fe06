namespace Thousandfold;

/// <summary>Turns a full bar into a level at once, without the gold that a level gained at the end of a run pays.</summary>
static class LevelUp
{
    public static void OnClick()
    {
        SoundManager.Click();
        if (Game.player.Exp < Calculator.MaxExp())
        {
            Battle.Refuse("경험치가 부족합니다.");
            return;
        }

        Game.player.Exp -= Calculator.MaxExp();
        Game.player.Level++;
        Calculator.RenderPlayerData();
        SoundManager.Add(Game.levelUpSound);
    }
}

/// <summary>A click on a full experience bar says when the level will come.</summary>
static class WillLevelUp
{
    public static void OnClick()
    {
        if ((float)Game.player.Exp / Calculator.MaxExp() >= 1)
        {
            Battle.Refuse("다음게임에서레벨업");
        }
    }
}
