namespace Thousandfold;

/// <summary>The four cards that slide in after a won floor, and what goes with them.</summary>
static class BlessingWindow
{
    const float Top = 790;
    const float Height = 580;
    const float CardHeight = 380;

    public static SceneObject Build() =>
        Group("BlessingLayer",
            Marker("Blessing Position", Stage.Width / 2, Top + Height / 2),
            Group("Blessing",
                Across("BlessCards", 14,
                    Card("Bless1", "bless1Text", card => card.OnClick1()),
                    Card("Bless2", "bless2Text", card => card.OnClick2()),
                    Card("Bless3", "bless3Text", card => card.OnClick3()),
                    Card("Bless4", "bless4Text", card => card.OnClick4())).FillX(23, 23).Top(0, CardHeight),
                Button("NotSelect", Tone.Plain, "선택하지않음").Left(60, 400).Bottom(20, 124).With(HoldBar())
                    .Runs(new SelectBlessing(), skip => skip.NotSelect()))
                .Top(Top, Height).Shifted(Stage.Width + 40, 0).With(new ObjectInformation()),
            // LINK(boss): the card's child 3 is the reroll button
            Group("SuperHyperBless",
                Card("SuperHyperBlessButton", "superHyperBlessText", card => card.OnClickSuperHyperBless())
                    .CenterX(480).Top(0, CardHeight))
                .Top(Top, Height).With(new ObjectInformation()),
            Plate("ChooseYourBless", Surface.Panel, Caption("축복선택하세요", 50).Fill(20, 6).Tinted(Theme.Gold))
                .CenterX(680).Top(Top - 150, 110).With(new MaskUI()),
            Marker("SuperHyperBlessPosition", Stage.Width * 1.5f + 40, Top + Height / 2),
            Fx("BlessUpgradeEffect"),
            Fx("BlessUpgradeEffect2"),
            Marker("Defer Position", Stage.Width - 112, Top + Height - 82),
            Defer().Right(50, 124).Top(Top + Height - 144, 124).Shifted(240, 0));

    /// <summary>Its children are the text, the holder of the skill icon and the hold bar.</summary>
    static SceneObject Card(string name, string textName, Action<SelectBlessing> take) =>
        Picture(name, "Image/Btn_Square02_f2",
            Text(textName, Objects.BlessingFontSize).FillX(18, 18).CenterY(291.8f, -3.85f),
            Group("CardIcon", Group("TypeIcon").With(new Image { KeepsAspect = true })).CenterX(104).Bottom(26, 104),
            HoldBar()).Runs(new SelectBlessing(), take);

    static SceneObject Defer() =>
        RoundButton("Defer", Icon("semi-closed-eye")).With(Icon("poker-hand").Fill(22).Hidden())
            .With(new ObjectInformation()).Runs(new DeferButton(), defer => defer.OnClick());
}
