/*
 * Shows a fight's state in the run's panels: the enemy's armour and critical resistance, each
 * source's share of the damage, and a low-mana warning. SetEnemyInfo and CalcDamageRatio read the
 * shared battle state anew at each call. ResetBattle calls ResetRecords and clears notEnoughAlert,
 * so shares and warning start afresh with each fight.
 */
namespace Thousandfold;

// The enemy info, the damage shares, and the buttons that come and go during a run.
partial class Battle
{
    readonly OrderedDictionary<WhatDealing, float> attackRatios = [];
    bool notEnoughAlert;

    public static void ShowLeaveButton()
    {
        Objects.leaveButtonObject.Get<Button>().Interactable = true;
        Objects.leaveButtonObject.MoveTo(Objects.leaveButtonObjectPosition, 0.8f).Eased(Ease.OutExpo);
    }

    static void HideLeaveButton()
    {
        // Switched off before it moves, so a click on the departing button does nothing.
        Objects.leaveButtonObject.Get<Button>().Interactable = false;
        LoadUIFx.Return(Objects.leaveButtonObject);
    }

    static Steps DeferButtonMove()
    {
        yield return Wait.Seconds(0.4f);

        // A quick player has chosen by now, and nothing would send the button away again.
        if (selectBless || selectHyperBless)
        {
            Calculator.ObjectMovingEffect(Objects.deferButtonObject, Objects.deferButtonPosition);
        }
    }

    /// <summary>
    /// Apart from BasicAttack, a source is translated through the Stat.WhatStat member of the same
    /// name; Enum.Parse throws if there is none. Undefined values give an empty string.
    /// </summary>
    static string RenderWhatDealingLanguage(WhatDealing dealing) =>
        dealing == WhatDealing.BasicAttack ? Language.RenderString("일반공격")
        : Enum.IsDefined(dealing) ? Stat.RenderStatLanguage(Enum.Parse<Stat.WhatStat>(dealing.ToString()))
        : "";

    /// <summary>Warns once a fight, and only in its last 9.6 s.</summary>
    void NotEnoughMana()
    {
        if (gameOverTimer > 9.6f || notEnoughAlert)
        {
            return;
        }

        notEnoughAlert = true;
        Objects.messageTextObj.Text = Language.RenderString("마나가 부족합니다");
        FadeInMessage();
        SoundManager.Add(notEnoughManaSound);
        Routine.Start(OffRenderMessage(Objects.messageTextObj.Text));
        // Raised only under automatic selection; otherwise the flag keeps its value.
        needMana |= auto;
    }

    void SetEnemyInfo()
    {
        // The label is rebuilt only when a number has changed. PlayGame sets both earlier values
        // to -1 to force the first drawing.
        if (enemy.Armor == enemy.ArmorBefore && enemy.CriticalResistance == enemy.CriticalResistanceBefore)
        {
            return;
        }

        var armor = Calculator.PointWrite(enemy.Armor);
        Objects.enemyInfoObject[0].Get<Label>().Text =
            $"{Language.RenderString("방어력")} : {(armorBreakEffect ? $"<color=blue>{armor}</color>" : armor)}\n"
            + $"{Language.RenderString("치명타 저항")} : {Calculator.PointWrite(enemy.CriticalResistance)}";
        enemy.ArmorBefore = enemy.Armor;
        enemy.CriticalResistanceBefore = enemy.CriticalResistance;
    }

    void CalcDamageRatio()
    {
        var total = damageRecords.Sum();
        // A total of zero would make the division below meaningless.
        if (floor == 0 || total <= 0)
        {
            return;
        }

        for (var source = 0; source < damageRecords.Length; source++)
        {
            if (damageRecords[source] > 0)
            {
                // The index is the source's enum value. With 30 of 120 damage the share is 25,
                // shown as 25% and a bar filled to 0.25.
                attackRatios[(WhatDealing)source] = (float)damageRecords[source] * 100 / total;
            }
        }

        var rows = Objects.dealRatioViewContents;
        // Row 0 is never filled here nor destroyed by ResetRecords, so the ranking starts at row
        // 1. Rows are reused by rank, and a copy is made only when they run out.
        var index = 1;
        foreach (var (source, share) in attackRatios.OrderByDescending(entry => entry.Value))
        {
            var row = index < rows.Children.Count ? rows[index] : Objects.dealRatioObject.Copy(rows);
            row[0].Get<Label>().Text = $"{RenderWhatDealingLanguage(source)}\n{Calculator.Truncate0dot0(share)}%";
            row[1][0].Get<Image>().FillAmount = share / 100;
            index++;
        }
    }

    void ResetRecords()
    {
        Array.Clear(damageRecords);
        attackRatios.Clear();
        foreach (var row in Objects.dealRatioViewContents.Children.Skip(1))
        {
            row.Destroy();
        }
    }
}
