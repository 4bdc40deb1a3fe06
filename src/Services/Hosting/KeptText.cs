namespace Thousandfold.Services;

/// <summary>Refuses, before anything is kept, a text that the database would not give back as it came.</summary>
static class KeptText
{
    /// <summary>SQLite gives back a long text that holds U+0000 cut short at it.</summary>
    public static string Keepable(this string text, string what) =>
        text.Contains('\0') ? throw Refusal.InvalidText($"{what} holds the character U+0000, which the service cannot keep.") : text;
}
