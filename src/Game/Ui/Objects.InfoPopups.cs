/*
 * Finds the two explanation pop-ups, their copies and their type labels; InfoPopup.Bless and
 * InfoPopup.Hyper read the window fields on each use.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject blessInfoWindow = null!;
    public static SceneObject copyBlessInfoWindow = null!;
    public static Label blessInfoTypeText = null!;
    public static SceneObject hyperBlessInfoWindow = null!;
    public static SceneObject copyHyperBlessInfoWindow = null!;
    public static Label hyperBlessInfoTypeText = null!;

    static void FindInfoPopups()
    {
        blessInfoWindow = Find("BlessInfo");
        copyBlessInfoWindow = Find("CopyBlessInfo");
        blessInfoTypeText = Find<Label>("BlessTypeText");
        hyperBlessInfoWindow = Find("HyperBlessInfo");
        copyHyperBlessInfoWindow = Find("CopyHyperBlessInfo");
        hyperBlessInfoTypeText = Find<Label>("HyperBlessTypeText");

        // InfoPopup.Toggle takes an active window for an open one, so a visible start would make
        // the first tap close it.
        blessInfoWindow.Hide();
        hyperBlessInfoWindow.Hide();
    }
}
