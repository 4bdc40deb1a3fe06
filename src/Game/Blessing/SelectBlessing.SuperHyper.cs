/*
 * Opens the super hyper card for a key and lets the player replace its blessing a limited number
 * of times. Each deal overwrites superHyperBless, so only the blessing shown last can be accepted,
 * and adds its kind to the record that the next draw leaves out. Accepting it happens in
 * OnClickSuperHyperBless.
 */
namespace Thousandfold;

// The super hyper card: one Legendary blessing, which may be rerolled.
partial class SelectBlessing
{
    const int Rerolls = 3;

    /// <summary>The rerolls that are left.</summary>
    public static int superHyperBlessSelectCount;

    /// <summary>The kinds that the super hyper card has shown in this room.</summary>
    public static List<Stat.WhatStat> superHyperBlessRecord = [];

    public static string RerollLabel() => $"{Language.RenderString("다음축복확인")} {superHyperBlessSelectCount}";

    public void SuperHyperBlessSelect()
    {
        SoundManager.Click();
        // Unlock comes last because it spends the key: a blocked press or a closed panel must not
        // cost one.
        if (!CanTakeOption || !Unlock(ref Battle.character.SuperHyperBlessKey))
        {
            return;
        }

        (superHyperBlessSelectCount, superHyperBlessRecord) = (Rerolls, []);
        OutHyperChoiceObject();
        DealSuperHyperBless();
        Objects.superHyperBlessObject.Show();
        // Accepting a card switches its button off, so each opening has to switch it on again.
        Objects.superHyperBlessObject[0].Get<Button>().Interactable = true;
        NextSuperHyperBlessCount();
        Calculator.FadeSceneObject(Objects.superHyperBlessObject, 0.9f, 1);
        (Battle.selectBless, Battle.selected) = (true, false);
    }

    public void ReselectSuperHyperBless()
    {
        SoundManager.Click();
        if (!CanChoose)
        {
            return;
        }

        if (superHyperBlessSelectCount < 1)
        {
            Battle.Refuse("슈퍼하이퍼재선택기회없음");
            return;
        }

        SoundManager.Add(Battle.hyperBlessSelectSound);
        DealSuperHyperBless();
        // The first deal costs no reroll, so one key shows up to 1 + 3 = 4 blessings.
        superHyperBlessSelectCount--;
        NextSuperHyperBlessCount();
    }

    static void DealSuperHyperBless()
    {
        superHyperBless = Battle.CreateRandomSuperHyperBless();
        superHyperBlessRecord.Add(superHyperBless.statType);
        Battle.RenderSuperHyperBlessData(superHyperBless);
    }

    static void NextSuperHyperBlessCount()
    {
        Objects.nextSuperHyperButton.Text = RerollLabel();
        // The label's parent is the reroll button, which disappears with the last reroll.
        Objects.nextSuperHyperButton.Owner.Parent!.SetActive(superHyperBlessSelectCount > 0);
    }
}
