namespace Thousandfold;

/// <summary>The news button. The backend is asked once per launch.</summary>
static class ViewNews
{
    public static List<NewsItem>? item;

    static string? ProfileLanguage => Game.gameLanguage switch
    {
        Game.GameLanguage.Korean => "ko",
        Game.GameLanguage.English or Game.GameLanguage.Chinese => "en",
        Game.GameLanguage.Japanese => "ja",
        Game.GameLanguage.Spanish => "es",
        _ => null,
    };

    public static void GetNewsData()
    {
        SoundManager.Click();
        Calculator.ActiveOnUpSizingEffect(Objects.scrollViewPopupObj);
        if (item is not null)
        {
            RenderNews(item);
            return;
        }

        item = [];
        Objects.scrollViewPopupText.Text = Language.RenderString("뉴스불러오는중");
        if (ProfileLanguage is { } language)
        {
            Host.Current.Backend.SetProfileLanguage(language, LanguageSetComplete, FailureCallback);
        }
    }

    static void LanguageSetComplete() => Host.Current.Backend.GetTitleNews(news => RenderNews(item = news), FailureCallback);

    static void FailureCallback(BackendError error) =>
        Log.Warning($"Something went wrong with your API call. Here's some debug information: {error.Text}");

    static void RenderNews(List<NewsItem> news) =>
        Objects.scrollViewPopupText.Text = string.Concat(news.Select(entry => $"{entry.Title}:\n\n{entry.Body}\n\n\n\n\n"));
}
