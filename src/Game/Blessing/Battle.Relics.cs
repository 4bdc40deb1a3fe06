using Artifact = Thousandfold.Character.Artifact;

namespace Thousandfold;

// Relics, and the keys that open the rooms of the hyper choice.
partial class Battle
{
    /// <summary>Grants one of the relics that the character lacks; with all of them held, nothing.</summary>
    public static void GetArtifact()
    {
        var lacking = Character.Relics.Except(character.Artifacts).ToArray();
        if (lacking.Length == 0)
        {
            return;
        }

        var relic = Calculator.PickOne(lacking);
        character.Artifacts.Add(relic);
        RenderMessageNotLanguage(Character.RenderRelicName(relic));
        foreach (var skill in AwakenedBy(relic))
        {
            character.awakening[skill] = true;
        }

        Game.player.MarkFeat(Feat.Artifact, (int)relic);
        Game.player.getArtifactCount++;
        Game.player.ReachFeat(Feat.OneGameGetArtifact, character.Artifacts.Count);
    }

    public void GetRelicKey() => GetKey("유물방열쇠획득", ref character.RelicKey);

    public void GetSuperHyperBlessKey() => GetKey("축복방열쇠획득", ref character.SuperHyperBlessKey);

    /// <summary>Redraws the two rows of keys, each with up to five.</summary>
    public static void SetKeyObject()
    {
        Fill(Objects.relicKeyHorizontalObject, character.RelicKey);
        Fill(Objects.superHyperBlessKeyHorizontalObject, character.SuperHyperBlessKey);

        static void Fill(SceneObject row, int keys)
        {
            row.Emptied()[0].Hide();
            for (var i = 0; i < Math.Min(keys, 5); i++)
            {
                row[0].Copy(row);
            }
        }
    }

    static IEnumerable<Stat.WhatStat> AwakenedBy(Artifact relic) => relic switch
    {
        Artifact.Item20AwakeningHit => Stat.SkillsOf(Stat.WhatSkillType.Hit),
        Artifact.Item21AwakeningProjectile => Stat.SkillsOf(Stat.WhatSkillType.Projectile),
        Artifact.Item22AwakeningMagic => Stat.SkillsOf(Stat.WhatSkillType.Magic),
        _ => [],
    };

    /// <summary>Wins or spends keys and redraws the rows at once. What the entry sets is drawn as the battle screen comes up.</summary>
    public static void ChangeKeys(ref int keys, int change, AudioClip? sound)
    {
        keys += change;
        SoundManager.Add(sound);
        SetKeyObject();
    }

    static void GetKey(string messageKey, ref int keys)
    {
        RenderMessage(messageKey);
        ChangeKeys(ref keys, 1, Game.collectSound);
    }
}
