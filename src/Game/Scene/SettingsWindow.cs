/*
 * Builds the settings window and the language dialog that one of its rows opens. Build stacks
 * three kinds of row: Volume pairs a slider with a VolumeSetting, Option makes the whole row the
 * switch of a Setting, and Link leads on to something else. Languages and CurrentLanguageName both
 * read the Flags table, so the dialog and the name shown in the settings row agree.
 */
using static Thousandfold.Game.GameLanguage;

namespace Thousandfold;

/// <summary>The volumes and options, and the choice of language that opens from them.</summary>
static class SettingsWindow
{
    /// <summary>
    /// Shared by the volume, option and link rows, so that they line up whatever they hold.
    /// </summary>
    const float RowHeight = 214;

    /// <summary>Each language under its own name and in its own face, so that anyone can find theirs.</summary>
    static readonly (Game.GameLanguage Language, string Button, string Name, Action Choose)[] Flags =
    [
        (English, "Flageng", "English", Setting.SetLanguage.English),
        (Korean, "FlagKorean", "한국어", Setting.SetLanguage.Korean),
        (Japanese, "FlagJapanese", "日本語", Setting.SetLanguage.Japanese),
        (Chinese, "FlagChinese", "简体中文", Setting.SetLanguage.Chinese),
        (Spanish, "FlagSpanish", "Español", Setting.SetLanguage.Spanish),
    ];

    /// <summary>
    /// Settings objects are created here, one for each row, and tied to that row. The panel to
    /// close is given as a function, so it is looked up when needed and need not exist yet while
    /// the window is being built.
    /// </summary>
    public static SceneObject Build() =>
        Window("Setting Popup", Heading("SettingTitleText").Says("설정"),
            CloseButton("SettingCloseButton").Runs(new CloseGameObj(() => [Objects.settingPopUp]), close => close.OnClick()),
            Stack("SettingRows", 22,
                Volume("MusicSlider", new MusicSetting(), Title("musical-notes", "Text_Bgm", "배경음")),
                Volume("SoundSlider", new SoundSetting(), Title("speaker", "Text_Sfx", "효과음")),
                Gap(),
                Option("FontSizeUpToggle", new Setting.BlessingFontSizeUp(), Title("magnifying-glass", "Text_FontSizeUp", "축복선택폰트크기업")),
                Option("LowDealToggle", new Setting.DoNotRenderLowDeal(), Title("sight-disabled", "Text_DoNotRenderLowDeal", "낮은딜표시안함")),
                Option("ShakeScreenToggle", new Setting.ShakeScreen(), Title("quake-stomp", "Text_ShakeScreen", "화면흔들림효과")),
                Option("FrameRateToggle", new Setting.SetFPS(), Title("speedometer", "Text_60FrameMode", "프레임설정")),
                Gap(),
                Link("LanguageButton", Title("world", "Text_Language", "언어설정")).OnClick(() => PopUp(Objects.settingLanguageObject))
                    .With(Text("LanguageNameText", 48, Align.End).Says(CurrentLanguageName).Right(130, 400).Tinted(Theme.Gold)),
                Link("SupportButton", Title("life-buoy", "Text_Support", "지원버튼")).OnClick(SupportWindow.Open))
                .FillX(48, 48).Top(HeaderHeight + 60, 0),
            Text("CreditText", 34).Says("제작도움").FillX(70, 70).Bottom(70, 170).Tinted(Theme.Quiet))
            .With(new ObjectInformation());

    /// <summary>
    /// Makes one row for each entry of Flags, in the table's order, so a language added there
    /// appears here too.
    /// </summary>
    public static SceneObject Languages() =>
        Dialog("LanguageSetting", 1100, 1100,
            Group("ChooseYourLanguageText", Heading(size: 58).Says("언어를선택해주세요")).FillX(150, 150).Top(24, 130),
            Stack("LanguageFlags", 24, [.. Flags.Select(flag => Flag(flag.Language, flag.Button, flag.Name, flag.Choose))])
                .FillX(70, 70).Top(190, 0),
            CloseButton("LanguageCloseButton", () => Dismiss(Objects.settingLanguageObject)));

    /// <summary>
    /// Handed to the label as a function, so the name is not fixed when the window is built. Every
    /// game language needs an entry in Flags: without one, Find gives a default tuple whose Name is
    /// null.
    /// </summary>
    static string CurrentLanguageName() => Array.Find(Flags, flag => flag.Language == Game.gameLanguage).Name;

    /// <summary>
    /// The icon spans 44 to 144 from the left and the text starts at 184, which leaves 40 between
    /// them. The caller sets how wide the whole title is.
    /// </summary>
    static SceneObject Title(string shape, string name, string key) =>
        Group("Subject", Icon(shape).Left(44, 100).CenterY(100), Text(name, 52, Align.Start).Says(key).FillX(184, 0));

    /// <summary>
    /// An empty member of the stack, which sets the volumes, the options and the links apart.
    /// </summary>
    static SceneObject Gap() => Group("Gap").High(24);

    static SceneObject Volume(string name, VolumeSetting setting, SceneObject title) =>
        Plate($"{name}Row", Surface.Card, title.Left(0, 640), SliderBar(name).With(setting).Right(70, 600).CenterY(130)).High(RowHeight);

    /// <summary>
    /// Both switch pictures lie in the same spot, with the "on" one in front. They reach 50 + 130 =
    /// 180 in from the right, and the title stops at 220, so a long text stays 40 clear of them.
    /// </summary>
    static SceneObject Option(string name, Setting setting, SceneObject title) =>
        Plate(name, Surface.Card, SwitchOff().Right(50, 130), SwitchOn().Right(50, 130), title.FillX(0, 220))
            .High(RowHeight).Runs(setting, option => option.OnClick());

    /// <summary>
    /// Has no action of its own, so the caller must add one with OnClick. The title stops 540 from
    /// the right to leave room for a value: the language name spans 130 to 530 there, beside the
    /// arrow at 40 to 116.
    /// </summary>
    static SceneObject Link(string name, SceneObject title) =>
        BareButton(name, Tone.Plain, null, title.FillX(0, 540), Sign(Mark.Right).Right(40, 76).CenterY(76).Tinted(Theme.Gold)).High(RowHeight);

    /// <summary>
    /// The font is chosen by the row's own language, not the current one, because the current font
    /// may lack the letters of another script.
    /// </summary>
    static SceneObject Flag(Game.GameLanguage language, string button, string name, Action choose) =>
        BareButton(button, Tone.Plain, choose,
            Text("Name", 58).Reads(name).With<Label>(label => label.Font = Game.FontOf(language)),
            Sign(Mark.Check).Right(44, 80).CenterY(80).Tinted(Theme.Rare)).High(150).With(new Setting.SetLanguage(language));
}
