namespace Thousandfold;

// States that last until the next fight reset.
partial class Battle
{
    /// <summary>The beam is being channelled; basic attacks and critical sounds pause.</summary>
    bool disintegrate;

    bool armorBreakEffect;

    /// <summary>The fight's time was extended, which the time bar shows by its colour.</summary>
    bool frozenEffect;

    void AddFightTime(float extra)
    {
        gameOverTimer += extra;
        FrozenEffect();
    }

    void FrozenEffect()
    {
        frozenEffect = true;
        SoundManager.Add(frozenEffectSound);
    }
}
