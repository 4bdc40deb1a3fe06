/*
 * Swaps the lobby for the battle HUD and back, through the shared scene parts in Objects and the
 * run's state in Battle. BattleStart puts the lobby's parts away, shows the HUD and then arms the
 * run, while BattleEnd reverses the screen side and itself sets none of Battle's flags.
 * BattleStart reads the floor and the character's artifacts, so SetBattle or SetTraining has to
 * come before it.
 */
namespace Thousandfold;

// The change of screen between the lobby and a run.
partial class EnterTower
{
    static SceneObject enterTowerGroupObject => Objects.enterTowerObj;

    /// <summary>Shows the HUD and arms the run; the battle's next tick gives the fight its time and its skills.</summary>
    public static void BattleStart()
    {
        GetFreeCrystal.adCashButton.Hide();
        Objects.enterTowerOnButton.Hide();
        Objects.enterTowerOffButton.Hide();
        Objects.achievementButton.Hide();
        Objects.notificationButtonObj.Hide();
        LoadUIFx.Return(enterTowerGroupObject);
        LoadUIFx.Return(Objects.mainInfoTopBarObj);
        ObjectInformation.Inactivated(enterTowerGroupObject);
        Objects.tipText.Owner.Hide();
        Objects.topPopUpObject.Hide();
        Objects.levelUpPanel.Close();

        Array.ForEach(Objects.HudFixtures, part => part.Show());
        Objects.leaveButtonObject.Show();
        Battle.ShowLeaveButton();
        Array.ForEach(Objects.HudPanels, Calculator.ActiveOnUpSizingEffect);
        Objects.floorText.Text = $"{Battle.floor}";
        Objects.floorText.ColorTo(Color.White, 0);
        Objects.dpsText.Text = "DPS : 0";
        Battle.SetKeyObject();
        Objects.returnMaskUIButton.SetActive(ReturnMaskedUI.IsAnyMasked);
        if (Battle.character.Artifacts.Count > 0)
        {
            Calculator.ActiveOnUpSizingEffect(Objects.relicViewButtonObject);
        }

        SoundManager.BGM(Game.battleBGMClip, loop: true);

        Battle.gameOverTimer = Battle.gameOverTime;
        (Battle.character.Gauge, Battle.character.ManaBefore) = (0, -1);
        // Worked out anew at each start, so a level gained since the last run counts in this one.
        SetMaxSkillLevel();
        Battle.soundLagLevel = 0;
        // Raised last, when the screen, timer, gauge and skill cap are ready for the tick that
        // acts on them.
        Battle.battling = Battle.battleEnter = Battle.forceSkill = true;
    }

    public static void BattleEnd()
    {
        SelectBlessing.OffNotices();
        Objects.background.ColorTo(Color.White, 0.8f);
        Objects.enterTowerOnButton.Show();
        enterTowerGroupObject.Show();
        // A level 1 player gets neither button back, although BattleStart hides both at any level.
        if (Game.player.Level >= 2)
        {
            Calculator.ActiveOnUpSizingEffect(Objects.achievementButton);
            Calculator.ActiveOnUpSizingEffect(Objects.notificationButtonObj);
        }

        Objects.HideHud();
        Objects.tipText.Owner.Show();
        Calculator.ObjectMovingEffect(Objects.mainInfoTopBarObj, Objects.mainInfoTopBarPosition);
        LoadUIFx.Return(Objects.leaveButtonObject);
        LoadUIFx.Return(Objects.deferButtonObject);
        Calculator.PlayNoneBattleBGM();
    }
}
