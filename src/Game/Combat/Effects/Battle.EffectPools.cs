/*
 * Finds the scene's effect objects once and hands out pooled copies of them. SetSceneObjects has
 * to run before any effect is shown, as the pools and places are null or empty until then. After
 * that a skill picks a point with GetTargetPosition and calls EffectObjectPulling, or
 * DefaultEffect when the effect simply appears on the enemy. Whoever moves a copy, such as Flight
 * or Effector, hides it again at the end.
 */
namespace Thousandfold;

// The skills' effects, pooled by kind, and the places where they start and land.
partial class Battle
{
    public const float EffectScale = 250;

    static SceneObject effectBoxParent = null!, defaultEffector = null!, enemyBody = null!;
    static CoordinatesAmplitude enemyBodyTolerance = null!;

    static Pool magicArrowHitEffect = null!, magicArrowFlashEffect = null!, scatterEffect = null!, scatterHitEffect = null!;
    static Pool fairyArrowEffect = null!, fairyArrowHitEffect = null!, fairyArrowFlashEffect = null!;
    static Pool absorberArrowEffect = null!, absorberArrowHitEffect = null!, absorberArrowFlashEffect = null!, rapidFireHitEffect = null!;
    static Pool fireballHitEffect = null!, fireballFlashEffect = null!, frozenOrbHitEffect = null!, frozenOrbFlashEffect = null!;
    static Pool windStrikeHitEffect = null!, windStrikeFlashEffect = null!, disintegrateHitEffect = null!, disintegrateFlashEffect = null!;
    static SceneObject thrownFireball = null!, thrownFrozenOrb = null!;

    /// <summary>
    /// Empty rather than null, so HideMagicArrows does nothing if it is called before the scene is
    /// set up.
    /// </summary>
    static SceneObject[] magicArrowProjectiles = [], scatterCenters = [];
    static Vector2[] scatterPositions = [], fairyArrowPositions = [], absorberArrowPositions = [];
    static Vector2 magicArrowPosition, leftHandPosition, rightHandPosition;

    /// <summary>A shown copy of the pool's effect, playing from its start.</summary>
    public static SceneObject EffectObjectPulling(Pool particle, float scale, Vector2 position)
    {
        var effect = particle.Take();
        // A reused copy may still have a tween from its last flight, which would pull it away from
        // the new position; it is stopped before the position is set.
        effect.StopTweens();
        (effect.Scale, effect.Position) = (scale, position);
        return effect;
    }

    static void SetSceneObjects()
    {
        // Has to come before the pools, since PoolOf passes this parent to each one.
        effectBoxParent = Objects.Find("EffectBox");
        defaultEffector = Objects.Find("DefaultEffectPosition");
        enemyBody = Objects.Find("EnemyBody");
        // Read from the enemy's body, so that has to be found first. GetTargetPosition spreads its
        // hits by these amounts to both sides of the body.
        enemyBodyTolerance = enemyBody.Get<CoordinatesAmplitude>();

        (magicArrowHitEffect, magicArrowFlashEffect) = HitAndFlash("MagicAr");
        (fairyArrowHitEffect, fairyArrowFlashEffect) = HitAndFlash("FairyAr");
        (absorberArrowHitEffect, absorberArrowFlashEffect) = HitAndFlash("AbsorbAr");
        (fireballHitEffect, fireballFlashEffect) = HitAndFlash("Fireball");
        (frozenOrbHitEffect, frozenOrbFlashEffect) = HitAndFlash("FrozenOrb");
        (windStrikeHitEffect, windStrikeFlashEffect) = HitAndFlash("WindStrike");
        (disintegrateHitEffect, disintegrateFlashEffect) = HitAndFlash("Disintegrate");
        (scatterEffect, scatterHitEffect) = (PoolOf("ScatterAr"), PoolOf("ScatterArHit"));
        (fairyArrowEffect, absorberArrowEffect, rapidFireHitEffect) = (PoolOf("FairyAr"), PoolOf("AbsorbAr"), PoolOf("RapidArHit"));
        (thrownFireball, thrownFrozenOrb) = (SkillStage.Thrown("Fireball"), SkillStage.Thrown("FrozenOrb"));

        // Scene names count from 1 and the array from 0: "centerPosition (1)" is
        // scatterCenters[0], which Effector uses for draws up to 5, and the second serves the
        // rest.
        scatterCenters = Numbered("centerPosition", 2);
        // Positions are copied here once, so a point that moves later doesn't move the place where
        // its arrows start.
        scatterPositions = Positions("ScatterPosition", SkillStage.ScatterPoints);
        fairyArrowPositions = Positions("FairyArrowPosition", SkillStage.FairyPoints);
        absorberArrowPositions = Positions("AbsorberArrowPosition", SkillStage.AbsorberPoints);
        magicArrowPosition = Objects.Find("MagicArrowPosition1").Position;
        (leftHandPosition, rightHandPosition) = (Objects.Find("LeftHandPosition").Position, Objects.Find("RightHandPosition").Position);
        magicArrowProjectiles = Numbered("MagicAr", SkillStage.MagicArrows);
        // Works on the array filled just above, so the order matters. CreateMagicArrowProjectile
        // looks for hidden arrows to bring into orbit, and hiding them all here lets it show them
        // one by one.
        HideMagicArrows();

        static Pool PoolOf(string name) => new(SkillStage.Template($"Prefab/{name}"), effectBoxParent);
        static (Pool, Pool) HitAndFlash(string name) => (PoolOf($"{name}Hit"), PoolOf($"{name}Flash"));
        // Builds names such as "MagicAr (1)" up to the count, so the scene needs an object for
        // every number.
        static SceneObject[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(n => Objects.Find($"{name} ({n})"))];
        static Vector2[] Positions(string name, int count) => Array.ConvertAll(Numbered(name, count), point => point.Position);
    }

    /// <summary>A random point of impact on the enemy.</summary>
    static Vector2 GetTargetPosition() => enemyBody.Position + new Vector2(
        Calculator.GetRandom(-enemyBodyTolerance.x, enemyBodyTolerance.x), Calculator.GetRandom(-enemyBodyTolerance.y, enemyBodyTolerance.y));

    static void DefaultEffect(Pool particle, float scale, bool shakeScreen)
    {
        // Simplify mode drops the screen shake together with the effect, even if the caller asked
        // for it.
        if (Game.simplifyMode)
        {
            return;
        }

        // The point is drawn before the shake starts, so the shake can't affect where the effect
        // lands.
        var position = GetTargetPosition();
        if (shakeScreen)
        {
            ShakeForImpact();
        }

        EffectObjectPulling(particle, scale, position);
    }
}
