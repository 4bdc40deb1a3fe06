/*
 * Draws the offered blessings on their cards and times the reminder. Card i always shows bless[i];
 * frames are coloured when the window is brought in, while text and icon are written by
 * RenderCard, for one card at a time. The single super hyper card goes through the same
 * RenderCard. The reminder is a battle routine that ScheduleReminder starts and CancelReminder
 * stops, with chooseBlessBox keeping it to one at a time.
 */
namespace Thousandfold;

// The blessing window's cards, and the reminder for a player who hesitates.
partial class Battle
{
    /// <summary>By grade.</summary>
    static readonly Sprite?[] blessImages =
        [Frame("02_f2"), Frame("02_rare"), Frame("02_hero"), Frame("02_legendery"), Frame("_hyper")];

    static readonly Sprite? brokenBlessImage = Frame("_Broken");

    /// <summary>
    /// Stays true after the message has appeared, so the reminder is not scheduled again until
    /// CancelReminder clears it.
    /// </summary>
    bool chooseBlessBox;
    Routine? reminder;

    public static void BringSelectBlessWindow()
    {
        ChangeBlessButtonColor();
        Calculator.ObjectMovingEffect(Objects.blessingWindowObject, Objects.blessingWindowPosition);
    }

    public static void RenderBlessData(int i) => RenderCard(Objects.selectBlessButtons[i], bless[i]);

    public static void RenderSuperHyperBlessData(Equip blessData) => RenderCard(Objects.superHyperBlessObject[0], blessData);

    /// <summary>After a change of language: rewrites the cards on offer, and has the next tick rewrite the enemy's figures.</summary>
    public static void RelabelRun()
    {
        enemy.ArmorBefore = -1;
        // The super hyper card takes precedence: while it is up, the ordinary cards are not
        // rewritten. Outside a choice no card is touched.
        if (selectBless && Objects.superHyperBlessObject.IsActive)
        {
            RenderSuperHyperBlessData(SelectBlessing.superHyperBless);
        }
        else if (selectBless)
        {
            foreach (var (card, choice) in Objects.selectBlessButtons.Zip(bless))
            {
                RenderCard(card, choice);
            }
        }
    }

    static Sprite? Frame(string suffix) => Resources.Load<Sprite>($"Image/Btn_Square{suffix}");

    static void ChangeBlessButtonColor()
    {
        foreach (var (card, choice) in Objects.selectBlessButtons.Zip(bless))
        {
            var frame = card.Get<Image>();
            // An unbroken card whose grade has no image keeps the frame it has, since the ??
            // belongs to that branch alone.
            frame.Sprite = choice.isBroken ? brokenBlessImage : blessImages.ElementAtOrDefault((int)choice.grade) ?? frame.Sprite;
        }
    }

    static void RenderCard(SceneObject card, Equip choice)
    {
        // Relies on the card's layout: the label is the first child, the icon the first child of
        // the second.
        var (label, icon) = (card[0], card[1][0]);
        label.Get<Label>().Text = choice.isBroken ? Language.RenderString("파괴된축복") : choice.isBlind ? "????" : choice.BlessContent();
        // The first match wins, so a buff or debuff gets its own icon whatever its skillType.
        // Broken and blind cards come before all, so that no icon gives away what the label hides.
        var sprite = choice switch
        {
            { isBroken: true } or { isBlind: true } => null,
            { blessType: Stat.BlessType.Buff } => Objects.iconBuffSkill,
            { blessType: Stat.BlessType.Debuff } => Objects.iconDebuffSkill,
            { skillType: Stat.WhatSkillType.Hit } => Objects.iconHitSkill,
            { skillType: Stat.WhatSkillType.Projectile } => Objects.iconProjectileSkill,
            { skillType: Stat.WhatSkillType.Magic } => Objects.iconMagicSkill,
            _ => null,
        };
        icon.Get<Image>().Sprite = sprite;
        icon.SetActive(sprite is not null);
        // Reads the icon's state set on the line before, so the order matters: the label makes
        // room for an icon or takes the space of a missing one.
        label.CenterY(icon.IsActive ? 204.1f : 291.8f, icon.IsActive ? 40 : -3.85f);
    }

    static Steps ChooseBlessMessage()
    {
        yield return Wait.Seconds(5);
        Objects.chooseBlessMessageBox.Show();
        Calculator.FadeSceneObject(Objects.chooseBlessMessageBox, 1, 1.5f);
    }

    static Steps OffChooseBlessMessage()
    {
        Calculator.FadeSceneObject(Objects.chooseBlessMessageBox, 0, 1.5f);
        // As long as the fade, so that the box is hidden only once it has faded out.
        yield return Wait.Seconds(1.5f);
        Objects.chooseBlessMessageBox.Hide();
    }

    void ScheduleReminder()
    {
        if (!chooseBlessBox && !Objects.chooseBlessMessageBox.Get<MaskUI>().masked)
        {
            reminder = AddBattleCoroutine(ChooseBlessMessage());
            chooseBlessBox = true;
        }
    }

    /// <summary>
    /// Stops a reminder that is still waiting, and does nothing if none was ever started. It does
    /// not hide a message already on screen; OffChooseBlessMessage does that.
    /// </summary>
    void CancelReminder()
    {
        reminder?.Stop();
        chooseBlessBox = false;
    }
}
