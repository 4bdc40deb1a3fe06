using System.Text;

namespace Thousandfold.WindowsResources;

/// <summary>The version resource: the numbers that the system compares, and the texts that the file's properties show.</summary>
static class VersionInfo
{
    const uint Signature = 0xFEEF04BD;
    const uint StructureVersion = 0x10000;
    const uint KnownFlags = 0x3F;
    const uint ForWindows = 0x40004;
    const uint Application = 1;
    const ushort FixedBytes = 52;

    // Language neutral, texts in UTF-16, as the compiler writes them.
    const string Table = "000004b0";
    static readonly byte[] Translation = [0x00, 0x00, 0xB0, 0x04];

    /// <summary>Takes the texts by their names, such as ProductName; FileVersion and ProductVersion also give the numbers.</summary>
    public static byte[] Encode(IReadOnlyDictionary<string, string> texts)
    {
        using var numbers = new MemoryStream();
        using (var writer = new BinaryWriter(numbers))
        {
            writer.Write(Signature);
            writer.Write(StructureVersion);
            Write(writer, Numbers(texts["FileVersion"]));
            Write(writer, Numbers(texts["ProductVersion"]));
            writer.Write(KnownFlags);
            writer.Write(0);
            writer.Write(ForWindows);
            writer.Write(Application);
            writer.Write(0);
            writer.Write(0L);
        }

        var strings = texts.Where(text => text.Value.Length > 0)
            .Select(text => Block(text.Key, Encoding.Unicode.GetBytes(text.Value + '\0'), (ushort)(text.Value.Length + 1), isText: true));
        return Block("VS_VERSION_INFO", numbers.ToArray(), FixedBytes, isText: false,
            Block("StringFileInfo", [], 0, isText: true, Block(Table, [], 0, isText: true, [.. strings])),
            Block("VarFileInfo", [], 0, isText: true, Block("Translation", Translation, (ushort)Translation.Length, isText: false)));
    }

    // A version such as 1.0.0+a1b2c3 gives 1.0.0.0.
    static Version Numbers(string text)
    {
        var version = Version.Parse(text.Split('+', '-')[0]);
        return new Version(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));
    }

    static void Write(BinaryWriter writer, Version version)
    {
        writer.Write((uint)(version.Major << 16 | version.Minor));
        writer.Write((uint)(version.Build << 16 | version.Revision));
    }

    // Its length, the length of its value (in characters for a text), its kind and its name, then the value and the blocks within.
    static byte[] Block(string key, byte[] value, ushort valueLength, bool isText, params byte[][] children)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((ushort)0);
        writer.Write(valueLength);
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Encoding.Unicode.GetBytes(key + '\0'));
        ResourceFile.Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            ResourceFile.Align(writer);
            writer.Write(child);
        }

        writer.Seek(0, SeekOrigin.Begin);
        writer.Write((ushort)bytes.Length);
        return bytes.ToArray();
    }
}
