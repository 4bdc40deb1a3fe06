namespace Thousandfold;

/// <summary>The button of a trait's row, which invests one level or withdraws one.</summary>
sealed class AbilityButton : Component
{
    /// <summary>All level buttons withdraw.</summary>
    public static bool isDown;

    public Ability.AbilityName whatAbility;

    /// <summary>Switches the mode. The reset is offered only while withdrawing, the saving of presets only while investing.</summary>
    public static void DownClick()
    {
        isDown = !isDown;
        SoundManager.Add(Game.clickSound);
        Ability.SetAbilityWindow();

        SceneObject[] saving = [.. Objects.saveAbilityPresetButtons, Objects.presetSaveText.Owner];
        SceneObject[] resetting = [Objects.resetAbilityButton];
        Array.ForEach(isDown ? resetting : saving, Calculator.ActiveOnUpSizingEffect);
        Array.ForEach(isDown ? saving : resetting, SetActiver.PopOut);
    }

    public void OnClick()
    {
        if (Battle.RefusedInRun())
        {
            return;
        }

        if (isDown)
        {
            Withdraw();
        }
        else
        {
            Invest();
        }
    }

    void Withdraw()
    {
        if (Ability.GetAbilityLevel(whatAbility) > 0)
        {
            Change(-1, Game.clickSound);
        }
    }

    void Invest()
    {
        var free = Ability.FreePoints;
        if (free > 0 && Ability.GetAbilityLevel(whatAbility) >= Ability.GetAbilityHaveLevel(whatAbility))
        {
            Battle.Refuse("특성최대치알림");
        }
        else if (free < Ability.Cost(whatAbility))
        {
            Battle.Refuse("특성포인트필요");
        }
        else
        {
            Change(1, Game.collectSound);
        }
    }

    void Change(int levels, AudioClip? sound)
    {
        Ability.ModifyAbilityLevel(whatAbility, levels);
        SoundManager.Add(sound);
        Ability.SetAbilityWindow();
    }
}

/// <summary>The reset button.</summary>
static class AbilityInitialize
{
    /// <summary>Withdraws every invested level.</summary>
    public static void InitializeAbility()
    {
        Array.ForEach(Ability.Names, ability => Game.player.AbilityLevel(ability) = 0);
        Ability.SetAbilityWindow();
        SoundManager.Click();
    }
}
