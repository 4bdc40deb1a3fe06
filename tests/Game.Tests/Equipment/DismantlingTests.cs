/*
 * Tests how items leave the bag by the dismantle button and by the batch, and that slots stay on
 * their items while bag indices shift. The first three tests are fixed scripts built from Bag's
 * steps. The last plays random scripts and compares the game with a small model: Outfits reads the
 * slots as items, Dress applies the expected change to that reading, and Make performs the same
 * move on the real buttons.
 */
using CsCheck;
using static Thousandfold.Tests.Bag;

namespace Thousandfold.Tests;

public class DismantlingTests
{
    enum Move
    {
        Draw,
        Dress,
        ChangePreset,
        Dismantle,
        Batch,
    }

    [Fact]
    public void ConsentTakesALongHoldAndLastsOneVisit() => Launch.Play(game =>
    {
        game.OpenBag(Item("A"), Item("B"));
        game.OpenItem(0);
        // This hold is just too short and only brings up the hint. AllowDismantling holds for 2.6
        // seconds, which is enough, and the hold itself must not dismantle anything.
        game.Hold(2.4, "DumpButton");
        AssertSaid("장비파괴활성화안내");
        game.AllowDismantling();
        Assert.Equal(2, Items.Count);

        game.Slide("DumpButton");
        game.Slide("EquipWindow_Close");
        game.Slide("EquipButton");
        // With A gone, B has moved to index 0. Consent ended when the window closed, so the tap
        // that follows leaves B in the bag.
        game.OpenItem(0);
        game.Tap("DumpButton");
        Assert.Equal("B", Items.Single().name);
        Assert.False(game.Shown("BatchDestructionButton"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheButtonsOfAWindowThatSlidesAwayDoNothing(int dismantled) => Launch.Play(game =>
    {
        game.OpenBag(Item("A"), Item("B"));
        // Taken before dismantling, because the index of the remaining item may shift: if item 0
        // goes, item 1 becomes item 0.
        var kept = Items[1 - dismantled];
        game.OpenItem(dismantled);
        game.AllowDismantling();
        game.Tap("ModifyItemNameButton");
        game.Type("Late");
        game.Tap("DumpButton");

        // Click goes straight to each button while the window is still sliding away. None of them
        // may rename, lock, color, wear or dismantle the item that is left.
        foreach (var button in Objects.itemInfoWindow.All<Button>().ToList())
        {
            button.Click();
        }

        game.Wait(1);
        Assert.Equal([kept], Items);
        Assert.Equal((dismantled == 0 ? "B" : "A", false, Equip.Colored.None), (kept.name, kept.isLocked, kept.color));
        Assert.Empty(Game.player.WornItems());
        Assert.False(game.Shown("ItemInfoWindow"));
    });

    [Fact]
    public void LockedAndWornItemsSurviveTheButtonAndTheBatch() => Launch.Play(game =>
    {
        game.OpenBag(Item("Low", level: 29), Item("AtLimit", level: 30), Item("Locked", level: 5), Item("Worn", level: 5));
        game.Wear(3);
        // The item is now worn only in a preset that is not selected, and it must still count as
        // worn.
        game.Tap("NextPresetButton");
        game.AllowDismantling();
        game.Tap("DumpButton");
        AssertSaid("착용중인 아이템입니다.");
        game.OpenItem(2);
        game.Tap("LockButton_Item");
        game.Tap("DumpButton");
        AssertSaid("잠긴 물건입니다.");

        game.TapTimes(9, "BatchDestructionButton");
        game.TapTimes(7 + 2, "BatchDestructionLevelUpButton");
        Assert.Equal(("9 / 10", 4), (game.Text("Message"), Items.Count));
        // This is the tenth tap, the one that carries out the batch after nine that only counted
        // up. Level 29 goes and level 30 stays; the locked and worn items stay although their
        // level is 5.
        game.Slide("BatchDestructionButton");
        Assert.Equal(["AtLimit", "Locked", "Worn"], Items.Select(item => item.name));
        Assert.Equal([0, 1, 2], Tiles);
    });

    [Fact]
    public void EverySlotOfEveryPresetStaysOnItsOwnItem() => Launch.Play(game =>
    {
        game.OpenBag();
        var player = Game.player;
        (player.Level, player.Money) = (20, int.MaxValue);
        EquipWindow.Dump.Agree();

        // Draws and dressings come most often, so that there is something to get wrong.
        Move[] moves = [Move.Draw, Move.Draw, Move.Dress, Move.Dress, .. Enum.GetValues<Move>()];
        // The nine entries of moves give Draw and Dress three chances in nine each, and the others
        // one. The scripts run on one thread because they all play in the same game with its
        // static state.
        Gen.Select(Gen.Int[0, moves.Length - 1].Select(i => moves[i]), Gen.Int[0, 99]).Array[1, 50].Sample(Play, iter: 40, threads: 1);

        void Play((Move Move, int Pick)[] script)
        {
            // All scripts share one launch, so each starts by emptying the slots, then the bag. In
            // this order no slot is left with an index into a bag that has been cleared.
            Array.ForEach(PlayerData.Slots, slot => player.slots[slot] = [.. player.slots[slot].Select(_ => PlayerData.EmptySlot)]);
            Objects.itemCard.Close();
            Items.Clear();
            EquipWindow.SetInven.Set();
            foreach (var (move, pick) in script)
            {
                var expected = Outfits();
                // The pick wraps around the bag: 7 with three items gives index 1. An empty bag
                // gives null, and Max keeps the remainder from dividing by zero.
                var item = Items.ElementAtOrDefault(pick % Math.Max(1, Items.Count));
                // Dressing is the only move that may change an outfit. Drawn items start unworn,
                // and worn ones survive both ways of dismantling.
                if (move == Move.Dress && item is not null)
                {
                    Dress(expected[player.preset], item);
                }

                Make(move, item);
                game.Wait(0.1);
                Assert.Equal(expected, Outfits());
                Assert.Equal(Enumerable.Range(0, Items.Count), Tiles.Order());
            }
        }

        Equip?[][] Outfits() =>
        [
            .. Enumerable.Range(0, PlayerData.PresetCount).Select(preset =>
                PlayerData.Slots.Select(slot => player.slots[slot][preset]).Select(index => index < 0 ? null : Items[index]).ToArray()),
        ];
    });

    static void Dress(Equip?[] outfit, Equip item)
    {
        var (worn, free) = (Array.IndexOf(outfit, item), (int)item.equipType - 1);
        // A ring goes to the right hand only when the left is taken, so a third ring replaces the
        // right one. Dressing in an item that is already worn takes it off instead.
        var rightHand = item.equipType == Equip.EquipType.Ring && outfit[free] is not null;
        outfit[worn >= 0 ? worn : rightHand ? free + 1 : free] = worn >= 0 ? null : item;
    }

    static void Make(Move move, Equip? item)
    {
        // Tiles are not in bag order, so the item's tile is found through its index. With an empty
        // bag nothing is selected, and the button is clicked all the same.
        Objects.inventoryObj.All<EquipWindow.EquipInfo>().FirstOrDefault(tile => Items[tile.inventoryIndex] == item)?.OnClick();
        var button = move switch
        {
            Move.Draw => "DiscoverRandomButton",
            Move.Dress => "Equip_Button",
            Move.ChangePreset => "NextPresetButton",
            Move.Dismantle => "DumpButton",
            _ => "BatchDestructionButton",
        };
        for (var clicks = move == Move.Batch ? 10 : 1; clicks > 0; clicks--)
        {
            Objects.Find<Button>(button).Click();
        }
    }
}
