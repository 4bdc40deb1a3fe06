namespace Thousandfold;

// Handlers for developers. No button carries them; they are called from Playtest.
partial class EnterTower
{
    /// <summary>A run that costs no heart and is not counted.</summary>
    public void Developer()
    {
        if (IsLobbyIdle())
        {
            SetBattle();
            ClickSound();
            SoundManager.Enter();
            BattleStart();
        }
    }

    public void ChangeBackground()
    {
        Objects.background.Sprite = Objects.background.Sprite == Objects.normalBackground ? Objects.cursedBackground : Objects.normalBackground;
        SoundManager.Click();
    }

    public void DiffAndThen() => Calculator.RenderPlayerData();

    /// <summary>Shows and saves a player record that was changed by hand.</summary>
    public void InitializePlayerData()
    {
        ClickSound();
        Calculator.RenderPlayerData();
        Ability.SetAbilityWindow();
        Battle.StaticSavePlayerData();
    }
}
