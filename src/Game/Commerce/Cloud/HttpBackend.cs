using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Thousandfold;

/// <summary>The backend of the game's own web services. A reply that is not exactly what was asked for is an error.</summary>
sealed class HttpBackend : IBackend
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = SaveFormat.Options.Encoder,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,

        // What the serializer learns of our replies stays with these options. Under the shared default resolver, options
        // like these share one cache across the process, which would keep every test's launch of the game loaded.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The language keys of the service's refusals; one that is not here is shown in the service's words.</summary>
    static readonly Dictionary<string, string> RefusalKeys = new()
    {
        ["InvalidEmail"] = "이메일제대로입력바람",
        ["WrongLogin"] = "서버로그인실패",
        ["EmailTaken"] = "서버이메일중복",
        ["TooManyLogins"] = "서버시도초과",
        ["AccountLocked"] = "서버계정잠김",
    };

    string? token;

    // A late answer must not replace an e-mail login, or the player's record would go to a shared account.
    public void LoginWithCustomId(string customId, Action onSuccess, Action<BackendError> onError) =>
        Call("LoginWithCustomId", new { customId }, (Login login) =>
        {
            token ??= login.Token;
            onSuccess();
        }, onError);

    public void Register(string email, string password, Action onSuccess, Action<BackendError> onError) =>
        SendPassword("Register", email, password, onSuccess, onError);

    public void LoginWithEmail(string email, string password, Action onSuccess, Action<BackendError> onError) =>
        SendPassword("LoginWithEmail", email, password, onSuccess, onError);

    public void GetUserData(Action<Dictionary<string, string>?> onSuccess, Action<BackendError> onError) =>
        Call("GetUserData", new { }, (UserData reply) => onSuccess(reply.Data), onError);

    public void UpdateUserData(Dictionary<string, string?> data, Action onSuccess, Action<BackendError> onError) =>
        Call("UpdateUserData", new { data }, (Receipt _) => onSuccess(), onError);

    public void SetProfileLanguage(string language, Action onSuccess, Action<BackendError> onError) =>
        Call("SetProfileLanguage", new { language }, (Receipt _) => onSuccess(), onError);

    public void GetTitleNews(Action<List<NewsItem>> onSuccess, Action<BackendError> onError) =>
        Call("GetTitleNews", new { }, (TitleNews reply) => onSuccess(reply.News), onError);

    static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json) is { } reply and not IReply { IsSound: false } ? reply : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The title is passed only through the services, so their address is known before a password can be typed.
    static bool MayCarryPassword(Task<ServiceAddress> services) =>
        services is { IsCompletedSuccessfully: true, Result.BaseUrl: { Scheme: "https" } or { IsLoopback: true } };

    static BackendError Explain(Web.Reply? reply) => new(
        reply is null ? Language.RenderString("서버응답없음")
        : Parse<Refusal>(reply.Text) is not { } refusal ? Language.RenderString("서버응답이상")
        : RefusalKeys.TryGetValue(refusal.Error, out var key) ? Language.RenderString(key)
        : refusal.Message);

    void SendPassword(string function, string email, string password, Action onSuccess, Action<BackendError> onError)
    {
        if (!MayCarryPassword(Host.Current.Services))
        {
            Outside.Later(() => onError(new BackendError(Language.RenderString("서버보안연결필요"))));
            return;
        }

        Call(function, new { email, password }, (Login login) =>
        {
            token = login.Token;
            onSuccess();
        }, onError);
    }

    void Call<T>(string function, object request, Action<T> onSuccess, Action<BackendError> onError)
        where T : class
    {
        var body = new StringContent(JsonSerializer.Serialize(request, Json), Encoding.UTF8, "application/json");
        var (host, bearer) = (Host.Current, token);
        Outside.Ask(() => Web.Send(host, $"/api/{function}", body, bearer), reply =>
        {
            if (reply is { IsSuccess: true } && Parse<T>(reply.Text) is { } answer)
            {
                onSuccess(answer);
            }
            else
            {
                onError(Explain(reply));
            }
        });
    }

    /// <summary>A reply with more to check than its shape.</summary>
    interface IReply
    {
        bool IsSound { get; }
    }

    sealed record Login(string Token) : IReply
    {
        public bool IsSound => Token.Length > 0 && Token.All(char.IsAsciiLetterOrDigit);
    }

    sealed record Receipt(bool Stored) : IReply
    {
        public bool IsSound => Stored;
    }

    sealed record UserData(Dictionary<string, string>? Data) : IReply
    {
        public bool IsSound => Data?.Values.All(value => value is not null) != false;
    }

    sealed record TitleNews(List<NewsItem> News) : IReply
    {
        public bool IsSound => News.TrueForAll(item => item is not null);
    }

    sealed record Refusal(string Error, string Message);
}
