using static Thousandfold.Equip;

namespace Thousandfold.Tests;

/// <summary>Steps that the equipment tests share.</summary>
static class Bag
{
    public static List<Equip> Items => Game.player.inventory;

    /// <summary>The bag's indices in the order of the tiles on screen.</summary>
    public static IEnumerable<int> Tiles => Objects.inventoryObj.All<EquipWindow.EquipInfo>().Select(tile => tile.inventoryIndex);

    public static Equip Item(string name, EquipType part = EquipType.Weapon, int level = 1) => new() { name = name, equipType = part, level = level };

    /// <summary>Goes from the title into the equipment window, with these items in the bag.</summary>
    public static void OpenBag(this Driver game, params Equip[] items)
    {
        game.Lobby();
        Items.AddRange(items);
        EquipWindow.SetInven.Set();
        game.Slide("EquipButton");
    }

    /// <summary>Taps a button that moves a window, and waits for the window.</summary>
    public static void Slide(this Driver game, string button)
    {
        game.Tap(button);
        game.Wait(LoadUIFx.Duration);
    }

    public static void OpenItem(this Driver game, int index) => game.Slide($"Inventory/{Tiles.ToList().IndexOf(index) + 1}");

    public static void Wear(this Driver game, int index)
    {
        game.OpenItem(index);
        game.Tap("Equip_Button");
    }

    public static void AllowDismantling(this Driver game)
    {
        game.Hold(2.6, "DumpButton");
        game.Wait(0.3);
    }

    public static void TapTimes(this Driver game, int times, string button)
    {
        for (var i = 0; i < times; i++)
        {
            game.Tap(button);
        }
    }

    public static void AssertSaid(string key) => Assert.Equal(Language.RenderString(key), Objects.messageTextObj.Text);
}
