/*
 * Holds the named colour sets that creatures are painted with. Creature runs Light, Body and Shade
 * down the skin from top to bottom and uses Eyes for the glow in the hollows, while Bestiary
 * decides which set goes with which shape. The sets are shared, immutable instances, so changing
 * one recolours every creature that wears it.
 */
namespace Thousandfold.Content;

/// <summary>A creature's colours: its lit top, its body, its shaded underside, and the light in its eyes.</summary>
sealed record Coat(Color Light, Color Body, Color Shade, Color Eyes)
{
    /// <summary>
    /// These fifteen are the coats of the common kins, and bosses draw on them too. Bone also
    /// colours the horns of the boss door.
    /// </summary>
    public static readonly Coat Ember = Of(0xffe08a, 0xf57a2e, 0x8f1d2c, 0xfffbd0);
    public static readonly Coat Blood = Of(0xffa58c, 0xd93444, 0x5c1038, 0xffe45c);
    public static readonly Coat Moss = Of(0xdcf08e, 0x6aa844, 0x1d4d3c, 0xff5a3c);
    public static readonly Coat Venom = Of(0xe6ff7a, 0x48c96a, 0x40287a, 0xff5ce1);
    public static readonly Coat Lagoon = Of(0xb4ffe6, 0x2ab8b0, 0x16407a, 0xffe45c);
    public static readonly Coat Frost = Of(0xf4fdff, 0x8ccdf5, 0x3a4fae, 0x2cf0ff);
    public static readonly Coat Storm = Of(0xaed0ff, 0x4a72e8, 0x2a1c78, 0xfff36b);
    public static readonly Coat Dusk = Of(0xecc4ff, 0x9c5ce0, 0x38207a, 0x7dffb0);
    public static readonly Coat Coral = Of(0xffd8cc, 0xf0709a, 0x70226e, 0x8cfff0);
    public static readonly Coat Bone = Of(0xfffaea, 0xd6c7a2, 0x6e5650, 0xff3c3c);
    public static readonly Coat Sand = Of(0xffe9ae, 0xd6a052, 0x6e3a2a, 0x4cf0ff);
    public static readonly Coat Earth = Of(0xe8b98a, 0xa5663e, 0x47242c, 0xffe45c);
    public static readonly Coat Steel = Of(0xeef2fa, 0x8e9ab8, 0x363a5e, 0xff8a2c);
    public static readonly Coat Shadow = Of(0xcfc4f0, 0x7a6aae, 0x32265a, 0xff3c5c);
    public static readonly Coat Wraith = Of(0xf0fff8, 0x8ee6c8, 0x2a6478, 0xb45cff);

    /// <summary>
    /// No common kin wears these four, which keeps them a sign of something special: the rare
    /// creatures have them, and Gold also goes to one final boss.
    /// </summary>
    public static readonly Coat Gold = Of(0xfffbe0, 0xffc83c, 0xc2621a, 0x4cf0ff);
    public static readonly Coat Opal = Of(0xc8fff6, 0xf2b8ff, 0x6a6cf5, 0xffffff);
    public static readonly Coat Jade = Of(0xfdffc8, 0x4cf0a8, 0x0e8aa0, 0xffffff);
    public static readonly Coat Ruby = Of(0xfff0d0, 0xff6a8e, 0xb01ea0, 0xffffff);

    /// <summary>
    /// All four arguments are plain numbers, so a swapped pair compiles and shows only in the
    /// picture. The order is that of the record: light, body, shade, eyes.
    /// </summary>
    static Coat Of(uint light, uint body, uint shade, uint eyes) => new(Color.Hex(light), Color.Hex(body), Color.Hex(shade), Color.Hex(eyes));
}
