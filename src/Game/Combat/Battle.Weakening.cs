/*
 * Lowers the enemy's archived life, armour or critical resistance for good, then announces it with
 * a message, a sound and a strong shake. Each call cuts what the last one left, so 100 goes to 90
 * and then 81.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// Strikes at the enemies to come. They cut the values that later floors grow from, not those of the present enemy.
partial class Battle
{
    const int WeakenedPercent = 90;

    public static void DestroyerCallEffect()
    {
        // Each trait level takes off 1.4 points more and the fraction is dropped: level 1 leaves
        // 88 percent, level 10 leaves 76.
        var percent = (int)(WeakenedPercent - 1.4f * TraitLevel(Trait.DestroyerCallUpgrade));
        // Multiplied before dividing, since percent / 100 alone would be 0 in whole numbers.
        enemy.MaxLifeArchive = enemy.MaxLifeArchive * percent / 100;
        if (character.Has(Character.Artifact.Item3))
        {
            enemy.ArmorArchive = enemy.ArmorArchive * percent / 100;
        }

        AnnounceWeakening("파괴의외침시전", destroyerCallSound);
    }

    public void ArmorWeakeningEffect()
    {
        enemy.ArmorArchive = enemy.ArmorArchive * WeakenedPercent / 100;
        AnnounceWeakening("방어력약화시전", armorWeakeningSound);
    }

    public void CriticalResistanceWeakeningEffect()
    {
        enemy.CriticalResistanceArchive = enemy.CriticalResistanceArchive * WeakenedPercent / 100;
        AnnounceWeakening("치명타저항약화시전", criticalResistanceWeakeningSound);
    }

    static void ShakeScreenEffect() => Calculator.ShakeBattleScreen(2, 20);

    static void WeakShakeScreenEffect() => Calculator.ShakeBattleScreen(1, 10);

    static void AnnounceWeakening(string messageKey, AudioClip? sound)
    {
        RenderMessage(messageKey);
        SoundManager.Add(sound);
        ShakeScreenEffect();
    }
}
