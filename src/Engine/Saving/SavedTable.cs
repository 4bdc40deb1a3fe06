namespace Thousandfold.Engine;

/// <summary>A family of values that the code reaches by key and that a save lists one by one, as members of the table's owner.</summary>
public sealed class SavedTable<TKey, TValue> : ISavedTable
    where TKey : notnull
{
    readonly Dictionary<TKey, int> indexOfKey;
    readonly string[] names;
    readonly TValue[] values;

    /// <param name="members">Every key with its saved name, in the order of saving.</param>
    public SavedTable(IEnumerable<(TKey Key, string Name)> members)
    {
        var all = members.ToArray();
        indexOfKey = all.Index().ToDictionary(member => member.Item.Key, member => member.Index);
        names = [.. all.Select(member => member.Name)];
        values = new TValue[all.Length];
    }

    Type ISavedTable.ValueType => typeof(TValue);

    IReadOnlyList<string> ISavedTable.Names => names;

    Array ISavedTable.Values => values;

    public ref TValue this[TKey key] => ref values[indexOfKey[key]];

    public bool Contains(TKey key) => indexOfKey.ContainsKey(key);

    /// <summary>Puts every value back to its default.</summary>
    public void Clear() => Array.Clear(values);
}

interface ISavedTable
{
    Type ValueType { get; }

    IReadOnlyList<string> Names { get; }

    Array Values { get; }
}
