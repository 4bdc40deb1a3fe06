/*
 * Repaints the life, mana and time bars and returns strayed objects to their places. CheckReduceHp
 * and CheckReduceMp compare a value with the copy kept at the last redraw and stop early when
 * nothing has changed enough; RenderTimer redraws at every call. CheckObjectPosition gives each of
 * its three objects a separate counter for BringHome. The flag hpBarReturn links the two halves:
 * while it is up, CheckReduceHp does not shake the bar.
 */
namespace Thousandfold;

// The life, mana and time bars, and the guard that brings a displaced part of the screen home.
partial class Battle
{
    static readonly Color FrozenTimeColor = new(0, 1, 0.76862746f);

    float mpPercentValue;
    /// <summary>
    /// Seconds spent away from home, despite the name, not a distance; the same goes for the next
    /// two.
    /// </summary>
    float hpBarAlignError;
    float enemyObjAlignError;
    float battleScreenAlignError;
    bool hpBarReturn;
    bool enemyObjReturn;
    bool coloredFrozenTimer;

    /// <summary>Scales the object to its usual scale, changed by a random whole percent.</summary>
    static void RandomScale(int minValue, int maxValue, float usualScale, SceneObject obj) =>
        obj.Scale = Calculator.AddPercent(usualScale, Calculator.GetRandom(minValue, maxValue));

    void CheckReduceHp()
    {
        if (floor == 0 || enemy.Life == enemy.LifeBefore)
        {
            return;
        }

        // Noted at once, so each change is handled once: the next check of a dead enemy stops at
        // the comparison above, and the boom does not repeat.
        enemy.LifeBefore = enemy.Life;
        Objects.hpFillImage.FillTo((float)enemy.Life / enemy.MaxLife, 0.2f);
        if (!hpBarReturn)
        {
            Objects.hpBarObject.Shake(0.1f, 8);
        }

        if (enemy.Life > 0 || !battling)
        {
            return;
        }

        KillSound();
        if (!Game.simplifyMode)
        {
            var boom = Calculator.PickOne(Objects.booms);
            RandomScale(-30, 0, Objects.firstBoomScale, boom.Owner);
            boom.Play();
            Objects.smoke.Play();
        }
    }

    void CheckReduceMp()
    {
        // Small changes add up, since ManaBefore moves only with a redraw: steps of 0.04 show at
        // the third, when the gap is 0.12.
        if (MathF.Abs(character.Mana - character.ManaBefore) >= 0.1f)
        {
            character.ManaBefore = character.Mana;
            mpPercentValue = character.Mana / character.manaMax;
            Objects.mpFillImage.FillTo(mpPercentValue, 0.2f);
            Objects.mpText.Text = $"{(int)character.Mana}";
        }
    }

    void RenderTimer()
    {
        gameOverTimer = MathF.Max(0, gameOverTimer);

        // Time granted on top of the fight's own runs off unseen, behind a full clock.
        var shown = floor >= 999 ? MathF.Min(gameOverTimer, 30)
            : gameOverTimer > character.unitStopper + Calculator.AbilityValueUnitStopper() ? character.unitStopper
            : gameOverTimer;
        Objects.timerText.Text = $"{shown:0.0}";
        // The fill follows the time left, not the figure shown: 15 left, with gameOverTime 20 and
        // unitStopper 10, fills half.
        Objects.timeBarFillImage.FillTo(gameOverTimer / (gameOverTime + character.unitStopper), 0);
        // The second flag lets the tint start once; without it every call would start the
        // one-second change again.
        if (frozenEffect && !coloredFrozenTimer)
        {
            Objects.timeBarFillImage.ColorTo(FrozenTimeColor, 1);
            coloredFrozenTimer = true;
        }
    }

    void CheckObjectPosition()
    {
        if (BringHome(Objects.hpBarObject, Objects.hpBarPosition, ref hpBarAlignError))
        {
            hpBarReturn = true;
            Routine.After(halfSecond, () => hpBarReturn = false);
        }

        if (BringHome(Objects.enemyObject, Objects.enemyObjectPosition, ref enemyObjAlignError))
        {
            enemyObjReturn = true;
            Routine.After(halfSecond, () => enemyObjReturn = false);
        }

        if (BringHome(Objects.battleCanvasObject, Objects.battleScreenPosition, ref battleScreenAlignError))
        {
            battleScreenObjReturn = true;
            Routine.After(oneTenths, () => battleScreenObjReturn = false);
        }
    }

    /// <summary>Sends the object home once it has been away for more than a second, and says so.</summary>
    static bool BringHome(SceneObject obj, Vector2 home, ref float secondsAway)
    {
        if (obj.IsShown)
        {
            // Counts only while the object is shown, and coming within 0.00001 of home clears the
            // count, so a short shake that settles does not trigger the move. The sum is in
            // seconds as long as the check runs once a frame.
            secondsAway = Vector2.DistanceSquared(obj.Position, home) >= 1e-10f ? secondsAway + Time.Delta : 0;
        }

        if (secondsAway <= 1)
        {
            return false;
        }

        obj.MoveTo(home, 0.1f).InRealTime();
        // Without this the next check would still find more than a second and start the move
        // again.
        secondsAway = 0;
        return true;
    }
}
