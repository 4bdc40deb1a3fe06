/*
 * Keeps the references to the equipment window, its grid and slots, and the two item windows.
 * FindEquipment fills them by scene name, then builds an ItemCard on each item window out of the
 * labels and icons just found, and last sets the starting state of the buttons. Other code reaches
 * parts of these objects by child number, so the order of children in the scene matters as much as
 * the names.
 */
namespace Thousandfold;

partial class Objects
{
    /// <summary>The name of an item that is worn.</summary>
    public static readonly Color equippedColor = Color.Hex(0x5e915c);

    public static SceneObject equipWindow = null!;
    public static Label presetNameText = null!;
    public static Label playerMoneyText = null!;
    /// <summary>
    /// Indexed by the number of the slot, as is the glow group below. In each slot, child 0 is the
    /// icon, 1 the bar that fills during a hold and 2 the grade colour.
    /// </summary>
    public static SceneObject equipSlots = null!;
    public static SceneObject glowEquipGroupObject = null!;
    public static Label inventoryCountText = null!;
    public static SceneObject sortCancelButton = null!;
    public static SceneObject invenExpansionButton = null!;
    public static Label invenExpandCostText = null!;
    /// <summary>
    /// Child 0 is the template that tiles are copied from, so real tiles start at child 1.
    /// </summary>
    public static SceneObject inventoryObj = null!;
    public static SceneObject inventoryCells = null!;
    public static SceneObject discoverEquipButton = null!;
    public static SceneObject batchDestructionButton = null!;
    public static SceneObject nextLevelBatchDestructionButton = null!;

    public static SceneObject itemInfoWindow = null!;
    public static SceneObject equipItemInfoWindow = null!;
    /// <summary>
    /// Child 0 shows while the item is locked, child 1 while it is not.
    /// </summary>
    public static SceneObject itemLockButton = null!;
    public static SceneObject equipButton = null!;
    public static Label itemNameText = null!, equipNameText = null!;
    public static Image itemIcon = null!, equipIcon = null!;
    public static Label itemInfoText = null!, equipItemInfoText = null!;
    public static ItemCard itemCard = null!;
    public static ItemCard equipItemCard = null!;

    static void FindEquipment()
    {
        equipWindow = Find("EquipWindow");
        presetNameText = Find<Label>("PresetName");
        playerMoneyText = Find<Label>("PlayerMoneyText");
        equipSlots = Find("Equiping Horizontal");
        glowEquipGroupObject = Find("GlowEquipGroup");
        inventoryCountText = Find<Label>("InvenCountText");
        sortCancelButton = Find("SortCancel");
        invenExpansionButton = Find("InvenExpansionButton");
        invenExpandCostText = Find<Label>("ExpandCostText");
        inventoryObj = Find("Inventory");
        inventoryCells = Find("InventoryCells");
        discoverEquipButton = Find("DiscoverEquipButton");
        batchDestructionButton = Find("BatchDestructionButton");
        nextLevelBatchDestructionButton = Find("BatchDestructionLevelUpButton");

        itemInfoWindow = Find("ItemInfoWindow");
        equipItemInfoWindow = Find("EquipItemInfoWindow");
        itemLockButton = Find("LockButton_Item");
        equipButton = Find("Equip_Button");
        (itemNameText, equipNameText) = (Find<Label>("ItemNameText"), Find<Label>("EquipNameText"));
        (itemIcon, equipIcon) = (Find<Image>("ItemIcon"), Find<Image>("EquipIcon"));
        (itemInfoText, equipItemInfoText) = (Find<Label>("ItemInfo"), Find<Label>("EquipItemInfo"));
        // The cards take the labels and icons as arguments, so those must be found first.
        itemCard = AttachItemCard(itemInfoWindow, "Item", itemNameText, itemIcon, itemInfoText);
        equipItemCard = AttachItemCard(equipItemInfoWindow, "Equip", equipNameText, equipIcon, equipItemInfoText);

        sortCancelButton.Hide();
        // Needs both batch buttons found, since it hides them until the player has agreed to
        // dismantling.
        EquipWindow.Dump.SetConsent(false);
    }

    /// <summary>
    /// Finds the rest of a card by pattern: the prefix "Equip" leads to "EquipNameInputField" and
    /// "EquipGradeText", while the open position is named after the info label's object with
    /// "Position" added.
    /// </summary>
    static ItemCard AttachItemCard(SceneObject window, string prefix, Label name, Image icon, Label info)
    {
        var card = window.Attach(new ItemCard
        {
            OpenPosition = Find($"{info.Owner.Name}Position"),
            NameText = name,
            NameField = Find<TextField>($"{prefix}NameInputField"),
            Icon = icon,
            GradeText = Find<Label>($"{prefix}GradeText"),
            InfoText = info,
        });
        // Starts with the name showing and the text field hidden, which the rename button reads as
        // not yet editing.
        card.SetRenaming(false);
        return card;
    }
}
