/*
 * Picks the news for a language from the configured set or, when there is none, from the built-in
 * texts, falling back to English and then to an empty array, so the result is never null.
 */
namespace Thousandfold.Services;

sealed record NewsItem(string Title, string Body);

/// <summary>The news that the game shows, by language.</summary>
sealed class News(Dictionary<string, NewsItem[]>? configured)
{
    const string Fallback = "en";

    /// <summary>
    /// In hands out these arrays themselves, not copies, so a caller that changed one would change
    /// it for later callers too.
    /// </summary>
    static readonly Dictionary<string, NewsItem[]> Welcome = new()
    {
        ["en"] =
        [
            new("Welcome to Thousandfold",
                "A thousand floors stand between you and the top of the tower. No climb is wasted: the gold you bring back buys "
                + "better equipment for the next one.\n\nFree crystals are waiting for you every day. Good luck!"),
        ],
        ["ko"] =
        [
            new("Thousandfold에 오신 것을 환영합니다",
                "탑의 정상까지는 천 개의 층이 있습니다. 헛된 도전은 없습니다. 가지고 돌아온 골드로 더 좋은 장비를 갖추고 다시 올라 보세요."
                + "\n\n무료 크리스탈도 매일 받을 수 있습니다. 행운을 빕니다!"),
        ],
        ["ja"] =
        [
            new("Thousandfoldへようこそ",
                "塔の頂上までは千の階があります。無駄な挑戦はありません。持ち帰ったゴールドで装備を整え、また登りましょう。"
                + "\n\n無料クリスタルも毎日受け取れます。ご武運を！"),
        ],
        ["es"] =
        [
            new("Te damos la bienvenida a Thousandfold",
                "Mil pisos te separan de la cima de la torre. Ningún ascenso es en vano: con el oro que traigas comprarás mejor "
                + "equipo para el siguiente.\n\nCada día te esperan cristales gratis. ¡Buena suerte!"),
        ],
    };

    /// <summary>The items of that language or, where it has none, the English ones.</summary>
    public NewsItem[] In(string? language)
    {
        // A configured set replaces the built-in texts whole: with only "ko" configured, "es" gets
        // an empty array, not the built-in Spanish.
        var news = configured ?? Welcome;
        // A null language is replaced first, since a null key would throw. A language listed with
        // an empty array gets that, not English.
        return news.GetValueOrDefault(language ?? Fallback) ?? news.GetValueOrDefault(Fallback) ?? [];
    }
}
