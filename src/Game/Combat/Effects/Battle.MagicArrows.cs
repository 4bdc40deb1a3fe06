namespace Thousandfold;

// The arrows that circle the hero until it is their turn to fly.
partial class Battle
{
    const float magicArrowSpeed = 0.2f;

    /// <summary>The arrow that the next launch takes.</summary>
    int magicArrowTurn;

    static int OrbitingArrows => Math.Min(magicArrowProjectiles.Length, character.addProjNumber + 1);

    public static void HideMagicArrows() => Array.ForEach(magicArrowProjectiles, arrow => arrow.Hide());

    /// <summary>An arrow that has left its orbit is hidden by its own routine; once that is stopped, it would hang in the air.</summary>
    static void HideStrandedArrows()
    {
        foreach (var arrow in magicArrowProjectiles.Where(arrow => arrow.Get<EllipseMovement>().doNotMove))
        {
            arrow.Hide();
        }
    }

    static void ShowAtOrbitCenter(SceneObject arrow)
    {
        arrow.Show();
        arrow.Position = magicArrowPosition;
    }

    static Steps CreateMagicArrowProjectile()
    {
        if (!IsInUse(Stat.WhatStat.MagicArrow))
        {
            HideMagicArrows();
            yield break;
        }

        while (battling)
        {
            if (magicArrowProjectiles.Take(OrbitingArrows).FirstOrDefault(arrow => !arrow.IsActive) is { } arrow)
            {
                ShowAtOrbitCenter(arrow);
                arrow.Get<EllipseMovement>().doNotMove = false;
            }

            yield return Wait.Seconds(0.24f);
        }
    }

    Steps MagicArrowEffect(int now, int max)
    {
        yield return Wait.Seconds(0.3f);
        var arrow = magicArrowProjectiles[magicArrowTurn];
        magicArrowTurn = magicArrowTurn + 1 < OrbitingArrows ? magicArrowTurn + 1 : 0;
        var destination = GetTargetPosition();
        if (!arrow.IsActive)
        {
            ShowAtOrbitCenter(arrow);
        }

        yield return Wait.Seconds(0.3f);
        var orbit = arrow.Get<EllipseMovement>();
        (orbit.doNotMove, orbit.angle) = (true, 5);
        arrow.MoveTo(destination, magicArrowSpeed).Eased(Ease.OutExpo);
        yield return Wait.Seconds(magicArrowSpeed);
        Impact(destination, magicArrowHitEffect, magicArrowFlashEffect);
        OptimizeSound(magicArrowSoundOptimized, magicArrowSound, now, max);
        arrow.Hide();
    }
}
