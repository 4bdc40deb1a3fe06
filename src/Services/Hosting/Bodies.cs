using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Thousandfold.Services;

/// <summary>Reads bodies within a size limit, refusing whatever is malformed, and writes replies.</summary>
static class Bodies
{
    const int SmallBody = 16 * 1024;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Task<T> ReadJson<T>(this HttpContext context, int maxBytes = SmallBody) =>
        Read(context, maxBytes, async () => await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Json) ?? throw Refusal.Malformed());

    public static Task<IFormCollection> ReadForm(this HttpContext context) =>
        context.Request.HasFormContentType ? Read(context, SmallBody, () => context.Request.ReadFormAsync()) : throw Refusal.Malformed();

    public static Task Reply<T>(this HttpContext context, T reply) => context.Response.WriteAsJsonAsync(reply, Json);

    public static Task ReplyText(this HttpContext context, string text)
    {
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(text);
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
