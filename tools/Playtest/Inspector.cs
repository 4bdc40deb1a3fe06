/*
 * Turns a text path into a Slot, a getter and perhaps a setter for one value, and lets scripts
 * read, write or call through it. Resolve starts at a class and folds over the remaining parts,
 * each step making the next Slot from the last by member name or by index. Owners are read while
 * the path is walked, and the last value only when the Slot's Get runs. Menu takes another way: it
 * searches the scene's scripts for a labelled command. What cannot be found is reported as a
 * PlaytestException.
 */
using System.Reflection;
using System.Text.Json;

namespace Thousandfold.Playtest;

/// <summary>Reads, writes and calls the game's members by path, private ones too: "Game.player.inventory[0].level".</summary>
static class Inspector
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members because Members climbs the base types itself;
    /// reflection on a derived type would not show the private members of its bases.
    /// </summary>
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static object? Get(string path) => Resolve(path).Get();

    public static void Set(string path, string json)
    {
        // The JSON is read as the declared type of the slot, not as the type of the value it holds
        // now. A slot without a setter fails before the JSON is parsed.
        var slot = Resolve(path);
        (slot.Set ?? throw new PlaytestException($"{path} cannot be written."))(JsonSerializer.Deserialize(json, slot.Type, Json.Options));
    }

    /// <summary>Calls the first overload that takes the arguments. A timed routine is started.</summary>
    public static object? Call(string path, string jsonArguments = "[]")
    {
        // The last dot parts owner from method: "Game.player.Heal" resolves "Game.player" and
        // looks for "Heal" on it. A path without an owner is refused.
        var dot = path.LastIndexOf('.');
        var owner = dot > 0 ? Resolve(path[..dot]) : throw new PlaytestException($"\"{path}\" names no method.");
        var given = JsonSerializer.Deserialize<JsonElement[]>(jsonArguments, Json.Options) ?? [];
        foreach (var method in Members(owner, path[(dot + 1)..]).OfType<MethodInfo>())
        {
            if (Bind(method.GetParameters(), given) is { } arguments)
            {
                // DoNotWrapExceptions lets an error thrown by the game arrive as itself rather
                // than inside a TargetInvocationException, so callers can still tell it by its
                // type.
                var result = method.Invoke(method.IsStatic ? null : owner.Get(), BindingFlags.DoNotWrapExceptions, null, arguments, null);
                if (result is IEnumerator<Wait> steps)
                {
                    // Calling an iterator method runs none of its body, so the steps have to be
                    // handed on to take effect. The call returns without waiting for them to end.
                    Routine.Start(steps);
                    return null;
                }

                return result;
            }
        }

        throw new PlaytestException($"No method {path} takes {jsonArguments}.");
    }

    /// <summary>Runs the command that a script of the scene offers under that label.</summary>
    public static void Menu(string label)
    {
        // Only the first script of each type counts, since a second one would offer the same
        // labels again and ToDictionary throws on a repeated key. Labels must therefore differ
        // between types too.
        var commands = Stage.Current.Root.All<Component>(includeHidden: true)
            .DistinctBy(script => script.GetType())
            .SelectMany(script => script.GetType().GetMethods(), (script, method) => (Script: script, Method: method))
            .Where(command => command.Method.IsDefined(typeof(MenuCommandAttribute)))
            .ToDictionary(command => command.Method.GetCustomAttribute<MenuCommandAttribute>()!.Label);
        if (!commands.TryGetValue(label, out var chosen))
        {
            throw new PlaytestException($"There is no menu command \"{label}\". There are: {string.Join(", ", commands.Keys)}.");
        }

        // The delegate type demands a command without parameters or result.
        chosen.Method.CreateDelegate<Action>(chosen.Script)();
    }

    /// <summary>
    /// Gives the full argument list for a call, or null if the method does not fit. For parameters
    /// (int a, int b = 2), [5] gives 5 and Type.Missing, which Invoke replaces by the default 2; []
    /// and [1,2,3] give null.
    /// </summary>
    static object?[]? Bind(ParameterInfo[] parameters, JsonElement[] given)
    {
        if (given.Length > parameters.Length || parameters.Skip(given.Length).Any(parameter => !parameter.IsOptional))
        {
            return null;
        }

        try
        {
            return [.. parameters.Select((wanted, i) => i < given.Length ? given[i].Deserialize(wanted.ParameterType, Json.Options) : Type.Missing)];
        }
        catch (JsonException)
        {
            // A value that cannot be read as the parameter's type rules out this overload only,
            // and Call goes on to the next.
            return null;
        }
    }

    static Slot Resolve(string path)
    {
        // "Game.player.inventory[0].level" becomes the parts Game, player, inventory, [0] and
        // level, so an index is a step like any other.
        var parts = path.Replace("[", ".[").Split('.');
        var type = new[] { typeof(App), typeof(Stage) }
            .Select(known => known.Assembly.GetType($"{known.Namespace}.{parts[0]}")).FirstOrDefault(found => found is not null);
        return parts.Skip(1).Aggregate(
            OfType(type ?? throw new PlaytestException($"There is no class \"{parts[0]}\".")),
            (slot, part) => part.StartsWith('[') ? Element(slot.Get(), part.Trim('[', ']', '"')) : Member(slot, part));
    }

    // An instance member of a class is that of the script's first instance in the scene.
    static Slot OfType(Type type) => new(
        type,
        () => Stage.Current.Root.All<Component>(includeHidden: true).FirstOrDefault(type.IsInstanceOfType)
            ?? throw new PlaytestException($"The scene has no {type.Name}."),
        IsClass: true);

    /// <summary>
    /// Goes from the most derived type to its bases, so a redeclared member hides the inherited
    /// one. Within one type, the exact spelling comes before those that differ in case, since false
    /// sorts before true.
    /// </summary>
    static IEnumerable<MemberInfo> Members(Slot owner, string name)
    {
        for (var type = TypeOf(owner); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMember(name, Any | BindingFlags.IgnoreCase).OrderBy(member => member.Name != name))
            {
                yield return member;
            }
        }
    }

    /// <summary>
    /// An instance is searched by its runtime type, so members of a derived class are found behind
    /// a field declared as its base.
    /// </summary>
    static Type TypeOf(Slot slot) => slot.IsClass ? slot.Type : (slot.Get() ?? throw new PlaytestException($"The {slot.Type.Name} is null.")).GetType();

    // The exact spelling wins: "weapon" is the saved list of a slot, "Weapon" the item in it.
    static Slot Member(Slot owner, string name) =>
        Saved(owner, name, StringComparison.Ordinal)
        ?? Declared(owner, name)
        ?? Saved(owner, name, StringComparison.OrdinalIgnoreCase)
        ?? OfKind(owner, name)
        ?? throw new PlaytestException($"{TypeOf(owner).Name} has no member \"{name}\".");

    /// <summary>
    /// Only the first match is considered. A method, a property returned by reference or one
    /// without a getter gives null, which lets Member try its later lookups.
    /// </summary>
    static Slot? Declared(Slot owner, string name)
    {
        return Members(owner, name).FirstOrDefault() switch
        {
            Type nested => OfType(nested),
            FieldInfo field => new(
                field.FieldType, () => field.GetValue(Target(field.IsStatic)), value => field.SetValue(Target(field.IsStatic), value)),
            PropertyInfo { GetMethod.IsStatic: var isStatic, PropertyType.IsByRef: false } property => new(
                property.PropertyType,
                () => property.GetValue(Target(isStatic)),
                property.CanWrite ? value => property.SetValue(Target(isStatic), value) : null),
            _ => null,
        };

        // A static member never asks for the owner, so it can be reached while the scene holds no
        // instance of the class.
        object? Target(bool isStatic) => isStatic ? null : owner.Get();
    }

    /// <summary>A member of a record, or of one of its tables, by the name that it is saved under.</summary>
    static Slot? Saved(Slot owner, string name, StringComparison comparison) =>
        !owner.IsClass && owner.Get() is (PlayerData or Stat) and var record
        && SaveFormat.Options.GetTypeInfo(record.GetType()).Properties.FirstOrDefault(member => member.Name.Equals(name, comparison)) is { } saved
            ? new(saved.PropertyType, () => saved.Get!(record), value => saved.Set!(record, value))
            : null;

    /// <summary>A stat by the name of its kind: "Battle.character.AttackSpeed".</summary>
    static Slot? OfKind(Slot owner, string name) =>
        owner.IsClass || owner.Get() is not Stat stat || !Enum.TryParse<Stat.WhatStat>(name, ignoreCase: true, out var kind) ? null
        : Stat.AttackKinds.Contains(kind) ? new(typeof(long), () => stat.Attack(kind), value => stat.Attack(kind) = (long)value!)
        : Stat.FractionalKinds.Contains(kind) ? new(typeof(float), () => stat.Fractional(kind), value => stat.Fractional(kind) = (float)value!)
        : Stat.WholeKinds.Contains(kind) ? new(typeof(int), () => stat.Whole(kind), value => stat.Whole(kind) = (int)value!)
        : null;

    /// <summary>
    /// Arrays have a branch of their own because their type shows no public indexer to reflection.
    /// Lists and tables go through the first indexer with one parameter, the key converted to its
    /// type: "0" to an int, a name to an enum value. A null collection ends in the exception below.
    /// </summary>
    static Slot Element(object? collection, string key)
    {
        if (collection is Array array)
        {
            var at = int.Parse(key);
            return new(array.GetType().GetElementType()!, () => array.GetValue(at), value => array.SetValue(value, at));
        }

        foreach (var indexer in collection?.GetType().GetProperties() ?? [])
        {
            if (indexer.GetIndexParameters() is [{ ParameterType: var type }])
            {
                object[] index = [type.IsEnum ? Enum.Parse(type, key) : Convert.ChangeType(key, type)];
                return new(indexer.PropertyType, () => indexer.GetValue(collection, index), value => indexer.SetValue(collection, value, index));
            }
        }

        throw new PlaytestException($"[{key}] follows something that is not a list or a table.");
    }

    /// <summary>
    /// Type is the declared type, which Set needs to read JSON. Set is null where writing is
    /// impossible. IsClass marks a slot that names a class itself: its members are looked up on
    /// Type without needing an instance.
    /// </summary>
    sealed record Slot(Type Type, Func<object?> Get, Action<object?>? Set = null, bool IsClass = false);
}
