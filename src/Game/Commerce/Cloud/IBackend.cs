namespace Thousandfold;

/// <summary>Accounts, their data and the news. Each call is answered on the game's thread, with a success or with an error.</summary>
public interface IBackend
{
    /// <summary>Makes the account if it does not exist.</summary>
    void LoginWithCustomId(string customId, Action onSuccess, Action<BackendError> onError);

    /// <summary>A new account is logged in as well.</summary>
    void Register(string email, string password, Action onSuccess, Action<BackendError> onError);

    void LoginWithEmail(string email, string password, Action onSuccess, Action<BackendError> onError);

    /// <summary>The answer is null for an account that holds nothing.</summary>
    void GetUserData(Action<Dictionary<string, string>?> onSuccess, Action<BackendError> onError);

    /// <summary>A key without a value is removed.</summary>
    void UpdateUserData(Dictionary<string, string?> data, Action onSuccess, Action<BackendError> onError);

    void SetProfileLanguage(string language, Action onSuccess, Action<BackendError> onError);

    void GetTitleNews(Action<List<NewsItem>> onSuccess, Action<BackendError> onError);
}

/// <summary>Why a call failed, in words for the player.</summary>
public sealed record BackendError(string Text);

public sealed record NewsItem(string Title, string Body);
