/*
 * Tests the equipment window: wearing, renaming, locking and coloring items, stepping through
 * them, switching presets, enlarging the bag and fitting long texts. Most steps come from Bag,
 * whose Slide waits until a window has finished moving before the next tap. The first test plays
 * two launches over one data folder to see what survives a restart; the others need a single
 * launch. Items are named by letters where their order matters, so that a walk through them reads
 * as a word.
 */
using static Thousandfold.Equip;
using static Thousandfold.Tests.Bag;

namespace Thousandfold.Tests;

public class EquipWindowTests
{
    [Fact]
    public void ADrawnWeaponIsWornAndNamedAfterARestartAndFights()
    {
        // Both launches use this folder, and it is deleted only after the second has ended.
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            game.OpenBag();
            Game.player.Money = 700;
            game.Slide("DiscoverEquipButton");
            game.Tap("DiscoverWeaponButton");
            game.Slide("DiscoverEquip_Close");
            game.Wear(0);
            game.Tap("LockButton_Item");
            game.TapTimes(8, "ChangeColorButton");
            game.Tap("ModifyItemNameButton");
            game.Type("no spaces");
            // The space makes this name invalid, so it is refused with a message and the next name
            // is the one that sticks.
            game.Tap("ModifyItemNameButton");
            AssertSaid("사용불가문자");
            game.Type("번개2");
            game.Tap("ModifyItemNameButton");
            Assert.Equal("번개2", game.Text("ItemNameText"));
        });
        Launch.Play(data, game =>
        {
            game.OpenBag();
            var weapon = Game.player.Weapon!;
            Assert.Equal(("번개2", Colored.Blue, true, true), (weapon.name, weapon.color, weapon.isLocked, weapon.isChecked));

            game.Slide("WeaponButton");
            game.Slide("UnEquip_Button");
            // Read with the weapon slot empty, so that the difference during the run is the
            // weapon's attack alone.
            var bareHanded = Battle.character.atk;
            game.Wear(0);
            game.Slide("EquipWindow_Close");
            Assert.False(game.Shown("ItemInfoWindow"));
            game.Climb(1);
            Assert.Equal(bareHanded + weapon.atk, Battle.character.atk);

            Time.Scale = 0;
            game.Slide("EquipButton");
            // Dressing in a worn item would normally take it off. That the weapon is still there
            // at the end shows that neither this nor the preset button works during a run.
            game.Wear(0);
            game.Tap("NextPresetButton");
            AssertSaid("지금은 할 수 없습니다.");
            Assert.Same(weapon, Game.player.Weapon);
        });
    }

    [Fact]
    public void AThirdRingReplacesTheRightOneAndWornItemsComeFirst() => Launch.Play(game =>
    {
        game.OpenBag(Item("A", EquipType.Ring), Item("B", EquipType.Ring), Item("C"), Item("D", EquipType.Ring));
        // The order is B, A, D, C. B takes the left hand, A the right, and D then replaces A; C is
        // the weapon.
        Array.ForEach([1, 0, 3, 2], game.Wear);
        Assert.Equal(("B", "D"), (Game.player.Ring0!.name, Game.player.Ring1!.name));
        Assert.Equal([0, 1, 2, 3], Tiles);

        game.Hold(0.7, "LeftRingButton");
        game.Wait(1);
        // Holding a ring slot narrows the bag to rings: B and D are worn and come first, A
        // follows. Cancelling brings back C, ahead of the rings.
        Assert.Equal([1, 3, 0], Tiles);
        Assert.False(game.Shown("EquipItemInfoWindow"));
        game.Tap("SortCancel");
        Assert.Equal([2, 1, 3, 0], Tiles);

        // The item window has been open on C all along, and C is the first tile by now.
        Assert.Equal("CBDAA", Walk("ItemNameText", "LeftItemButton", 1) + Walk("ItemNameText", "RightItemButton", 4));
        // Half a second is too short to filter the bag as the hold of 0.7 seconds did, so this
        // opens the window of the worn weapon instead.
        game.Hold(0.5, "WeaponButton");
        game.Wait(1);
        Assert.Equal("DBCD", Walk("EquipNameText", "LeftEquipButton", 4));

        game.Slide("PrevPresetButton");
        Assert.Equal("Preset 5", game.Text("PresetName"));
        Assert.False(game.Shown("EquipItemInfoWindow"));

        // Taps before it reads, so the starting item is not part of the result. The bag stops at
        // its ends: left from C stays on C, and right gives B, D, A, A. The worn items go round:
        // left from C gives D, B, C, D.
        string Walk(string label, string arrow, int steps) => string.Concat(Enumerable.Range(0, steps).Select(_ =>
        {
            game.Tap(arrow);
            return game.Text(label);
        }));
    });

    [Theory]
    [InlineData("Inventory/1", "Item")]
    [InlineData("WeaponButton", "Equip")]
    public void ShowingAnotherItemClosesTheRenameBox(string opener, string window) => Launch.Play(game =>
    {
        game.OpenBag(Item("Sword"), Item("Belt", EquipType.Belt));
        // Both items are worn, so the right arrow leads from the sword to the belt in the slot's
        // window as well as in the bag's.
        Items.ForEach(Game.player.PutOn);
        game.Slide(opener);
        game.Tap($"Modify{window}NameButton");
        // This text is never submitted. Moving on has to drop it, so that neither the sword nor
        // the belt ends up with it.
        game.Type("Edge");
        game.Tap($"Right{window}Button");
        Assert.False(game.Shown($"{window}NameInputField"));

        game.Tap($"Modify{window}NameButton2");
        game.Type("Sash");
        game.Stage.Input.Edit(EditKey.Submit);
        game.Step();
        Assert.Equal(["Sword", "Sash"], Items.Select(item => item.name));
    });

    [Fact]
    public void TheDrawButtonIsGoldAsTheDrawWindowsOwnAndGreyedDuringARun() => Launch.Play(game =>
    {
        game.OpenBag();
        // The image and label are kept from here on, so the later checks see how the same button
        // looks once a run has begun.
        var (button, gold) = (game.Find("DiscoverEquipButton"), game.Find("DiscoverRandomButton").Get<Image>());
        var (look, label) = (button.Get<Image>(), button[0].Get<Label>());
        Assert.Equal((gold.Sprite, gold.Color, Theme.Ink), (look.Sprite, look.Color, label.Color));

        game.Slide("EquipWindow_Close");
        game.Climb(1);
        game.Slide("EquipButton");
        Assert.NotEqual(gold.Sprite, look.Sprite);
        Assert.NotEqual(Theme.Ink, label.Color);
        game.Tap("DiscoverEquipButton");
        AssertSaid("지금은 할 수 없습니다.");
    });

    [Fact]
    public void TheBagGrowsToAHundredPlaces() => Launch.Play(game =>
    {
        game.OpenBag();
        // Nine expansions of five places take the bag from 50 to 95 and leave 4,749. The tenth
        // costs 4,750, so it is refused until one more coin is added.
        Game.player.Money = 36_249;
        game.TapTimes(10, "InvenExpansionButton");
        AssertSaid("돈이 부족합니다.");
        Assert.Equal((95, "4,749"), (Game.player.MaxInventory, game.Text("MainInfoTopBarMoneyText")));

        Game.player.Money++;
        game.Tap("InvenExpansionButton");
        Assert.Equal((100, 0), (Game.player.MaxInventory, Game.player.Money));
        Assert.False(game.Shown("InvenExpansionButton"));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void EveryWindowHoldsItsLongestTexts(string language) => Launch.Play(game =>
    {
        var item = Item(new string('뷁', 40), EquipType.Bracelet, level: 80);
        item.grade = Grade.Legendary;
        (item.armorPenet, item.bRecoveryManaPerSecond, item.bRecoveryManaPerHit, item.bAddProjAtk, item.bCritHitChance) = (80, 25, 6, 65, 8);
        (Game.player.Level, Game.player.Money, Game.player.MaxInventory) = (85, int.MaxValue, 95);
        // At 95 places the expansion button is still shown, so the audit covers it too; at 100 it
        // would be gone.
        game.OpenBag(item);
        game.Wear(0);
        game.AllowDismantling();
        game.Slide("BraceletButton");
        game.Hold(0.7, "BraceletButton");
        Assert.Empty(game.Audit());

        game.Slide("DiscoverEquipButton");
        game.Tap("DiscoverRingButton");
        // The drawn item is swapped for the prepared one with its five stats, the most that a draw
        // gives. It takes over the drawn name, because a draw does not produce the forty letters
        // that a player might type. TextEffect then starts the reveal again for it, and the wait
        // lets all its lines come out before the audit.
        var draw = Objects.discoverEquipWindow.Get<DiscoverEquip>();
        (item.name, draw.newEquip) = (draw.newEquip.name, item);
        draw.TextEffect();
        game.Slide("DiscoverExplanationButton");
        game.Wait(5);
        Assert.Empty(game.Audit());
    }, options => options.Language = language);
}
