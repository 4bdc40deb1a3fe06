namespace Thousandfold;

/// <summary>The pop-ups that any part of the game may fill with a text, and the panel that covers a wait.</summary>
static class Popups
{
    const float TextTop = 184;
    const float TextBottom = 236;

    /// <summary>What a pop-up leaves of the screen's height, above and below it.</summary>
    const float ScreenMargin = 200;

    public static SceneObject Plain() => Popup("Popup_Window", 1200, "알림", Prose("PO_Title", 50, Align.Center).Verbatim());

    /// <summary>The help of a window, under a heading that the window gives.</summary>
    public static SceneObject Big() => Popup("BigPopup_Window", 1320, null, Prose("BigPopup_Text", 46));

    public static SceneObject Scrolling() => Popup("ScrollViewPopup_Window", 1320, "소식버튼", Prose("ScrollViewPopup_Text").Verbatim());

    public static SceneObject Loading() =>
        Shade("LoadingPanel",
            Icon("hourglass").Centered(180, 180, y: 90),
            Text("WaitASeconds", 54).Says("잠시만기다려주세요").Centered(1200, 140, y: -100).Outlined());

    /// <summary>As high as its text, within the screen; a longer text scrolls. Child 0 holds the text.</summary>
    static SceneObject Popup(string name, float width, string? headingKey, SceneObject text)
    {
        var heading = Heading($"{name}_Heading", 60).FillX(64, 64).Top(48, 100);
        var popup = Dialog(name, width, 0,
            Scroll($"{name}_Scroll", text).FillX(64, 64).FillY(TextTop, TextBottom),
            headingKey is null ? heading : heading.Says(headingKey));
        return popup
            .With(Button($"{name}_Close", Tone.Primary, "OK", () => Dismiss(popup)).CenterX(420).Bottom(48, 128))
            .With(new FitsContent(text, TextTop + TextBottom, Stage.Height - 2 * ScreenMargin));
    }
}
