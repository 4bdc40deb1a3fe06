namespace Thousandfold.Services;

/// <summary>Answers in two words whether the game's version is current and whether the player may enter.</summary>
sealed class VersionCheck(ServiceSettings settings)
{
    public async Task Answer(HttpContext context)
    {
        var request = await context.ReadJson<Request>();
        var isCurrent = (settings.AcceptedVersions ?? [ServiceSettings.CurrentVersion]).Contains(request.Name);
        var isAdmitted = !settings.BannedIdCodes.Contains(request.IdCode);
        await context.ReplyText($"{Word(isCurrent)} {Word(isAdmitted)}");
    }

    static string Word(bool value) => value ? "TRUE" : "FALSE";

    sealed record Request(string Name, string? IdCode);
}
