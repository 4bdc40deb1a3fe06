using System.Net;

namespace Thousandfold.Tests;

/// <summary>Works the cloud window as a player would.</summary>
static class CloudPlay
{
    public const string Email = "ann@example.com";
    public const string Password = "8letters";

    public static void OpenSupport(this Driver game)
    {
        game.Lobby();
        SupportWindow.Open();
        game.Wait(1);
    }

    /// <summary>Opens the form with the button if need be, fills it and presses the button.</summary>
    public static void Send(this Driver game, string button, string email = Email, string password = Password, string? repeated = null)
    {
        if (!Savef.IsFormOpen)
        {
            game.Tap(button);
        }

        foreach (var (field, text) in new[] { ("id", email), ("password", password), ("passwordCheck", repeated ?? password) })
        {
            if (game.CanTap(field))
            {
                game.Tap(field);
                game.ClearField();
                game.Type(text);
            }
        }

        game.TapAndWait(button);
    }

    /// <summary>What the logged-in account holds.</summary>
    public static Dictionary<string, string> Cloud(this Driver game)
    {
        Dictionary<string, string>? held = null;
        Host.Current.Backend.GetUserData(data => held = data ?? [], error => Assert.Fail(error.Text));
        game.Step();
        return held!;
    }

    /// <summary>From now on that function of the services gives this reply. A null reply is a lost connection.</summary>
    public static void Spoil(string function, string? reply, HttpStatusCode status = HttpStatusCode.OK) =>
        Host.Current = Host.Current with { Http = new HttpClient(new Spoiler($"/api/{function}", reply, status)) };

    /// <summary>From now on that function of the services takes the request and never answers.</summary>
    public static void Stall(string function) =>
        Host.Current = Host.Current with { Http = new HttpClient(new Spoiler($"/api/{function}", null, 0, isStalled: true)) };

    sealed class Spoiler(string path, string? reply, HttpStatusCode status, bool isStalled = false)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri!.AbsolutePath != path)
            {
                return await base.SendAsync(request, cancellationToken);
            }

            await Task.Delay(isStalled ? Timeout.Infinite : 0, cancellationToken);
            return reply is null
                ? throw new HttpRequestException("The connection was lost.")
                : new HttpResponseMessage(status) { Content = new StringContent(reply) };
        }
    }
}
