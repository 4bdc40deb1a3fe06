/*
 * Builds the layer on which a won floor offers its blessings: the row of four cards, the hyper and
 * super hyper screens, and the button that puts the choice off. The row and the defer button start
 * shifted off to the right, and markers record where they come to rest. Each card carries its own
 * SelectBlessing handler, and other code reaches the parts by name or child number, so both are
 * part of the contract.
 */
namespace Thousandfold;

/// <summary>The four cards that slide in after a won floor, and what goes with them.</summary>
static class BlessingWindow
{
    /// <summary>
    /// Top and Height place both the card row and its resting marker, at 790 + 290 = 1080, so a
    /// change moves the two together. The defer button hangs on them too: its middle is 144 - 62 =
    /// 82 above the lower edge, just where its marker stands.
    /// </summary>
    const float Top = 790;
    const float Height = 580;
    /// <summary>
    /// Of the row's 580, the cards take 380. The skip button begins at 580 - 20 - 124 = 436, which
    /// leaves a gap of 56 below them.
    /// </summary>
    const float CardHeight = 380;

    public static SceneObject Build() =>
        Group("BlessingLayer",
            Plate("ChooseYourBless", Surface.Panel, Caption("축복선택하세요", 50).Fill(20, 6).Tinted(Theme.Gold))
                .CenterX(680).Top(Top - 150, 110).With(new MaskUI()),
            BossScreens.Doors(),
            HyperPanel.Build(),
            HyperPanel.DeferPlace("HyperChoose DeferPosition"),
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
            SuperHyper(),
            HyperPanel.DeferPlace("SuperHyperBlessPosition"),
            Fx("BlessUpgradeEffect"),
            Fx("BlessUpgradeEffect2"),
            Marker("Defer Position", Stage.Width - 112, Top + Height - 82),
            Defer().Right(50, 124).Top(Top + Height - 144, 124).Shifted(240, 0));

    /// <summary>Child 0 is the card, and the card's child 3 the reroll button.</summary>
    static SceneObject SuperHyper()
    {
        // Placed 130 below the card's lower edge, yet still its child, so it moves and scales with
        // the card.
        var reroll = Button("NextSuperHyperButton", Tone.Plain).CenterX(320).Bottom(-130, 86).With(HoldBar())
            .Runs(new SelectBlessing(), button => button.ReselectSuperHyperBless());
        reroll[0].Says(SelectBlessing.RerollLabel).With<Label>(label => label.FontSize = 36);
        // Card gives three children, 0 to 2, so the reroll button added here becomes child 3.
        // Anything put in before it would shift that number.
        var card = Card("SuperHyperBlessButton", "superHyperBlessText", take => take.OnClickSuperHyperBless(), "Btn_Square02_legendery")
            .Centered(440, CardHeight, y: 60).With(reroll);
        // Enlarges the 440 by 380 card to 748 by 646, with its text and reroll button along with
        // it.
        card.Scale = 1.7f;
        var screen = Picture("SuperHyperBless", "Image/hyperBack", card, HyperPanel.Title("하이퍼극단선택"), Ambience("HyperMotes"));
        // Waits until the screen is put together, so that it reaches the graphics of the card and
        // the title too.
        foreach (var graphic in screen.All<Graphic>())
        {
            graphic.Owner.Bolder();
        }

        return screen.Top(0, HyperPanel.Height).Solid().With(new ObjectInformation());
    }

    /// <summary>Its children are the text, the holder of the skill icon and the hold bar.</summary>
    static SceneObject Card(string name, string textName, Action<SelectBlessing> take, string frame = "Btn_Square02_f2") =>
        Picture(name, $"Image/{frame}",
            Text(textName, Objects.BlessingFontSize).FillX(18, 18).CenterY(291.8f, -3.85f),
            Group("CardIcon", Group("TypeIcon").With(new Image { KeepsAspect = true })).CenterX(104).Bottom(26, 104),
            HoldBar()).Runs(new SelectBlessing(), take);

    static SceneObject Defer() =>
        RoundButton("Defer", Icon("semi-closed-eye")).With(Icon("poker-hand").Fill(22).Hidden())
            .With(new ObjectInformation()).Runs(new DeferButton(), defer => defer.OnClick());
}
