namespace Thousandfold;

// What a choice leaves in the player's statistics and in the run's record.
partial class SelectBlessing
{
    static void Achievementize(Equip bless)
    {
        var (player, character) = (Game.player, Battle.character);
        if (bless.isBlind)
        {
            player.ReachFeat(Feat.OneGameBlind, ++character.BlindBlessCount);
        }
        else
        {
            // The hyper choice hands out its high grades for sure, so they are no lucky finds.
            _ = bless.grade switch
            {
                Equip.Grade.Rare => player.getRareBlessCount++,
                _ when Battle.hyperBlessChoice => 0,
                Equip.Grade.Hero => player.getHeroBlessCount++,
                Equip.Grade.Legendary => player.getLegendaryBlessCount++,
                Equip.Grade.Hyper => player.getHyperBlessCount++,
                _ => 0,
            };
        }

        player.MarkFeat(Feat.Skill, (int)bless.statType);
        character.GetMagicSkill |= bless.skillType == Stat.WhatSkillType.Magic;
        character.GetProjectileSkill |= bless.skillType == Stat.WhatSkillType.Projectile;
        character.GetHitSkill |= bless.skillType == Stat.WhatSkillType.Hit;
        character.SelectBless = true;
        character.SelectCriticalChance |= bless.statType == Stat.WhatStat.CriticalHitChance;
        character.SelectCriticalDamage |= bless.statType == Stat.WhatStat.CriticalHitDamage;
        character.SelectArmorPenetration |= bless.statType == Stat.WhatStat.ArmorPenetration;
        character.SelectAtk |= bless.statType == Stat.WhatStat.Atk;
    }

    static void Counter()
    {
        if (Battle.blessing is not [.., var last])
        {
            return;
        }

        if (last.blessType == Stat.BlessType.Skill)
        {
            Battle.character.GetSkillCount++;
        }
        else if (last.castSpd > 0)
        {
            Battle.character.GetCastSpeedCount++;
        }

        // After a step that took no blessing the folded record is last, and it has no kind.
        if (last.statType != Stat.WhatStat.None)
        {
            Battle.blessRecord.Add((last.statType, last.grade));
        }
    }

    static void CountSkip()
    {
        Game.player.notSelectCount++;
        Game.player.ReachFeat(Feat.OneGameNotSelect, ++Battle.character.NotSelectCount);
    }
}
