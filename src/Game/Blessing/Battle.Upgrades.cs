/*
 * Turns a won floor into four cards on screen: RenderBless either redraws a saved offer or deals a
 * new one, lets UpgradeOffer raise grades in it, and then brings the window in. Each upgrade
 * replaces one entry of bless, redraws that card and starts a delayed effect on it. The flag
 * notSelect carries a skipped choice over to the next new offer.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// The offer after a won floor, and the grades it gains from a skipped choice, a relic or a trait.
partial class Battle
{
    void RenderBless(bool resumed)
    {
        AddRunCoroutine(DeferButtonMove());
        if (resumed)
        {
            // A resumed offer is only drawn; dealing or upgrading here would change the cards that
            // the player had already seen.
            AfterLoadBlessData();
        }
        else
        {
            CreateBlessChoice(false);
            UpgradeOffer();
        }

        BringSelectBlessWindow();
    }

    static void AfterLoadBlessData()
    {
        for (var i = 0; i < bless.Count; i++)
        {
            RenderBlessData(i);
        }
    }

    void UpgradeOffer()
    {
        if (notSelect)
        {
            AfterNotSelectUpgradeBless(isExtra: false);
            if (HoldsOrImitates(Character.Artifact.Item23, Character.Artifact.Item23Imit))
            {
                AfterNotSelectUpgradeBless(isExtra: true);
            }
        }

        // In thousandths: levels 3 and 1 give 15 + 20 = 35, a chance of 3.5 percent.
        var perMille = 5 * TraitLevel(Trait.RandomBlessUpgradeProb) + 20 * TraitLevel(Trait.RandomBlessUpgradeProb2);
        if (perMille > 0 && perMille >= Calculator.GetRandom(1, 1000))
        {
            AfterNotSelectUpgradeBless(isExtra: true);
        }
    }

    /// <summary>Raises one stat blessing of the offer by a grade.</summary>
    void AfterNotSelectUpgradeBless(bool isExtra)
    {
        var first = bless.FindIndex(choice => choice.blessType == Stat.BlessType.Upgrade);
        if (first < 0)
        {
            return;
        }

        // A draw that lands on another kind of card falls back to the first stat card. With stat
        // cards only at 1 and 2, draws 0, 1 and 3 raise card 1 and draw 2 raises card 2.
        var drawn = Calculator.GetRandom(0, 3);
        var index = bless[drawn].blessType == Stat.BlessType.Upgrade ? drawn : first;
        var old = bless[index];
        var raised = SetBlessStat(old.statType, old.grade < Equip.Grade.Legendary ? old.grade + 1 : old.grade);
        raised.blessType = old.blessType;
        raised.isBlind = old.isBlind;
        bless[index] = raised;
        // Cleared only once a card was raised: an offer without stat cards returns above and
        // leaves the skip to count for a later one.
        notSelect = false;
        RenderBlessData(index);
        AddRunCoroutine(BlessUpgradeEffect(index, secondObject: isExtra));
    }

    static Steps BlessUpgradeEffect(int card, bool secondObject)
    {
        var effect = secondObject ? Objects.blessUpgradeEffect2 : Objects.blessUpgradeEffect;
        yield return Wait.Seconds(0.4f);
        // The position is read after the first wait, so the effect lands where the card is by
        // then.
        effect.Owner.Position = Objects.selectBlessButtons[card].Position;
        yield return Wait.Seconds(0.4f);
        SoundManager.Add(blessUpgradeSound);
        effect.Play();
    }
}
