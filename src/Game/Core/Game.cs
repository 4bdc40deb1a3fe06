namespace Thousandfold;

/// <summary>The application's global state.</summary>
sealed partial class Game : Component
{
    public static GameLanguage gameLanguage = GameLanguage.Korean;

    public enum GameLanguage
    {
        Korean,
        English,
        Japanese,
        Chinese,
        Spanish,
        French,
    }
}
