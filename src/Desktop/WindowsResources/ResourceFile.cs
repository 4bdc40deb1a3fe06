namespace Thousandfold.WindowsResources;

/// <summary>A compiled resource file, as the C# compiler embeds it: a header and the data of each resource in turn.</summary>
sealed class ResourceFile
{
    public const ushort Icon = 3;
    public const ushort GroupIcon = 14;
    public const ushort Version = 16;
    public const ushort Manifest = 24;

    const ushort Moveable = 0x10;
    const ushort Pure = 0x20;
    const ushort Discardable = 0x1000;
    const int HeaderBytes = 32;

    readonly MemoryStream bytes = new();
    readonly BinaryWriter writer;

    // An empty first resource tells readers that the file is of the 32-bit kind.
    public ResourceFile()
    {
        writer = new BinaryWriter(bytes);
        Add(0, 0, [], flags: 0);
    }

    /// <summary>Types and names are numbers; the language is neutral.</summary>
    public void Add(ushort type, ushort name, ReadOnlySpan<byte> data, ushort flags = Moveable | Pure)
    {
        writer.Write(data.Length);
        writer.Write(HeaderBytes);
        writer.Write(ushort.MaxValue);
        writer.Write(type);
        writer.Write(ushort.MaxValue);
        writer.Write(name);
        writer.Write(0);
        writer.Write(flags);
        writer.Write((ushort)0);
        writer.Write(0L);
        writer.Write(data);
        Align(writer);
    }

    /// <summary>Each picture as a resource of its own, and the group that lists them, from which the system picks a size.</summary>
    public void AddIcon(ushort name, IReadOnlyList<IconImage> images)
    {
        using var group = new MemoryStream();
        using var list = new BinaryWriter(group);
        list.Write((ushort)0);
        list.Write((ushort)1);
        list.Write((ushort)images.Count);
        foreach (var (image, index) in images.Select((image, index) => (image, (ushort)(index + 1))))
        {
            Add(Icon, index, image.Data, Moveable | Discardable);

            // 0 stands for 256.
            list.Write((byte)image.Pixels);
            list.Write((byte)image.Pixels);
            list.Write((ushort)0);
            list.Write((ushort)1);
            list.Write((ushort)32);
            list.Write(image.Data.Length);
            list.Write(index);
        }

        Add(GroupIcon, name, group.ToArray(), Moveable | Pure | Discardable);
    }

    public byte[] ToArray() => bytes.ToArray();

    /// <summary>Every piece starts on a four-byte boundary.</summary>
    public static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
        {
            writer.Write((byte)0);
        }
    }
}
