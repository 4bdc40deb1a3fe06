namespace Thousandfold;

/// <summary>The application's global state: the player, and the language and options that are read when the scene starts.</summary>
sealed partial class Game : Component
{
    public const string VersionCode = "dkofgkogkgggggggggg";
    public const string LanguageKey = "Lang#$%";
    public const string DoNotPlayShakeScreenKey = "ShakeScreen";
    public const string DoNotRenderLowDealKey = "NotRenderLwDeal";
    public const string BlessingFontSizeUpKey = "blessingfontsizeup";
    public const string Set60FPSModeKey = "60FPS";

    /// <summary>The languages on offer. A language's place in this list is the number that is stored for it.</summary>
    public static readonly (GameLanguage Language, string Code, string Font)[] Languages =
    [
        (GameLanguage.English, "en", "Fonts/Latin"),
        (GameLanguage.Korean, "ko", "Fonts/Korean"),
        (GameLanguage.Japanese, "ja", "Fonts/Japanese"),
        (GameLanguage.Chinese, "zh", "Fonts/Chinese"),
        (GameLanguage.Spanish, "es", "Fonts/Latin"),
    ];

    /// <summary>The one live player record; empty until the save is loaded.</summary>
    public static PlayerData player = new();

    public static GameLanguage gameLanguage = GameLanguage.Korean;
    public static int languageNumber = -1;
    public static bool doNotPlayShakeScreen;
    public static bool doNotRenderLowDeal;
    public static bool blessingFontSizeUp;
    public static bool set60FPS;

    /// <summary>A long press in the equipment window has just ended, and must not count as a click.</summary>
    public static bool blockClick = false;

    // Developer switches, set from a script: no effects, no waiting for the title and the rewards, a log of automatic choices.
    public static bool simplifyMode = false;
    public static bool staticMotionSkip = false;
    public static bool staticAutoSelectDebug = false;

    public enum GameLanguage
    {
        Korean,
        English,
        Japanese,
        Chinese,
        Spanish,
        French,
    }

    /// <summary>The number of the device's language, or -1 when the game does not speak it.</summary>
    public static int DeviceLanguageNumber => Array.FindIndex(Languages, entry => entry.Code == Stage.Current.Platform.SystemLanguage);

    /// <summary>The number that is stored for the language, or -1 for one that is not on offer.</summary>
    public static int NumberOf(GameLanguage language) => Array.FindIndex(Languages, entry => entry.Language == language);

    public static Font? FontOf(GameLanguage language) => Resources.Load<Font>(Languages[Math.Max(NumberOf(language), 0)].Font);

    /// <summary>Gives every label the font of the interface language.</summary>
    public static void ApplyFont() => Stage.Current.DefaultFont = FontOf(gameLanguage);

    protected override void Start()
    {
        ChooseLanguage();
        ApplyFont();
        doNotPlayShakeScreen = Preferences.GetInt(DoNotPlayShakeScreenKey) > 0;
        doNotRenderLowDeal = Preferences.GetInt(DoNotRenderLowDealKey) > 0;
        blessingFontSizeUp = Preferences.GetInt(BlessingFontSizeUpKey) > 0;
        Stage.Current.FullFrameRate = set60FPS = Preferences.GetInt(Set60FPSModeKey, 1) > 0;
    }

    // The device's language is not stored, so the game keeps following it until the player picks one.
    static void ChooseLanguage()
    {
        languageNumber = Preferences.GetInt(LanguageKey, -1);
        if (languageNumber == -1 && (languageNumber = DeviceLanguageNumber) == -1)
        {
            Log.Info("예외 시스템언어");
            languageNumber = 0;
        }

        gameLanguage = languageNumber >= 0 && languageNumber < Languages.Length ? Languages[languageNumber].Language : GameLanguage.English;
    }
}
