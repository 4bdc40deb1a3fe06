namespace Thousandfold.Services;

/// <summary>What a logged-in account can do. The token alone says which account that is.</summary>
sealed class AccountEndpoints(Accounts accounts, Sessions sessions, UserData userData, News news)
{
    // Leaves room for the longest value with its quotes and line breaks escaped.
    const int MaxUpdateBytes = 3 * UserData.MaxValueLength;

    public Task GetUserData(HttpContext context) => userData.Reply(sessions.AccountOf(context), context);

    public async Task UpdateUserData(HttpContext context)
    {
        userData.Update(sessions.AccountOf(context), (await context.ReadJson<Update>(MaxUpdateBytes)).Data);
        await Confirm(context);
    }

    public async Task SetProfileLanguage(HttpContext context)
    {
        accounts.SetLanguage(sessions.AccountOf(context), (await context.ReadJson<Profile>()).Language);
        await Confirm(context);
    }

    public Task GetTitleNews(HttpContext context) => context.Reply(new { News = news.In(accounts.Language(sessions.AccountOf(context))) });

    // Said in so many words, so that a client can tell it from the "200 OK" of whatever else answers at that address.
    static Task Confirm(HttpContext context) => context.Reply(new { Stored = true });

    sealed record Update(Dictionary<string, string?> Data);

    sealed record Profile(string Language);
}
