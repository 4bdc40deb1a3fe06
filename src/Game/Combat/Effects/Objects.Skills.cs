/*
 * Looks up the skill effects that exist once in the scene and are not pooled; FindSkillEffects has
 * to run before any of these fields is used, as they are null until then.
 */
namespace Thousandfold;

partial class Objects
{
    public static ParticleEffect strikeEffect = null!, bashEffect = null!, finalAttackEffect = null!, chainBlowEffect = null!;
    public static ParticleEffect buffEffect = null!, debuffEffect = null!;

    static void FindSkillEffects()
    {
        strikeEffect = Find<ParticleEffect>("StrikeEffect");
        bashEffect = Find<ParticleEffect>("BashEffect");
        finalAttackEffect = Find<ParticleEffect>("FinalAttackEffect");
        chainBlowEffect = Find<ParticleEffect>("ChainBlowEffect");
        buffEffect = Find<ParticleEffect>("BuffEffect");
        debuffEffect = Find<ParticleEffect>("DebuffEffect");
    }
}
