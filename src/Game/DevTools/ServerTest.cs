namespace Thousandfold;

/// <summary>Asks the web services for a greeting and logs the reply, to show that their address and key work.</summary>
sealed class ServerTest : Component
{
    public void OnClick() => Routine.Start(SendRequest("Climber"));

    static Steps SendRequest(string name)
    {
        var host = Host.Current;
        var answer = Outside.Ask(() => Web.Send(host, "/api/testJjang", Web.JsonBody($$"""{"name": "{{Web.Escaped(name)}}"}""")));
        yield return Wait.For(answer);
        if (answer.Value is { IsSuccess: true } reply)
        {
            Log.Info($"Response: {reply.Text}");
        }
        else
        {
            Log.Error(answer.Value is { } refusal ? $"HTTP {(int)refusal.Status} {refusal.Status}: {refusal.Text}" : "No connection: ");
        }
    }
}
