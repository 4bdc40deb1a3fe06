namespace Thousandfold;

partial class Objects
{
    /// <summary>The name of an item that is worn.</summary>
    public static readonly Color equippedColor = Color.Hex(0x5e915c);

    public static SceneObject equipWindow = null!;
    public static Label presetNameText = null!;
    public static Label playerMoneyText = null!;
    public static SceneObject equipSlots = null!;
    public static SceneObject glowEquipGroupObject = null!;
    public static Label inventoryCountText = null!;
    public static SceneObject sortCancelButton = null!;
    public static SceneObject invenExpansionButton = null!;
    public static Label invenExpandCostText = null!;
    public static SceneObject inventoryObj = null!;
    public static SceneObject inventoryCells = null!;
    public static SceneObject discoverEquipButton = null!;
    public static SceneObject batchDestructionButton = null!;
    public static SceneObject nextLevelBatchDestructionButton = null!;

    public static SceneObject itemInfoWindow = null!;
    public static SceneObject equipItemInfoWindow = null!;
    public static SceneObject itemLockButton = null!;
    public static SceneObject equipButton = null!;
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
        itemCard = FindItemCard(itemInfoWindow, "Item", "ItemInfo");
        equipItemCard = FindItemCard(equipItemInfoWindow, "Equip", "EquipItemInfo");

        sortCancelButton.Hide();
        EquipWindow.Dump.SetConsent(false);
    }

    static ItemCard FindItemCard(SceneObject window, string prefix, string infoName)
    {
        var card = window.Attach(new ItemCard
        {
            OpenPosition = Find($"{infoName}Position"),
            NameText = Find<Label>($"{prefix}NameText"),
            NameField = Find<TextField>($"{prefix}NameInputField"),
            Icon = Find<Image>($"{prefix}Icon"),
            GradeText = Find<Label>($"{prefix}GradeText"),
            InfoText = Find<Label>(infoName),
        });
        card.SetRenaming(false);
        return card;
    }
}
