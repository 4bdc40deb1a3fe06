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
/// An auto-property is saved under the property's name. Members are read by name and unknown ones are skipped.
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
                var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                var member = info.CreateJsonPropertyInfo(field.FieldType, name);
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                info.Properties.Add(member);
            }
        }
    }

    /// <summary>Dates are what the wall clock said, with no zone to shift them on another machine.</summary>
    sealed class LocalTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }
}
