namespace Thousandfold.Content;

/// <summary>The accent colours of icons and bars, each a light top and a deep bottom.</summary>
static class Hues
{
    public static readonly Dictionary<string, (Color Light, Color Deep)> ByName = new()
    {
        ["Gold"] = (Color.Hex(0xffeab0), Color.Hex(0xe2a93c)),
        ["White"] = (Color.Hex(0xffffff), Color.Hex(0xc9cde0)),
        ["Red"] = (Color.Hex(0xff8f8a), Color.Hex(0xc9283e)),
        ["Orange"] = (Color.Hex(0xffd9b0), Color.Hex(0xff7f52)),
        ["Green"] = (Color.Hex(0xa5f5bf), Color.Hex(0x27a35a)),
        ["Cyan"] = (Color.Hex(0xdcf9ff), Color.Hex(0x4fc6f5)),
        ["Blue"] = (Color.Hex(0x8dbdff), Color.Hex(0x2a5bd7)),
        ["Purple"] = (Color.Hex(0xf0ddff), Color.Hex(0xb06cf5)),
    };
}
