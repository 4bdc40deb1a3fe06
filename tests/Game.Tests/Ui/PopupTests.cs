/*
 * Checks that pop-up windows take their height from their text and scroll only when the text is
 * too long for the screen. The table Cases holds, for each pop-up, the steps that open it and the
 * names needed to find its parts; Openings pairs each key with two languages, and the theory looks
 * the key up again and measures the open window. A separate test fills one pop-up with far more
 * text than fits.
 */
namespace Thousandfold.Tests;

public class PopupTests
{
    /// <summary>The heading, the text and the button, with the room between them.</summary>
    const float Frame = 420;

    /// <summary>Each pop-up as a player opens it, with the label of its text and the key of its heading.</summary>
    static readonly Dictionary<string, (Action<Driver> Open, string Window, string Text, string Heading)> Cases = new()
    {
        ["FirstNotice"] = (game =>
        {
            game.Tap("TouchToStartText");
            // The notice lies behind the title, so it can be measured only after the title has
            // gone.
            game.Until(() => !game.Find("Title").IsActive, 6);
        }, "Popup_Window", "PO_Title", "알림"),
        ["DrawOdds"] = (game =>
        {
            game.OpenBag();
            game.Slide("DiscoverEquipButton");
            game.Tap("DiscoverExplanationButton");
        }, "BigPopup_Window", "BigPopup_Text", "장뽑안내"),
        ["TraitOdds"] = (game =>
        {
            game.Lobby();
            Game.player.Level = Info.TraitLevel;
            game.TapAndWait("UpgradeButton", "ProbabilityViewButton");
        }, "BigPopup_Window", "BigPopup_Text", "확률고지버튼"),
        ["CloudHelp"] = (game =>
        {
            game.Lobby();
            SupportWindow.Open();
            game.TapAndWait("CloudHelpButton");
        }, "BigPopup_Window", "BigPopup_Text", "클라우드안내제목"),
        ["News"] = (game =>
        {
            game.Lobby();
            game.TapAndWait("RecordButton", "NotificationButton 2");
        }, "ScrollViewPopup_Window", "ScrollViewPopup_Text", "소식버튼"),
    };

    /// <summary>
    /// Only the key and the language travel as test data, because the opening steps are delegates
    /// that stay in Cases. Five openings in two languages make ten runs, and a new entry in Cases
    /// adds two more.
    /// </summary>
    public static TheoryData<string, string> Openings()
    {
        var openings = new TheoryData<string, string>();
        foreach (var opening in Cases.Keys)
        {
            openings.Add(opening, "en");
            openings.Add(opening, "es");
        }

        return openings;
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void APopUpIsAsHighAsItsTextUnderItsHeading(string opening, string language) => Launch.Play(game =>
    {
        var (open, window, text, heading) = Cases[opening];
        open(game);
        game.Wait(1);

        Assert.Empty(game.Audit());
        Assert.Equal(Language.RenderString(heading), game.Text($"{window}_Heading"));
        // The window must be its written text plus Frame, within 1. A text 600 high needs a window
        // of 1,020.
        Assert.Equal(Frame, game.Find(window).ScreenRect.Height - game.Find(text).Get<Label>().Layout.WrittenHeight, 1f);
        Assert.False(game.Find($"{window}_Scroll").Get<ScrollView>().CanScroll);
    }, options => options.Language = language);

    [Fact]
    public void ATextTooLongForTheScreenScrollsInAPopUpThatTheScreenHolds() => Launch.Play(game =>
    {
        game.Lobby();
        // Eighty numbered lines are more than the window can grow to hold, so it must stop inside
        // the screen and scroll instead.
        Calculator.LoadPopUpWindow(string.Join('\n', Enumerable.Range(1, 80)));
        game.Wait(1);

        Assert.True(game.Shown("Popup_Window"));
        var popup = game.Find("Popup_Window").ScreenRect;
        Assert.True(popup.Top > 0 && popup.Bottom < Stage.Height, $"{popup}");
        Assert.True(game.Find("Popup_Window_Scroll").Get<ScrollView>().CanScroll);
        game.Tap("Popup_Window_Close");
        Assert.False(game.Shown("Popup_Window"));
    });
}
