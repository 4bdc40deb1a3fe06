using System.Reflection;
using System.Text.Json;

namespace Thousandfold.Playtest;

/// <summary>Reads, writes and calls the game's members by path, private ones too: "Game.player.inventory[0].level".</summary>
static class Inspector
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static object? Get(string path) => Resolve(path).Get();

    public static void Set(string path, string json)
    {
        var slot = Resolve(path);
        (slot.Set ?? throw new PlaytestException($"{path} cannot be written."))(JsonSerializer.Deserialize(json, slot.Type, Json.Options));
    }

    /// <summary>Calls the first overload that takes the arguments. A timed routine is started.</summary>
    public static object? Call(string path, string jsonArguments = "[]")
    {
        var dot = path.LastIndexOf('.');
        var owner = dot > 0 ? Resolve(path[..dot]) : throw new PlaytestException($"\"{path}\" names no method.");
        var given = JsonSerializer.Deserialize<JsonElement[]>(jsonArguments, Json.Options) ?? [];
        foreach (var method in Members(owner, path[(dot + 1)..]).OfType<MethodInfo>())
        {
            if (Bind(method.GetParameters(), given) is { } arguments)
            {
                var result = method.Invoke(method.IsStatic ? null : owner.Get(), BindingFlags.DoNotWrapExceptions, null, arguments, null);
                if (result is IEnumerator<Wait> steps)
                {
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
        var commands = Stage.Current.Root.All<Component>(includeHidden: true)
            .DistinctBy(script => script.GetType())
            .SelectMany(script => script.GetType().GetMethods(), (script, method) => (Script: script, Method: method))
            .Where(command => command.Method.IsDefined(typeof(MenuCommandAttribute)))
            .ToDictionary(command => command.Method.GetCustomAttribute<MenuCommandAttribute>()!.Label);
        if (!commands.TryGetValue(label, out var chosen))
        {
            throw new PlaytestException($"There is no menu command \"{label}\". There are: {string.Join(", ", commands.Keys)}.");
        }

        chosen.Method.CreateDelegate<Action>(chosen.Script)();
    }

    static object?[]? Bind(ParameterInfo[] parameters, JsonElement[] given)
    {
        if (given.Length > parameters.Length || parameters.Skip(given.Length).Any(parameter => !parameter.IsOptional))
        {
            return null;
        }

        try
        {
            return [.. parameters.Select((parameter, i) => i < given.Length ? given[i].Deserialize(parameter.ParameterType, Json.Options) : Type.Missing)];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Slot Resolve(string path)
    {
        var parts = path.Replace("[", ".[").Split('.');
        var type = new[] { typeof(App), typeof(Stage) }.Select(known => known.Assembly.GetType($"{known.Namespace}.{parts[0]}")).FirstOrDefault(found => found is not null);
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

    static Type TypeOf(Slot slot) => slot.IsClass ? slot.Type : (slot.Get() ?? throw new PlaytestException($"The {slot.Type.Name} is null.")).GetType();

    static Slot Member(Slot owner, string name)
    {
        switch (Members(owner, name).FirstOrDefault())
        {
            case Type nested:
                return OfType(nested);
            case FieldInfo field:
                return new(field.FieldType, () => field.GetValue(Target(field.IsStatic)), value => field.SetValue(Target(field.IsStatic), value));
            case PropertyInfo { GetMethod.IsStatic: var isStatic, PropertyType.IsByRef: false } property:
                return new(property.PropertyType, () => property.GetValue(Target(isStatic)), property.CanWrite ? value => property.SetValue(Target(isStatic), value) : null);
        }

        // A member of a table is found by the name that it is saved under.
        var saved = owner.IsClass ? null : SaveFormat.Options.GetTypeInfo(TypeOf(owner)).Properties.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        return saved is null
            ? throw new PlaytestException($"{TypeOf(owner).Name} has no member \"{name}\".")
            : new Slot(saved.PropertyType, () => saved.Get!(owner.Get()!), value => saved.Set!(owner.Get()!, value));

        object? Target(bool isStatic) => isStatic ? null : owner.Get();
    }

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

    sealed record Slot(Type Type, Func<object?> Get, Action<object?>? Set = null, bool IsClass = false);
}
