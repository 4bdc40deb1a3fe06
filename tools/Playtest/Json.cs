/*
 * Holds the JSON settings shared by the commands and the Inspector: the save format's own, plus a
 * converter that stands a name in for scene objects, components, resources and delegates. The
 * ByName factory makes a ByName<T> for the exact type asked for.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thousandfold.Playtest;

/// <summary>Values as scripts read and write them: records as they are saved, things of the scene by name. A sound or picture is given by its path.</summary>
static class Json
{
    /// <summary>
    /// The options are a copy, so the converter does not leak into saved games. A scene tree nests
    /// two JSON levels for each of its own, an object and its list of children, hence the greater
    /// depth.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new(SaveFormat.Options) { MaxDepth = 256, Converters = { new ByName() } };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    sealed class ByName : JsonConverterFactory
    {
        static readonly Type[] Named = [typeof(SceneObject), typeof(Component), typeof(Sprite), typeof(AudioClip), typeof(IAwaited), typeof(Delegate)];

        public override bool CanConvert(Type type) => Named.Any(type.IsAssignableTo);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(type))!;
    }

    sealed class ByName<T> : JsonConverter<T>
        where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (type == typeof(AudioClip) || type == typeof(Sprite))
            {
                return Resources.Load<T>(reader.GetString()!)!;
            }

            // The name is that of a scene object; when T is a component, it is taken from that
            // object.
            var obj = SceneObject.Find(reader.GetString()!);
            return obj as T ?? obj.Get<T>();
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value switch
        {
            SceneObject obj => obj.Name,
            Component component => component.Owner.Name,
            AudioClip clip => clip.Name,
            _ => value.GetType().Name,
        });
    }
}
