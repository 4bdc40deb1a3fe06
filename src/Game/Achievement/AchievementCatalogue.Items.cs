using System.Globalization;

namespace Thousandfold;

// What the list is made of, and the shorthand that it is written in.
partial class AchievementCatalogue
{
    /// <summary>The scene names of the note under the login days and of the bar below it.</summary>
    public const string PayNowNote = "getrightnownewbiereward", PayNowBar = "getrightnownewbierewarddecobar";

    static Entry Goal(string key, string code, int reward, Func<PlayerData, bool> isMet) => new(key, code, reward, isMet);

    static IEnumerable<Entry> Family(string keyFormat, Func<PlayerData, int, bool> isMet, params (int Number, string Code, int Reward)[] rows) =>
        rows.Select(row =>
            Goal(string.Format(CultureInfo.InvariantCulture, keyFormat, row.Number), row.Code, row.Reward, player => isMet(player, row.Number)));

    /// <summary>A row for every tenth floor. Only the top floor's stays in the list once it is claimed.</summary>
    static IEnumerable<Entry> BestFloors(params string[] codes) =>
        codes.Select((code, index) =>
        {
            var floor = 10 * (index + 1);
            var reward = floor switch { < 700 => 10, < 1000 => 20, _ => 50 };
            return Goal($"업적{KoreanNumeral(floor)}층", code, reward, player => player.FloorRecord >= floor) with { Vanishes = floor < 1000 };
        });

    static Func<PlayerData, int, bool> AtLeast(Func<PlayerData, int> count) => (player, number) => count(player) >= number;

    static Func<PlayerData, int, bool> Marked(Feat feat) => (player, mark) => player.HasFeat(feat, mark);

    static Func<PlayerData, bool> Taken(Stat.WhatStat skill) => player => player.HasFeat(Feat.Skill, (int)skill);

    /// <summary>A multiple of ten in words, as the floor keys spell it: 250 is 이백오십.</summary>
    static string KoreanNumeral(int number)
    {
        return Place(number / 1000, "천") + Place(number / 100 % 10, "백") + Place(number / 10 % 10, "십");

        static string Place(int digit, string unit) => digit switch { 0 => "", 1 => unit, _ => "이삼사오육칠팔구"[digit - 2] + unit };
    }

    public abstract record Item;

    /// <summary>A heading or, in smaller letters, a note.</summary>
    public sealed record Category(string Key, bool IsNote = false, string? SceneName = null) : Item;

    public sealed record DecoBar(string? SceneName = null) : Item;

    /// <summary>An achievement: the language key of its name, its code, its crystals and its condition.</summary>
    public sealed record Entry(string Key, string Code, int Reward, Func<PlayerData, bool> IsMet) : Item
    {
        /// <summary>The login days are the only rows that no ad doubles.</summary>
        public bool IsLoginDay { get; init; }

        /// <summary>The row leaves the list once it is claimed.</summary>
        public bool Vanishes { get; init; }
    }
}
