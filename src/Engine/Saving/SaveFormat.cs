using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thousandfold.Engine;

/// <summary>The field, or the storage of the auto-property, is left out of saves.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>
/// How records are written: every instance field, private ones too, in declaration order, a class's own before its base's.
/// An auto-property is saved under the property's name, a <see cref="SavedTable{TKey, TValue}"/> as one member per entry.
/// Members are read by name and unknown ones are skipped.
/// </summary>
public static class SaveFormat
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new LocalTimeConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    static void UseFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        info.Properties.Clear();
        for (var type = info.Type; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotSavedAttribute))).OrderBy(field => field.MetadataToken))
            {
                if (field.FieldType.IsAssignableTo(typeof(ISavedTable)))
                {
                    AddTable(info, owner => (ISavedTable)field.GetValue(owner)!);
                    continue;
                }

                var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                AddMember(info, field.FieldType, name, field.GetValue, field.SetValue);
            }
        }
    }

    static void AddTable(JsonTypeInfo info, Func<object, ISavedTable> tableOf)
    {
        var sample = tableOf(info.CreateObject!());
        foreach (var (index, name) in sample.Names.Index())
        {
            AddMember(info, sample.ValueType, name,
                owner => tableOf(owner).Values.GetValue(index),
                (owner, value) => tableOf(owner).Values.SetValue(value, index));
        }
    }

    static void AddMember(JsonTypeInfo info, Type type, string name, Func<object, object?> get, Action<object, object?> set)
    {
        var member = info.CreateJsonPropertyInfo(type, name);
        member.Get = get;
        member.Set = set;
        info.Properties.Add(member);
    }

    /// <summary>Dates are what the wall clock said, with no zone to shift them on another machine.</summary>
    sealed class LocalTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }
}
