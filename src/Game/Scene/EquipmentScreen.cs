/*
 * Builds the equipment window and stacks the item windows and the draw window after it. The slots,
 * their glows and their names are three separate rows made by SlotRow from the same slot list, so
 * they line up by slot number. The bag does likewise with two grids, empty cells below and item
 * tiles above. Counter and PartIcon are shared with the draw window.
 */
using static Thousandfold.EquipWindow;

namespace Thousandfold;

/// <summary>The equipment window: a preset's seven slots above the bag. The item windows and the draw window lie in front of it.</summary>
static class EquipmentScreen
{
    const float Margin = 28;
    const float SlotGap = 12;
    /// <summary>
    /// Seven slots have six gaps between them and a margin at each end. A stage 1440 wide would
    /// give (1440 - 56 - 72) / 7, about 187.4.
    /// </summary>
    const float SlotSize = (Stage.Width - 2 * Margin - 6 * SlotGap) / 7;

    public static SceneObject Build() => Group("Equipment", BagWindow(), ItemWindows.Build(), EquipDrawScreen.Build());

    /// <summary>
    /// Places the icon itself, from 22 to 82, so any position the caller gave it is replaced; the
    /// text starts at 92.
    /// </summary>
    public static SceneObject Counter(SceneObject icon, string textName) =>
        Plate("Counter", Surface.Pill, icon.Left(22, 60).CenterY(60), Text(textName, 46, Align.End).FillX(92, 30).OneLine());

    public static SceneObject PartIcon(string name, Equip.EquipType part = Equip.EquipType.None) =>
        Picture(name, ItemLook.PartPicture(part)).With<Image>(image => image.KeepsAspect = true);

    /// <summary>
    /// The glow row has the same top and height as the slot row, so each glow lies exactly over its
    /// slot. It starts hidden. The scroll's bottom inset of 200 clears the foot, which reaches up
    /// to 28 + 148 = 176.
    /// </summary>
    static SceneObject BagWindow() =>
        Window("EquipWindow",
            Heading("EquipWindowTitleText").Says("장비"),
            CloseButton("EquipWindow_Close").Runs(new CloseGameObj(OpenWindows), close => close.OnClick()),
            PresetBar().Left(Margin, 760).Top(194, 108),
            Counter(GoldIcon(), "PlayerMoneyText").Right(Margin, 440).Top(203, 90),
            SlotRow("Equiping Horizontal", Slot).Top(326, SlotSize),
            SlotRow("GlowEquipGroup", _ => Plate("SlotGlow", Surface.Glow).Tinted(Theme.Gold.WithAlpha(0.35f)).Hidden()).Top(326, SlotSize),
            SlotRow("SlotNames", SlotName).Top(328 + SlotSize, 50),
            BagBar().FillX(Margin, Margin).Top(582, 100),
            Scroll("InventoryScroll", Bag()).FillX(Margin, Margin).FillY(704, 200),
            Foot().FillX(Margin, Margin).Bottom(28, 148)).With(new ObjectInformation());

    /// <summary>
    /// Picks the windows to close with the bag, leaving out those that are not activated. It is
    /// passed as a method, so the state is read when the close button's script asks, not while the
    /// window is being built.
    /// </summary>
    static SceneObject[] OpenWindows() =>
        Array.FindAll(
            [Objects.equipWindow, Objects.itemInfoWindow, Objects.equipItemInfoWindow],
            window => window.Get<ObjectInformation>().isActivated);

    /// <summary>
    /// A tap on the preset's name steps forward, just like the right arrow.
    /// </summary>
    static SceneObject PresetBar() =>
        Group("PresetBar",
            SignButton("PrevPresetButton", Mark.Left, Preset.PrevClick).Left(0, 124),
            Plate("EquipPresetButton", Surface.Inset, Text("PresetName", 52).Says(SetInven.PresetLabel).Fill(16, 4))
                .FillX(138, 138).OnClick(Preset.NextClick),
            SignButton("NextPresetButton", Mark.Right, Preset.NextClick).Right(0, 124));

    // Placed by hand, since a row would close the gaps of hidden glows.
    static SceneObject SlotRow(string name, Func<PlayerData.Slot, SceneObject> build) =>
        Group(name, [.. PlayerData.Slots.Select(slot => build(slot).Left(Margin + (int)slot * (SlotSize + SlotGap), SlotSize))]);

    static SceneObject Slot(PlayerData.Slot slot)
    {
        // The two rings are named by hand, left for Ring0 and right for Ring1; any other slot
        // takes its enum name plus "Button", so renaming an enum member renames its object.
        var name = slot switch
        {
            PlayerData.Slot.Ring0 => "LeftRingButton",
            PlayerData.Slot.Ring1 => "RightRingButton",
            _ => $"{slot}Button",
        };
        return Plate(name, Surface.Slot, PartIcon("Icon").Fill(26), HoldBar(), Plate("Grade", Surface.Frame))
            .Runs(new SlotButton(slot), button => button.OnClick());
    }

    /// <summary>
    /// The word comes from the part that the slot holds, not from the slot itself.
    /// </summary>
    static SceneObject SlotName(PlayerData.Slot slot) =>
        Text("SlotName", 34).Says(() => Language.RenderEquipLanguage(PlayerData.PartOf(slot))).Tinted(Theme.Quiet).OneLine();

    /// <summary>
    /// The filter hint and SortCancel share one stretch: the hint is inset by 350 and 490, the
    /// button by 330 and 470. The button therefore covers the hint whenever it shows.
    /// </summary>
    static SceneObject BagBar() =>
        Group("BagBar",
            Icon("swap-bag").Left(4, 68).CenterY(68),
            Text("InvenCountText", 48, Align.Start).Left(86, 240).OneLine(),
            Caption("장비필터안내", 34).FillX(350, 490).Tinted(Theme.Quiet),
            Button("SortCancel", Tone.Good, "모두 보기", SortCancel.OnClick).FillX(330, 470),
            BareButton("InvenExpansionButton", Tone.Plain, ExpansionInven.OnClick,
                Caption("확장", 44).FillX(16, 210),
                GoldIcon().Right(150, 52).CenterY(52),
                Text("ExpandCostText", 44, Align.Start).Right(10, 130).Tinted(Theme.Gold)).Right(0, 440));

    /// <summary>
    /// One cell is made for each place up to MaxMaxInven, while the tiles come from a single
    /// template.
    /// </summary>
    static SceneObject Bag() =>
        Group("Bag",
            BagGrid("InventoryCells", [.. Enumerable.Range(0, ExpansionInven.MaxMaxInven).Select(_ => Plate("Cell", Surface.Row).Faded(0.3f))]),
            BagGrid("Inventory", SceneObject.Template(Tile).Hidden())).High(0);

    /// <summary>
    /// Both grids go through here so that columns, height and gap agree; otherwise the tiles would
    /// drift off their cells.
    /// </summary>
    static SceneObject BagGrid(string name, params ReadOnlySpan<SceneObject> cells) => Tiles(name, 6, 220, 12, cells);

    static SceneObject Tile() =>
        Plate("InventoryItem", Surface.Card,
            PartIcon("Icon").Fill(36),
            Sign(Mark.Check, "WornBadge").At(10, 10, 60, 60).Tinted(Theme.Rare),
            Plate("NewBadge", Surface.Knob).Right(16, 34).Top(16, 34).Tinted(Color.Hex(0xff4058)),
            Icon("padlock", name: "LockBadge").Left(12, 54).Bottom(14, 54),
            Plate("Grade", Surface.Frame),
            Text("Level", 38, Align.End).Right(18, 80).Bottom(8, 54).Tinted(Theme.Gold).Outlined(4))
            .Runs(new EquipInfo(), tile => tile.OnClick());

    /// <summary>
    /// The widths and two gaps add up to 360 + 510 + 486 + 28 = 1384. The first two buttons get no
    /// words here.
    /// </summary>
    static SceneObject Foot() =>
        Group("EquipFoot",
            BareButton("BatchDestructionLevelUpButton", Tone.Plain, BatchDump.BatchLevelUp, Text("Text", 42).Fill(16, 6).OneLine()).Wide(360),
            BareButton("BatchDestructionButton", Tone.Danger, BatchDump.BatchDumpOnClick, Text("Text", 42).Fill(16, 6)).Wide(510),
            Button("DiscoverEquipButton", Tone.Primary, "장비뽑기", DiscoverEquip.Open).Wide(486)).With(new Row(14) { Gather = Align.Center });
}
