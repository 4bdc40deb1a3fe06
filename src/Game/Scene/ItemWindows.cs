/*
 * Builds two item cards as object trees, one for an item in the bag and one for a worn item. Both
 * go through one shared builder, which forms object names from the prefix and info name, parks the
 * card beyond the right edge and adds a marker at its place on the screen. Each caller supplies
 * its own top, rename action and row of buttons.
 */
using static Thousandfold.EquipWindow;

namespace Thousandfold;

/// <summary>The two windows that show an item. The worn one opens above the one from the bag, so that the two can be compared.</summary>
static class ItemWindows
{
    const float Top = 696;
    /// <summary>
    /// The worn card spans 696 to 696 + 836 = 1532, where the bag card starts, so changing the
    /// height moves the bag card too.
    /// </summary>
    const float Height = 836;
    const float ButtonHeight = 128;

    public static SceneObject Build() => Group("ItemWindows", BagItem(), WornItem());

    /// <summary>
    /// The button offsets depend on each other: the lock spans 302 to 430 and the next button
    /// starts at 444, so widening one means moving those after it.
    /// </summary>
    static SceneObject BagItem() =>
        Card("Item", "ItemInfo", top: Top + Height, ModifyItemName.OnClick,
            SignButton("LeftItemButton", Mark.Left, EquipInfo.LeftClick).Left(0, ButtonHeight),
            ColorButton("ChangeColorButton").Left(160, ButtonHeight),
            BareButton("LockButton_Item", Tone.Plain, EquipWindow.Lock.InvenClick,
                Icon("padlock", name: "Locked").Fill(24),
                Icon("padlock-open", Hue.White, "Unlocked").Fill(24).Faded(0.7f)).Left(302, ButtonHeight),
            BareButton("DumpButton", Tone.Danger, Dump.OnClick, HoldBar(), Caption("장비분해버튼").Fill(18, 6)).Left(444, 330).With(new Dump()),
            Button("Equip_Button", Tone.Good, "착용", Dress.OnClick).FillX(788, 160),
            SignButton("RightItemButton", Mark.Right, EquipInfo.RightClick).Right(0, ButtonHeight));

    static SceneObject WornItem() =>
        Card("Equip", "EquipItemInfo", top: Top, ModifyItemName.EquipItemClick,
            SignButton("LeftEquipButton", Mark.Left, SlotButton.LeftClick).Left(0, ButtonHeight),
            ColorButton("ChangeEquipColorButton").Left(160, ButtonHeight),
            Button("UnEquip_Button", Tone.Plain, "해제", Dress.UnEquip).FillX(302, 160),
            SignButton("RightEquipButton", Mark.Right, SlotButton.RightClick).Right(0, ButtonHeight));

    /// <summary>A window that waits just right of the screen, and the marker to which it slides.</summary>
    static SceneObject Card(string prefix, string infoName, float top, Action rename, params ReadOnlySpan<SceneObject> buttons)
    {
        var window = Plate($"{infoName}Window", Surface.Panel).FillX(16, 16).Top(top, Height).Shifted(Stage.Width + 40, 0);
        window.Solid().With(new ObjectInformation()).With(
            NameBar(prefix, rename).FillX(36, 160).Top(26, 108),
            CloseButton($"{infoName}Window_Close").Runs(new CloseGameObj(() => [window]), close => close.OnClick()).Right(30, 108).Top(26, 108),
            Plate("Grade", Surface.Frame, Tagging(EquipmentScreen.PartIcon($"{prefix}Icon")).Fill(40)).At(36, 170, 340, 340),
            Text($"{prefix}GradeText", 48).At(36, 524, 340, 80),
            Text(infoName, 46, Align.Start).FillX(420, 36).Top(160, 506).With<Label>(label => label.VerticalAlign = Align.Start),
            Group("Buttons", buttons).FillX(36, 36).Bottom(32, ButtonHeight));
        // The marker is the window's sibling, not its child, so it stays put when the window
        // moves. It holds the card's middle: 696 + 418 = 1114 for the worn one.
        return Group($"{infoName}Place", Marker($"{infoName}Position", Stage.Width / 2, top + Height / 2), window);
    }

    /// <summary>
    /// The name plate, the submitted field and the quill button share one action, so rename runs
    /// whichever of them is used.
    /// </summary>
    static SceneObject NameBar(string prefix, Action rename) =>
        Group("NameBar",
            Plate($"Modify{prefix}NameButton2", Surface.Inset, Text($"{prefix}NameText", 56, Align.Start).Fill(26, 4).Verbatim())
                .FillX(0, 124).OnClick(rename),
            Field($"{prefix}NameInputField", maxLength: 40).FillX(0, 124).With<TextField>(field => field.Submitted += rename),
            RoundButton($"Modify{prefix}NameButton", Icon("quill-ink"), rename).Right(0, 108));

    static SceneObject ColorButton(string name) => Tagging(BareButton(name, Tone.Plain, null, Icon("palette", Hue.White).Fill(24)));

    /// <summary>
    /// Each object gets its own ChangeColor. OnClick reuses the button that a ColorButton has, and
    /// makes the grade icon into one.
    /// </summary>
    static SceneObject Tagging(SceneObject obj) => obj.Runs(new ChangeColor(), tag => tag.OnClick());
}
