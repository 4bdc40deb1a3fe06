/*
 * Lays out the window in which a new item is drawn and shown. Build creates one DiscoverEquip,
 * hands it to the random button and to the button of each part, and attaches it to the window, so
 * every purchase runs through the same instance. Showcase has the named, still empty places for
 * the result, and ChosenParts has the buttons that draw for a given part.
 */
using static Thousandfold.EquipmentScreen;

namespace Thousandfold;

/// <summary>The draw window: the new item above, the two ways to buy one below.</summary>
static class EquipDrawScreen
{
    public static SceneObject Build()
    {
        // Created before the tree, because the buttons inside capture it and the window takes it
        // as a component at the end.
        var draw = new DiscoverEquip();
        return Window("DiscoverEquip",
            Heading("DiscoverWindowTitleText").Says("장비획득"),
            CloseButton("DiscoverEquip_Close", OffTextEffect.OffDiscoverTextEffect)
                .Runs(new CloseGameObj(() => [Objects.discoverEquipWindow]), close => close.OnClick()),
            Counter(GoldIcon(), "DiscoverNowMoney").At(28, 203, 440, 90),
            Counter(Icon("swap-bag"), "DiscoverInvenCountText").At(486, 203, 360, 90),
            Button("DiscoverExplanationButton", Tone.Plain, "장뽑안내", DiscoverEquipExplanation.OnClick).Right(28, 420).Top(194, 108),
            Showcase().FillX(28, 28).Top(326, 1330),
            Text("itemLevel", 46).FillX(28, 28).Top(1672, 80).Tinted(Theme.Quiet),
            ChosenParts(draw).FillX(28, 28).Top(1770, 530),
            BareButton("DiscoverRandomButton", Tone.Primary, draw.OnClick,
                Caption("장비무작위뽑기", 60).FillX(30, 330).Tinted(Theme.Ink),
                GoldIcon().Right(236, 76).CenterY(76),
                Text("DiscoverAllEquipCost", 60, Align.Start).Right(20, 200).Tinted(Theme.Ink)).CenterX(960).Bottom(48, 168))
            .With(new ObjectInformation()).With(draw);
    }

    /// <summary>
    /// The icon starts as the picture for no part. The stats plate shows all parts at 0.2 opacity,
    /// with the text over the same area.
    /// </summary>
    static SceneObject Showcase() =>
        Plate("Showcase", Surface.Panel,
            Plate("DiscoverEquipGlow", Surface.Glow).CenterX(640).Top(10, 640),
            PartIcon("DiscoverEquipIcon").CenterX(360).Top(130, 360),
            Text("DiscoverEquipName", 64).FillX(40, 40).Top(540, 96).Verbatim(),
            Text("DiscoverEquipGrade", 50).FillX(40, 40).Top(630, 76),
            Plate("Stats", Surface.Inset,
                Across("DiscoverPartsPreview", 40, [.. Parts.Select(part => PartIcon("Part", part).Faded(0.2f))])
                    .FillX(110, 110).CenterY(130, 80),
                Text("DiscoverEquipInfo", 48).FillX(30, 30).FillY(34, 0))
                .FillX(40, 40).FillY(730, 40));

    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) drops the lowest one. None has to keep that place,
    /// or a real part would lose its button.
    /// </summary>
    static IEnumerable<Equip.EquipType> Parts => Enum.GetValues<Equip.EquipType>().Skip(1);

    /// <summary>
    /// The coin and the price share a centre line: 31 + 60 / 2 and 16 + 90 / 2 are both 61.
    /// </summary>
    static SceneObject ChosenParts(DiscoverEquip draw) =>
        Plate("ChosenParts", Surface.Card,
            Caption("장비부위선택", 48, Align.Start).FillX(36, 330).Top(16, 90).Tinted(Theme.Gold),
            GoldIcon().Right(200, 60).Top(31, 60),
            Text("DiscoverSingleEquipCost", 50, Align.Start).Right(20, 166).Top(16, 90).Tinted(Theme.Gold),
            Tiles("Parts", 3, 184, 16, [.. Parts.Select(part => PartButton(draw, part))])
                .FillX(24, 24).Top(120, 0));

    /// <summary>
    /// Each button captures its own part. The label is passed as a function, so its text is not
    /// fixed when the window is built.
    /// </summary>
    static SceneObject PartButton(DiscoverEquip draw, Equip.EquipType part) =>
        BareButton($"Discover{part}Button", Tone.Plain, () => draw.Draw(part),
            Text("Text").Says(() => Language.RenderEquipLanguage(part)).FillX(166, 14),
            PartIcon("Icon", part).Left(28, 128).CenterY(128));
}
