namespace Thousandfold;

/// <summary>The colours of text.</summary>
static class Theme
{
    public static readonly Color Gold = Color.Hex(0xf5dfa8);
    public static readonly Color Quiet = Color.Hex(0xb9b2cc);
    public static readonly Color Trim = Color.Hex(0x8a6d3b);

    /// <summary>Text on parchment and on the gold button.</summary>
    public static readonly Color Ink = Color.Hex(0x33220c);

    /// <summary>Laid over whatever waits behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x06040c, 0.72f);

    public static readonly Color Normal = Color.Hex(0xa8b0c8);
    public static readonly Color Rare = Color.Hex(0x5fe08a);
    public static readonly Color Hero = Color.Hex(0xc98cff);
    public static readonly Color Legendary = Color.Hex(0xff7f62);
    public static readonly Color Hyper = Color.Hex(0xffcf6a);
}

/// <summary>The look of a button. A screen has one <see cref="Primary"/>, for its main action.</summary>
enum Tone
{
    Plain,
    Primary,
    Danger,
    Good,
}

/// <summary>The colour of an icon or a bar.</summary>
enum Hue
{
    Gold,
    White,
    Red,
    Orange,
    Green,
    Cyan,
    Blue,
    Purple,
}

/// <summary>What something stands on.</summary>
enum Surface
{
    /// <summary>Dark with a gold trim: pop-ups.</summary>
    Panel,

    Card,

    Row,

    /// <summary>A card with a gold trim.</summary>
    Slot,

    /// <summary>A sunken well for a value or a text.</summary>
    Inset,

    Pill,

    Round,

    Parchment,

    ParchmentRow,

    Pale,

    /// <summary>For tinting.</summary>
    White,

    /// <summary>A soft white light, for tinting.</summary>
    Glow,

    /// <summary>A white outline with the corners of a card, for tinting.</summary>
    Frame,

    Knob,

    Header,

    Window,

    Tab,

    OpenTab,
}

/// <summary>A plain mark on a button.</summary>
enum Mark
{
    Close,
    Left,
    Right,
    Up,
    Down,
    Plus,
    Minus,
    Check,
    Pause,
    Play,
    Info,
}
