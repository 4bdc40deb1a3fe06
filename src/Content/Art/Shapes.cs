using System.Text;

namespace Thousandfold.Content;

/// <summary>The icon set: single paths in a square of <see cref="Size"/>.</summary>
static class Shapes
{
    public const float Size = 512;

    static readonly Lazy<Dictionary<string, (int Start, int Length)>> Index = new(BuildIndex);

    static string SetFile => Catalog.AssetFile("Shapes.json");

    public static bool Has(string name) => Index.Value.ContainsKey(name);

    /// <summary>A new path, for the caller to dispose.</summary>
    public static SKPath Load(string name)
    {
        var (start, length) = Index.Value[name];
        var data = new byte[length];
        using var file = File.OpenHandle(SetFile);
        RandomAccess.Read(file, data, start);
        return SKPath.ParseSvgPathData(Encoding.ASCII.GetString(data));
    }

    // The set is 6 MB and a few hundred shapes are used: only where each one lies is kept.
    static Dictionary<string, (int, int)> BuildIndex()
    {
        var index = new Dictionary<string, (int, int)>();
        ReadOnlySpan<byte> json = File.ReadAllBytes(SetFile);
        var pathStart = " d=\\\""u8;
        for (var at = 0; json[at..].IndexOf(pathStart) is >= 0 and var found;)
        {
            var start = at + found + pathStart.Length;
            var nameEnd = json[..start].LastIndexOf("\": {"u8);
            var name = json[(json[..nameEnd].LastIndexOf((byte)'"') + 1)..nameEnd];
            at = start + json[start..].IndexOf((byte)'\\');
            index[Encoding.ASCII.GetString(name)] = (start, at - start);
        }

        return index;
    }
}
