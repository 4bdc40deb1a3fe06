namespace Thousandfold.Content;

/// <summary>The particle effects. One unit of a recipe is about a sixth of the screen's width, unless it says otherwise.</summary>
static class EffectLibrary
{
    public static IEnumerable<Entry> Entries =>
    [
        .. ArrowEffects.Entries,
        .. SpellEffects.Entries,
        .. BlowEffects.Entries,
        .. BlessingEffects.Entries,
        .. TowerEffects.Entries,
    ];
}
