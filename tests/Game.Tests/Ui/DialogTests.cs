/*
 * Checks which object gets a click when windows lie over each other. Some tests ask the Driver
 * whether a button can be tapped; others put points straight to HitTest, or walk the scene tree
 * for the drawing order. The two tables drive one test each: Dialogs covers windows that shield
 * the whole lobby, and Windows those that shield only their own rectangle. IsWithin decides
 * whether the object that was hit belongs to the window in front.
 */
namespace Thousandfold.Tests;

public class DialogTests
{
    /// <summary>Each dialog, how it is opened in the lobby, and one of its own buttons.</summary>
    public static TheoryData<string, string> Dialogs => new()
    {
        { "Quit", "Quit_Cancel" },
        { "PurchaseConfirm", "PurchaseConfirmCancel" },
        { "RemoveAds", "RemoveAdsCancel" },
        { "Plain", "Popup_Window_Close" },
        { "Big", "BigPopup_Window_Close" },
        { "Scrolling", "ScrollViewPopup_Window_Close" },
        { "LevelRewards", "LevelUpRewardCloseButton" },
        { "Description", "BlessInfoClose" },
        { "Rename", "ModifyNameButton" },
        { "Support", "CloudSaveButton" },
        { "Languages", "LanguageCloseButton" },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void ADialogKeepsTheClicksMeantForWhatLiesBehindIt(string dialog, string ownButton) => Launch.Play(game =>
    {
        game.Lobby();
        // The last arm takes whatever is not named above it, which in this table is Languages. A
        // new row needs an arm of its own, or it would open the language window.
        Action open = dialog switch
        {
            "Quit" => () => game.Press(Key.Escape),
            "PurchaseConfirm" => Objects.purchaseConfirmWindowObj.Show,
            "RemoveAds" => Objects.removeAdsConfirmWindow.Show,
            "Plain" => () => Kit.PopUp(Objects.popUpWindow),
            "Big" => () => Kit.PopUp(Objects.bigPopupObj),
            "Scrolling" => () => Kit.PopUp(Objects.scrollViewPopupObj),
            "LevelRewards" => LevelRewards.Open,
            "Description" => InfoPopup.Bless.Open,
            "Rename" => () => game.Tap("ModifyNameButton"),
            "Support" => SupportWindow.Open,
            _ => () => Kit.PopUp(Objects.settingLanguageObject),
        };
        open();
        game.Wait(1);

        // Shows that the dialog is really open and in reach. Without it, the two checks below
        // could pass for some other reason.
        Assert.True(game.CanTap(ownButton));
        Assert.False(game.CanTap("ShopButton"), "The shop could be opened from behind the dialog.");
        Assert.False(game.CanTap("EnterTowerOnButton"), "The tower could be entered from behind the dialog.");
    });

    [Fact]
    public void TheQuitQuestionInARunLeavesItsSpeedControlUsableAndTheFightGoingOn() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(2);
        // Noted before the question opens; a different value afterwards shows that the fight's
        // clock ran on behind it.
        var clock = Battle.gameOverTimer;
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.False(game.CanTap("DealRatioButton"));
        Assert.False(game.CanTap("LeaveButton"));
        // The speed control stays in reach while the other two run buttons are shaded, and one tap
        // brings the time scale to 1.5.
        game.Tap("AccelerationButton");
        Assert.Equal(1.5f, Time.Scale);
        Assert.NotEqual(clock, Battle.gameOverTimer);

        game.Tap("Quit_Cancel");
        game.Wait(1);
        Assert.True(game.CanTap("DealRatioButton"), "The quit question's shade stayed after it slid away.");
    });

    [Fact]
    public void ADescriptionLetsAnotherSkillThroughAndATapElsewhereClosesIt() => Launch.Play(game =>
    {
        game.Lobby();
        (Battle.character.strike, Battle.character.fireball) = (6, 1);
        // The skill levels are set before the list opens, so that both rows are there to be
        // tapped.
        game.Tap("SkillButton");
        game.Tap("SkillInfoElement_Strike");

        Assert.True(game.CanTap("SkillInfoElement_Fireball"));
        Assert.False(game.CanTap("StatButton"));
        // The shade takes the tap and closes the description, so the button beneath it needs a
        // second tap.
        game.Tap("DescriptionShade");
        Assert.False(game.Shown("BlessInfo"));
        Assert.True(game.CanTap("StatButton"));
    });

    [Fact]
    public void ATapBesideARenameBoxPutsTheOldNameBack() => Launch.Play(game =>
    {
        game.Lobby();
        var name = Game.player.name;
        game.Tap("ModifyNameButton");
        game.Type("Somebody");

        // The box itself must stay in reach above its shade, or a tap meant for the text would
        // throw the name away.
        Assert.True(game.CanTap("PlayerNameInputField"));
        game.Tap("RenameShade");
        Assert.False(game.Shown("PlayerNameInputField"));
        Assert.Equal(name, Game.player.name);
        Assert.True(game.CanTap("ShopButton"));
    });

    [Fact]
    public void TheDamageSharesOpenInFrontOfTheCards() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        game.Until(() => Battle.selectBless);
        game.Tap("DealRatioButton");
        game.Wait(1);

        var shares = game.Find("DealRatioPopup").ScreenRect;
        // The point lies 40 above the lower edge of the shares, in their middle, where a card
        // would take the hit if it were drawn later.
        var overACard = HitTest.At(new(shares.MidX, shares.Bottom - 40));
        Assert.True(overACard is not null && IsWithin(overACard, Objects.dealRatioWindowObj), $"The cards cover the shares: {overACard?.Name}.");
    });

    /// <summary>
    /// Each window that a run or the lobby opens without a shade of its own (by the surface that stands for its rectangle), a
    /// button under its middle, and how it closes.
    /// </summary>
    public static TheoryData<string, string, string> Windows => new()
    {
        { "DealRatioPopup", "Bless3", "DealRatioCloseButton" },
        { "RelicViewPopUp", "NotSelect", "RelicViewCloseButton" },
        { "BlessInfo/Panel", "DPS", "BlessInfoClose" },
        { "SpeedModify", "Bless2", "Quit_Cancel" },
        { "StoreSheet", "BuyTp10", "StoreCancel" },
        { "Resurrection", "ModifyNameButton", "Resurrection/2" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void AWindowInFrontTakesEveryClickOnItsRectangle(string window, string covered, string close) => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        game.Until(() => Battle.selectBless);
        // Gives the cards time to come to rest before a window is opened over them.
        game.Wait(1.5);
        switch (window)
        {
            case "DealRatioPopup":
                game.Tap("DealRatioButton");
                break;
            case "RelicViewPopUp":
                // All relics are added so that the list is long enough to scroll, which the wheel
                // check further down needs.
                Battle.character.Artifacts.AddRange(Character.Relics);
                Objects.relicViewButtonObject.Show();
                game.Tap("RelicViewButton");
                break;
            case "BlessInfo/Panel":
                game.Tap("EnemyInfo");
                break;
            case "SpeedModify":
                game.Press(Key.Escape);
                break;
            case "StoreSheet":
                // The shop belongs to the lobby, so the offer is declined, the run ended, and
                // floor 0 awaited before the shop is opened.
                game.ClickAll("NotSelect");
                game.Until(() => Battle.battling);
                Battle.GameOver();
                game.Until(() => Battle.floor == 0);
                game.Wait(3);
                game.TapAndWait("ShopButton", "Buy_pack1");
                break;
            default:
                game.ClickAll("NotSelect");
                game.Until(() => Battle.battling);
                // With the boss flag set, leaving brings up the resurrection window.
                Battle.boss = true;
                game.Tap("LeaveButton");
                break;
        }

        game.Wait(1.5);
        // Lays the scene out now, so that the rectangles read below match what is on the screen.
        game.Stage.Root.LayOut();
        // A name such as BlessInfo/Panel gives the rectangle by its full path, while a hit on any
        // part of BlessInfo counts as the window.
        var front = game.Find(window.Split('/')[0]);
        var rect = game.Find(window).ScreenRect;
        // Tries 81 points, at one to nine tenths of each side. For a left edge of 100 and a width
        // of 200, x runs from 120 to 280, so the border itself is not tested. Points that hit
        // nothing, or something outside the window, are collected by name.
        var through = from x in Enumerable.Range(1, 9)
                      from y in Enumerable.Range(1, 9)
                      let hit = HitTest.At(new(rect.Left + rect.Width * x / 10, rect.Top + rect.Height * y / 10))
                      where hit is null || !IsWithin(hit, front)
                      select hit?.Name ?? "nothing";
        Assert.Empty(through);
        Assert.False(game.CanTap(covered), $"{covered} could be tapped under {window}.");
        // Only a window with a list that overflows gets the wheel check. The pointer is moved over
        // the list first, since the wheel acts where the pointer is.
        if (front.All<ScrollView>().FirstOrDefault(list => list.CanScroll) is { } list)
        {
            game.Stage.Input.PointerMove(new(list.Owner.ScreenRect.MidX, list.Owner.ScreenRect.MidY));
            game.Stage.Input.Wheel(-1);
            game.Wait(1);
            Assert.True(list.Position > 0, $"The wheel did not scroll the list of {window}.");
        }

        game.TapAndWait(close);
        game.Wait(1);
        // Proves that the window alone was in the way; a button out of reach for another reason
        // would have passed the earlier check.
        Assert.True(game.CanTap(covered), $"{covered} stayed out of reach once {window} had closed.");
    });

    [Fact]
    public void ACardPartlyUnderTheDamageSharesIsTakenOnlyBesideThem() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        game.Until(() => Battle.selectBless);
        game.Wait(1.5);
        game.Tap("DealRatioButton");
        game.Wait(1);
        var (shares, card) = (game.Find("DealRatioPopup").ScreenRect, game.Find("Bless3").ScreenRect);

        // The card's middle lies under the shares. A real press there must not take the card, and
        // Tap must refuse by naming what covers it.
        game.HoldAt(new(card.MidX, card.MidY), 0);
        Assert.Contains("is covered by", Assert.Throws<PlaytestException>(() => game.Tap("Bless3")).Message);
        Assert.False(Battle.selected || !Battle.selectBless, "A click on the shares took the card under them.");

        // Halfway between the two lower edges: with the shares ending at 800 and the card at 1000
        // the press lands at 900, on the card alone.
        game.HoldAt(new(card.MidX, (shares.Bottom + card.Bottom) / 2), 0);
        Assert.False(Battle.selectBless, "The part of the card beside the shares took no click.");
    });

    /// <summary>Every window that a player opens in a run is drawn after all that the run puts on the screen.</summary>
    [Fact]
    public void WhatThePlayerOpensInARunLiesInFrontOfWhatTheRunPutsUp() => Launch.Play(_ =>
    {
        var order = new List<string>();
        // Notes a parent before its children and siblings in their order, so a later place in the
        // list means drawn later.
        Walk(Stage.Current.Root);
        string[] runScreens = ["ChooseYourBless", "Blessing", "HyperChoose", "SuperHyperBless", "SelectRoom", "GetMoneyPanel", "LevelUpPanel", "Hud"];
        string[] opened = ["DealRatioPopup", "RelicViewPopUp", "BlessInfo", "Setting Popup", "Popup_Quit"];
        // IndexOf gives -1 for a missing name, which would count as drawn first and let the
        // comparison below pass, so the presence of each name is checked beforehand.
        Assert.All(runScreens.Concat(opened), name => Assert.Contains(name, order));
        foreach (var screen in runScreens)
        {
            Assert.All(opened, window => Assert.True(order.IndexOf(screen) < order.IndexOf(window), $"{window} is drawn under {screen}."));
        }

        void Walk(SceneObject obj)
        {
            order.Add(obj.Name);
            foreach (var child in obj.Children)
            {
                Walk(child);
            }
        }
    });

    /// <summary>
    /// Climbs from parent to parent until it meets the ancestor. The root has no parent, so the
    /// search ends there with false.
    /// </summary>
    static bool IsWithin(SceneObject obj, SceneObject ancestor) => obj == ancestor || obj.Parent is { } parent && IsWithin(parent, ancestor);
}
