namespace Thousandfold;

/// <summary>The pop-ups that any part of the game may fill with a text, and the panel that covers a wait.</summary>
static class Popups
{
    public static SceneObject Plain() => Popup("Popup_Window", 1200, 720, Text("PO_Title", 50).Verbatim());

    public static SceneObject Big() => Popup("BigPopup_Window", 1320, 1700, Text("BigPopup_Text", 46, Align.Start));

    public static SceneObject Scrolling() =>
        Popup("ScrollViewPopup_Window", 1320, 1900, Scroll("ScrollViewPopup_Scroll", Prose("ScrollViewPopup_Text").Verbatim()));

    public static SceneObject Loading() =>
        Shade("LoadingPanel",
            Icon("hourglass").Centered(180, 180, y: 90),
            Text("WaitASeconds", 54).Says("잠시만기다려주세요").Centered(1200, 140, y: -100).Outlined());

    /// <summary>Child 0 is the body.</summary>
    static SceneObject Popup(string name, float width, float height, SceneObject body)
    {
        var popup = Dialog(name, width, height, body.FillX(64, 64).FillY(56, 210));
        return popup.With(Button($"{name}_Close", Tone.Primary, "OK", () => Dismiss(popup)).CenterX(420).Bottom(48, 128));
    }
}
