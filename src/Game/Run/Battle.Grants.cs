/*
 * Yields the grants as steps with waits between them, for a routine to pass on. StartOfRunGrants
 * turns trait levels into numbers of gifts, while FloorGrants rolls for blessings and checks for a
 * relic on each hundredth floor.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// What traits and relics hand out after a won floor, one at a time so that each can be read.
partial class Battle
{
    IEnumerable<Wait> StartOfRunGrants()
    {
        (int Count, string Message, Action Grant)[] groups =
        [
            (TraitLevel(Trait.StartTowerRandomGetBless), "무작위축복획득알림",
                () => GetRandomBless(notSkill: true, getSkill: false, bestBless: false)),
            (TraitLevel(Trait.StartTowerRandomGetSkill), "무작위스킬획득알림",
                () => GetRandomBless(notSkill: false, getSkill: true, bestBless: false)),
            (TraitLevel(Trait.StartTowerRandomGetKey), "무작위열쇠획득알림", GetRandomKey),
            (TraitLevel(Trait.StartTowerRandomGetLegendaryBless), "무작위최고급축복획득알림",
                () => GetRandomBless(notSkill: false, getSkill: false, bestBless: true)),
        ];
        // A trait at level 0 is left out, message and waits included. Level 3 takes half a second,
        // two for the message and one for each gift, 5.5 in all.
        foreach (var (count, message, grant) in groups.Where(group => group.Count > 0))
        {
            yield return halfSecond;
            RenderMessage(message);
            yield return Wait.Seconds(2);
            for (var i = 0; i < count; i++)
            {
                grant();
                yield return Wait.Seconds(1);
            }
        }
    }

    IEnumerable<Wait> FloorGrants()
    {
        // The trait's level is itself the chance in percent. Each source rolls on its own, so one
        // floor can give two blessings.
        int[] blessingChances = [TraitLevel(Trait.RandomGetBless), character.Has(Character.Artifact.Item24) ? 10 : 0];
        foreach (var chance in blessingChances)
        {
            if (chance > 0 && Calculator.GetRandom(1, 100) <= chance)
            {
                yield return halfSecond;
                GetRandomBless(notSkill: true, getSkill: false, bestBless: false);
                yield return halfSecond;
            }
        }

        // Level 3 gives a relic on floors 100, 200 and 300, while floor 400 needs level 4. The
        // final floor gives none.
        if (floor % 100 == 0 && floor < FinalFloor && TraitLevel(Trait.Floor100GetArtifact) >= floor / 100)
        {
            GetArtifact();
            Objects.relicViewButtonObject.Show();
            yield return Wait.Seconds(1);
        }
    }

    void GetRandomKey()
    {
        // Both bounds can be drawn, so each kind of key has an even chance.
        if (Calculator.GetRandom(0, 1) == 1)
        {
            GetSuperHyperBlessKey();
        }
        else
        {
            GetRelicKey();
        }
    }
}
