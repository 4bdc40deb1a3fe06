using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;

namespace Thousandfold.Services;

/// <summary>Reads bodies within a size limit, refusing whatever is malformed, and writes replies.</summary>
static class Bodies
{
    const int SmallBody = 16 * 1024;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,

        // Else of a field given twice only the last would count, and of a key in the data only the last value.
        AllowDuplicateProperties = false,
    };

    // Only to tell whether a field given twice was all that was wrong with a body that has been refused.
    static readonly JsonSerializerOptions JsonTakingTwice = new(Json) { AllowDuplicateProperties = true };

    public static Task<T> ReadJson<T>(this HttpContext context, int maxBytes = SmallBody) =>
        Read(context, maxBytes, async () => Parse<T>(await ReadBytes(context)));

    /// <summary>
    /// A URL-encoded form of UTF-8 text that gives each field once. Read here, since the framework's reader keeps bytes
    /// that are not UTF-8 as they were escaped and joins the values of a field given twice.
    /// </summary>
    public static Task<Dictionary<string, string>> ReadForm(this HttpContext context) =>
        MediaTypeHeaderValue.TryParse(context.Request.ContentType, out var type)
        && type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase)
            ? Read(context, SmallBody, async () => Fields(await ReadBytes(context)))
            : throw Refusal.Malformed();

    public static Task Reply<T>(this HttpContext context, T reply) => context.Response.WriteAsJsonAsync(reply, Json);

    public static Task ReplyText(this HttpContext context, string text)
    {
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(text);
    }

    static async Task<byte[]> ReadBytes(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        return body.ToArray();
    }

    static T Parse<T>(byte[] body)
    {
        // A byte-order mark is no part of the text, as when bodies were read as a stream.
        var json = body.AsSpan();
        if (json.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, Json) ?? throw Refusal.Malformed();
        }
        catch (JsonException error) when (error.Path is ['$', '.', .. var field] && ParsesTakingTwice<T>(json))
        {
            throw Refusal.InvalidText($"The request gives \"{field}\" more than once.");
        }
    }

    static bool ParsesTakingTwice<T>(ReadOnlySpan<byte> json)
    {
        try
        {
            JsonSerializer.Deserialize<T>(json, JsonTakingTwice);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static Dictionary<string, string> Fields(byte[] form)
    {
        var fields = new Dictionary<string, string>();
        foreach (var range in form.AsSpan().Split((byte)'&'))
        {
            var pair = form.AsSpan()[range];
            var equals = pair.IndexOf((byte)'=');
            var name = Decode(equals < 0 ? pair : pair[..equals]);
            if (name.Length > 0 && !fields.TryAdd(name, equals < 0 ? "" : Decode(pair[(equals + 1)..])))
            {
                throw Refusal.InvalidText($"The form gives \"{name}\" more than once.");
            }
        }

        return fields;
    }

    static string Decode(ReadOnlySpan<byte> escaped)
    {
        var bytes = WebUtility.UrlDecodeToBytes(escaped.ToArray(), 0, escaped.Length);
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw Refusal.InvalidText("The form holds bytes that are not UTF-8 text.");
        }
    }

    static async Task<T> Read<T>(HttpContext context, int maxBytes, Func<Task<T>> read)
    {
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            return await read();
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw Refusal.TooLarge();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or IOException or NotSupportedException)
        {
            throw Refusal.Malformed();
        }
    }
}
