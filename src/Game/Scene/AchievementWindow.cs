/*
 * Lays out the achievement window once: a title, the crystal count and the hide button stay put,
 * and a scrolling list fills the rest. The list starts empty, and Category, Note, DecoBar and Row
 * are registered as templates for its entries. Clicks go to handler objects attached here, so this
 * class keeps no state.
 */
namespace Thousandfold;

/// <summary>The crystals in hand over the long list of achievements, and the templates that the list is built from.</summary>
static class AchievementWindow
{
    /// <summary>
    /// Shared by the crystal plate, the hide button and the list, which keeps their outer edges in
    /// line.
    /// </summary>
    const float Margin = 32;

    /// <summary>
    /// The crystal plate and the hide button share a middle line at 246: 198 + 96 / 2 and 192 + 108
    /// / 2. The list starts at 324, clear of the button's lower edge at 300. The close handler gets
    /// a lambda, so the window's field is read when needed and may still be unset during the build.
    /// </summary>
    public static SceneObject Build() =>
        Window("AchievementWindow",
            Heading("AchievementWindowTitleText").Says("도전과제"),
            CloseButton("AchievementWindowClose").Runs(new CloseGameObj(() => [Objects.achievementWindow]), close => close.OnClick()),
            Plate("AchievementCrystals", Surface.Pill,
                CrystalIcon().Left(24, 64).CenterY(64),
                Text("AchievementCrystalText", 50, Align.End).FillX(96, 34)).At(Margin, 198, 420, 96),
            Button("HideCompleteAchieveButton", Tone.Plain, "완료업적숨기기", HideCompleteAchievement.OnClick, "HideCompleteAchieveButtonText")
                .OnClick(SoundManager.Click).Right(Margin, 480).Top(192, 108),
            Scroll("AchievementView", Stack("AchievementView-VerticalObject", 12)).FillX(Margin, Margin).FillY(324, 24),
            SceneObject.Template(Category),
            SceneObject.Template(Note),
            SceneObject.Template(DecoBar),
            SceneObject.Template(Row)).With(new ObjectInformation());

    static SceneObject Category() =>
        Group("AchievementCategory",
            Heading("Text", 58, Align.Start).FillX(12, 12).FillY(16, 14),
            Block("Line", Theme.Trim).Bottom(6, 4)).High(116);

    static SceneObject Note() =>
        Group("AchievementNote",
            Text("Text", 40, Align.Start).FillX(96, 12).Tinted(Theme.Quiet),
            Sign(Mark.Info).Left(24, 52).CenterY(52).Tinted(Theme.Gold)).High(84);

    /// <summary>
    /// The gem is an 18 by 18 square turned by 45 degrees, which makes a diamond in the middle of
    /// the line.
    /// </summary>
    static SceneObject DecoBar() =>
        Group("AchievementDecoBar",
            Block("Line", Theme.Trim).FillX(160, 160).CenterY(3),
            Block("Gem", Theme.Gold).Centered(18, 18).Turned(45)).High(56);

    /// <summary>
    /// Distances count from the right edge. The claim button covers 74 to 270 and the ad button 354
    /// to 554, so the text stops at 570. The check mark's middle, 134 + 38, equals the claim
    /// button's, 74 + 98, so it sits in the same spot. It and the ad button start hidden.
    /// </summary>
    static SceneObject Row() =>
        Plate("AchievementObject", Surface.Row,
            Text("AchievementText", 42, Align.Start).FillX(30, 570).FillY(6, 6),
            ClaimButton().Right(74, 196).CenterY(80),
            BareButton("ClaimAdButton", Tone.Primary, null,
                Sign(Mark.Play).Left(14, 68).CenterY(68).Tinted(Theme.Ink),
                Text("Text", 52).Reads("×2").FillX(76, 18).Tinted(Theme.Ink))
                .Right(354, 200).CenterY(104).Runs(new GetAchievementRewardViewAd(), ad => ad.OnClick()).Hidden(),
            Sign(Mark.Check).Right(134, 76).CenterY(76).Tinted(Theme.Rare).Hidden()).High(148);

    /// <summary>Its own picture shows as a rim. The rim and the dot turn red when there is something to claim.</summary>
    static SceneObject ClaimButton() =>
        Plate("ClaimButton", Surface.Knob,
            Plate("Reward", Surface.Pill, Text("RewardText", 42).FillX(64, 20), CrystalIcon().Left(20, 44).CenterY(44)).Fill(4),
            Plate("Dot", Surface.Knob).At(2, 0, 18, 18),
            Text("DoubleMark", 32).Reads("×2").Right(-12, 56).Top(-18, 46).Tinted(Theme.Hyper).Outlined())
            .Runs(new Achievement(), achievement => achievement.OnClick());
}
