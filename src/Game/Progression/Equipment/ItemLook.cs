/*
 * Maps an item's part, colour tag and grade to the picture, tint and words that stand for them.
 * The grid, the slots and the item windows all draw through here, so a change shows in each of
 * them.
 */
using static Thousandfold.Equip;

namespace Thousandfold;

/// <summary>How an item looks wherever it is shown.</summary>
static class ItemLook
{
    public static string PartPicture(EquipType part) => part switch
    {
        EquipType.Weapon => "Image/icon sword",
        EquipType.Bracelet => "Image/icon bracelet",
        EquipType.Bracer => "Image/icon bracer",
        EquipType.Belt => "Image/icon belt",
        EquipType.Necklace => "Image/icon necklace",
        EquipType.Ring => "Image/icon ring",
        _ => "Image/UnequipIcon",
    };

    /// <summary>Shows the item's part in the colour of its tag; without an item, an empty slot.</summary>
    public static void Paint(Image icon, Equip? item)
    {
        // Without an item the part falls back to None, which has no arm in PartPicture and so gets
        // the unequipped picture, and the missing tag leaves it white.
        icon.Sprite = Resources.Load<Sprite>(PartPicture(item?.equipType ?? EquipType.None));
        icon.Color = item?.color switch
        {
            Colored.Red => new(1, 0, 0),
            Colored.Blue => new(0, 0, 1),
            Colored.Yellow => new(1, 0.92156863f, 0.015686275f),
            Colored.Cyan => new(0, 1, 1),
            Colored.Purple => new(1, 0, 1),
            _ => Color.White,
        };
    }

    /// <summary>
    /// A grade without an arm here and in GradeName passes for the legendary one.
    /// </summary>
    public static Color GradeColor(Grade grade) => grade switch
    {
        Grade.Normal => Theme.Normal,
        Grade.Rare => Theme.Rare,
        Grade.Hero => Theme.Hero,
        _ => Theme.Legendary,
    };

    public static string GradeName(Grade grade) => Language.RenderString(grade switch
    {
        Grade.Normal => "장비등급일반",
        Grade.Rare => "장비등급희귀",
        Grade.Hero => "장비등급영웅",
        _ => "장비등급전설",
    });
}
