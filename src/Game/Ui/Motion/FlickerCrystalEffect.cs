/*
 * Runs one routine that pulses the button's size and colour for as long as HasCrystalsToGive
 * holds. The routine ends once it no longer does, and On must be called to start it again.
 */
namespace Thousandfold;

/// <summary>Makes the free-crystal button pulse while there are crystals to fetch.</summary>
sealed class FlickerCrystalEffect : Component
{
    static readonly Wait Pause = Wait.RealSeconds(1);

    Routine? flicker;

    /// <summary>
    /// Needs at least one of the five daily flags unset, and either AdsViewCooldown or
    /// CheckRemoveAds to be true.
    /// </summary>
    static bool HasCrystalsToGive =>
        !(Game.player is { dailyFree10Crystal: true, dailyAd10Crystal: true, dailyAd10Crystal2: true }
            and { dailyAd10Crystal3: true, dailyAd10Crystal4: true })
        && (Calculator.AdsViewCooldown() || Calculator.CheckRemoveAds());

    public void On()
    {
        // A call during a running flicker does nothing, so two routines never pull at the same
        // scale.
        if (flicker is not { IsDone: false })
        {
            flicker = Routine.Start(Flicker());
        }
    }

    protected override void Start() => On();

    Steps Flicker()
    {
        while (HasCrystalsToGive)
        {
            // At level 1 the loop only waits, and pulsing begins by itself after a level-up.
            if (Game.player.Level != 1)
            {
                yield return Pulse(2.5f, new Color(0, 1, 1));
                yield return Pulse(1, Color.White);
            }

            yield return Pause;
        }
    }

    Wait Pulse(float scale, Color tint)
    {
        Owner.ScaleTo(scale, 1).Eased(Ease.OutExpo);
        return Wait.For(Owner.Get<Image>().ColorTo(tint, 1).Eased(Ease.OutExpo));
    }
}
