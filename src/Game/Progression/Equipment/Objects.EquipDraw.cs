/*
 * Keeps the references to the parts of the window where equipment is drawn. They are null until
 * FindEquipDraw has looked each one up by its name in the scene, so nothing may use them before
 * that.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject discoverEquipWindow = null!;
    /// <summary>
    /// SetInven.RenderMoneyAndInventoryCount writes this and the count below, together with the
    /// count in the equipment window.
    /// </summary>
    public static Label discoverWindowMoneyText = null!;
    public static Label discoverInventoryCountText = null!;
    public static Label discoverEquipItemLevelText = null!;
    public static Label discoverAllEquipCostText = null!;
    public static Label discoverEquipCostText = null!;
    public static Image discoverEquipGlow = null!;
    public static Image discoverEquipIcon = null!;
    public static Label discoverEquipNameText = null!;
    public static Label discoverEquipGradeText = null!;
    public static Label discoverEquipInfoText = null!;
    public static SceneObject discoverPartsPreview = null!;

    /// <summary>
    /// The names must match the scene, and do not always follow the field: discoverEquipCostText
    /// comes from "DiscoverSingleEquipCost".
    /// </summary>
    static void FindEquipDraw()
    {
        discoverEquipWindow = Find("DiscoverEquip");
        discoverWindowMoneyText = Find<Label>("DiscoverNowMoney");
        discoverInventoryCountText = Find<Label>("DiscoverInvenCountText");
        discoverEquipItemLevelText = Find<Label>("itemLevel");
        discoverAllEquipCostText = Find<Label>("DiscoverAllEquipCost");
        discoverEquipCostText = Find<Label>("DiscoverSingleEquipCost");
        discoverEquipGlow = Find<Image>("DiscoverEquipGlow");
        discoverEquipIcon = Find<Image>("DiscoverEquipIcon");
        discoverEquipNameText = Find<Label>("DiscoverEquipName");
        discoverEquipGradeText = Find<Label>("DiscoverEquipGrade");
        discoverEquipInfoText = Find<Label>("DiscoverEquipInfo");
        discoverPartsPreview = Find("DiscoverPartsPreview");
    }
}
