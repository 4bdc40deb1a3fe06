/*
 * Shows a hit to the player without touching life or damage. Battle.Dealing takes the damage off
 * first, then calls RenderDeal for the number and, if its caller asks, HitEffect for the spark.
 * AttackAnimation flips animSwitchLeftAttack, and Slash reads the same flag to pick its side, so a
 * slash matches the last swing that was played. In simplify mode the swing, slash, spark, flinch
 * and number are all left out.
 */
namespace Thousandfold;

// What a hit looks like: the swing, the slash, the spark, the enemy's flinch and the number.
partial class Battle
{
    static readonly Vector2 leftAttackSlashPosition = new(-2.1f, 1.01f);
    static readonly Vector2 rightAttackSlashPosition = new(2.1f, 1.01f);
    static readonly Color defaultColor = new(0.2901961f, 0.7882353f, 0.8666667f);

    DateTime lastAttackAnimation;

    /// <summary>Fades every picture and label at and below the object out.</summary>
    static void FadeOutSceneObject(SceneObject? obj, float fadeOutTime) => Calculator.FadeSceneObject(obj, 0, fadeOutTime);

    /// <summary>A random point of the object's rectangle, in its parent's coordinates.</summary>
    static Vector2 RandomPositioning(SceneObject positionObject)
    {
        // LocalPosition is taken as the middle of the rectangle, so half the size goes to each
        // side.
        var (low, high) = (positionObject.LocalPosition - positionObject.Size / 2, positionObject.LocalPosition + positionObject.Size / 2);
        return new Vector2(Calculator.GetRandom(low.X, high.X), Calculator.GetRandom(low.Y, high.Y));
    }

    /// <summary>A swing less than 70 ms after the last would only twitch, so it is left out.</summary>
    void AttackAnimation()
    {
        var now = Stage.Now;
        if (Game.simplifyMode || (now.Millisecond - lastAttackAnimation.Millisecond <= 69 && now.Second == lastAttackAnimation.Second))
        {
            return;
        }

        // The side changes only when a swing is really played; a skipped one leaves it as it was,
        // and Slash stays on that side.
        animSwitchLeftAttack = !animSwitchLeftAttack;
        Objects.characterAnimator.Play(animSwitchLeftAttack ? "Attack3" : "Attack4");
        lastAttackAnimation = now;
    }

    static void Slash()
    {
        if (Game.simplifyMode)
        {
            return;
        }

        var slash = Objects.slashEffect.Take();
        var inwards = Calculator.GetRandom(150f, 300f);
        var up = Calculator.GetRandom(0f, 120f);
        var blue = Calculator.GetRandom(-100f, 0f);
        // Red and blue are shifts in 255ths: red 150 lifts 0.29 to about 0.88, and blue -100
        // lowers 0.87 to about 0.47.
        var red = Calculator.GetRandom(-50f, 150f);
        slash.Get<FadeOutSlash>().maxWidth = MaxWidthValue + Calculator.GetRandom(-350f, 0f);
        slash.Position = animSwitchLeftAttack ? leftAttackSlashPosition : rightAttackSlashPosition;
        // This adds to the place set just before, so the two lines can't be swapped. The left
        // slash moves right and the right one left, both towards the middle.
        slash.LocalPosition += new Vector2(animSwitchLeftAttack ? inwards : -inwards, up);
        slash.Rotation = animSwitchLeftAttack ? Calculator.GetRandom(200f, 240f) : -Calculator.GetRandom(10f, 50f);
        slash.Get<Image>().ColorTo(new Color(defaultColor.R + red / 255, defaultColor.G, defaultColor.B + blue / 255, 0.78431374f), 0);
    }

    static void HitEffect(bool critical)
    {
        if (!Game.simplifyMode)
        {
            var spark = critical ? Objects.criticalHitEffect : Objects.basicHitEffect;
            EntropyPosition(Objects.firstHitPosition, spark.Owner);
            RandomScale(-30, 0, critical ? Objects.firstCriticalHitScale : Objects.firstBasicHitScale, spark.Owner);
            spark.Play();
        }
    }

    /// <summary>
    /// The shift is a percentage of each home coordinate: a home of (2, 1) gives x from 1.4 to 2.6
    /// and y from 0.9 to 1.1, and a coordinate of 0 never moves. It starts from home, not from the
    /// present place, so repeated hits don't make the object wander.
    /// </summary>
    static void EntropyPosition(Vector2 home, SceneObject obj) =>
        obj.Position = home + home * new Vector2(Calculator.GetRandom(-30, 30), Calculator.GetRandom(-10, 10)) / 100;

    /// <summary>
    /// Looks at the life that is left, so an enemy at zero or below neither shakes nor flashes.
    /// </summary>
    void Reaction()
    {
        if (!Game.simplifyMode && enemy.Life > 0)
        {
            Shaking();
            AddBattleCoroutine(Flash());
        }
    }

    void Shaking()
    {
        // Only the shake depends on enemyObjReturn; Reaction starts the flash either way.
        if (!enemyObjReturn)
        {
            Objects.enemyObject.ShakeSideways(0.1f, 17);
        }
    }

    static Steps Flash()
    {
        // The fade in has to end before the fade out starts on the same image. The fade out is not
        // waited for, so the routine ends while it still runs.
        yield return Wait.For(Objects.flashImage.FadeTo(1, 0.01f));
        Objects.flashImage.FadeTo(0, 0.24f);
    }

    void RenderDeal(int deal, bool critical, bool emphasis)
    {
        // With doNotRenderLowDeal, hits under a fiftieth of the measured dps get no number: at
        // 1000 dps, 19 is hidden and 20 is shown. The division is whole, so below 50 dps the limit
        // is 0.
        if (!Game.simplifyMode && deal != 0 && !(Game.doNotRenderLowDeal && deal < dps / 50))
        {
            DisplayDealObjectPulling($"{deal}{Calculator.RoundDownAddFakeValue(false)}", critical, emphasis);
        }
    }

    /// <summary>Only a critical stands out; an emphasised hit looks like any other.</summary>
    static void DisplayDealObjectPulling(string dealValue, bool critical, bool emphasis) =>
        Objects.damageNumbers.Take().Get<DamageNumber>()
            .DisplayDeal(critical ? dealValue + "!" : dealValue, critical, Objects.enemyObjectHead.Position);
}
