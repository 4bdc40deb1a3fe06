/*
 * Registers the pop-up windows, the blocking and loading panels and the message line, which other
 * code reaches through static fields. FindPopups runs last among the window look-ups, so the
 * fields are null until the first registry pass is nearly over. Intro.Alert moves popUpWindow
 * directly, and the title ignores clicks until start-up is done.
 */
namespace Thousandfold;

partial class Objects
{
    public static Vector2 centerFullWindowPosition;
    public static Vector2 popUpSceneObjectPosition;

    public static SceneObject popUpWindow = null!;
    public static Label popupText = null!;
    public static SceneObject bigPopupObj = null!;
    public static Label bigPopupText = null!;
    public static Label bigPopupHeading = null!;
    public static SceneObject scrollViewPopupObj = null!;
    public static Label scrollViewPopupText = null!;
    public static SceneObject topPopUpObject = null!;
    public static SceneObject blockPanel = null!;
    public static SceneObject loadingPanel = null!;
    /// <summary>
    /// Despite their names, these two hold a Label and an Image, not scene objects.
    /// </summary>
    public static Label messageTextObj = null!;
    public static Image messageObj = null!;
    public static Label debugText = null!;

    static void FindPopups()
    {
        // Both positions are read from marker objects placed in the scene.
        centerFullWindowPosition = Find("DiscoverEquipPosition").Position;
        popUpSceneObjectPosition = Find("Popup_Load Position").Position;

        popUpWindow = Find("Popup_Window");
        popupText = Find<Label>("PO_Title");
        bigPopupObj = Find("BigPopup_Window");
        bigPopupText = Find<Label>("BigPopup_Text");
        bigPopupHeading = Find<Label>("BigPopup_Window_Heading");
        scrollViewPopupObj = Find("ScrollViewPopup_Window");
        scrollViewPopupText = Find<Label>("ScrollViewPopup_Text");
        topPopUpObject = Find("TopPopup_Window");
        blockPanel = Find("BlockPanel");
        loadingPanel = Find("LoadingPanel");
        messageTextObj = Find<Label>("Message");
        messageObj = Find<Image>("MessageImage");
        debugText = Find<Label>("Debug");

        // Six objects start closed, and only after every look-up above has succeeded in seeing
        // them. The message label, its image and the debug label are left as the scene has them.
        popUpWindow.Hide();
        bigPopupObj.Hide();
        scrollViewPopupObj.Hide();
        topPopUpObject.Hide();
        blockPanel.Hide();
        loadingPanel.Hide();
    }
}
