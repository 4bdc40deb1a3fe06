/*
 * Holds the three shades that ParticleSprites paints with, and the fixed palette that the effect
 * recipes choose from. Each palette entry names its shades separately through Of, while Around
 * derives a pale core and a dark rim from a single colour, as the blessing grades do.
 */
namespace Thousandfold.Content;

/// <summary>The colours of one kind of magic. The pale core shows against the hall, the dark rim against a bright enemy.</summary>
readonly record struct Tint(Color Core, Color Body, Color Rim)
{
    /// <summary>
    /// In each entry the shades run from lightest to darkest: core, body, rim.
    /// </summary>
    public static readonly Tint Fire = Of(0xfff3b0, 0xff8a1e, 0x8f1a08);
    public static readonly Tint Ice = Of(0xffffff, 0x8fdcff, 0x1c4f9e);
    public static readonly Tint Wind = Of(0xeafff2, 0x5fe8a6, 0x0c5c44);
    public static readonly Tint Ray = Of(0xffffff, 0xff3fa4, 0x6e0a52);
    public static readonly Tint Arcane = Of(0xf8eeff, 0xb070ff, 0x40168c);
    public static readonly Tint Fairy = Of(0xffffff, 0xff9ed6, 0xa3306f);
    public static readonly Tint Mana = Of(0xd6ecff, 0x3f86ff, 0x101e78);
    public static readonly Tint Lime = Of(0xfbffd9, 0xb8f03c, 0x3c6408);
    public static readonly Tint Gold = Of(0xfffbe0, 0xffcf4a, 0x8a4e0a);
    public static readonly Tint Steel = Of(0xffffff, 0xc4d2ee, 0x39436a);
    public static readonly Tint Blood = Of(0xffd9d0, 0xf0283c, 0x52040f);
    public static readonly Tint Earth = Of(0xffeccb, 0xd99a52, 0x54300f);
    public static readonly Tint Storm = Of(0xffffff, 0x46f0f0, 0x0a4a66);
    public static readonly Tint Curse = Of(0xd9a8ff, 0x7a2cc4, 0x1c0636);
    /// <summary>
    /// The only entry with a mid-grey core, so its puffs read as smoke and not as light.
    /// </summary>
    public static readonly Tint Ash = Of(0x8a8296, 0x5a5268, 0x2a2436);

    /// <summary>Shades of one colour.</summary>
    public static Tint Around(uint rgb) => new(Color.Hex(rgb).Lighter(0.85f), Color.Hex(rgb), Color.Hex(rgb).Darker(0.6f));

    static Tint Of(uint core, uint body, uint rim) => new(Color.Hex(core), Color.Hex(body), Color.Hex(rim));
}
