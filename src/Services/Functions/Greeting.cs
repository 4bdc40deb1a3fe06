namespace Thousandfold.Services;

/// <summary>Greets the caller by name, so that a developer can see that an address and a key work.</summary>
static class Greeting
{
    public static async Task Answer(HttpContext context) => await context.ReplyText($"Hello, {(await context.ReadJson<Request>()).Name}.");

    sealed record Request(string Name);
}
