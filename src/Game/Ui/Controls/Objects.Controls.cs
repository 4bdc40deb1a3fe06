/*
 * Looks up the scene objects of the quit question, the pause notice and the run's buttons by name
 * and keeps them in static fields, which are null until FindControls has run.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject quitPopUp = null!;
    public static SceneObject modifySpeedObject = null!;
    public static Label difficultyLevelText = null!;
    public static SceneObject pausedNotice = null!;
    public static SceneObject runMenuButton = null!;
    public static SceneObject returnMaskUIButton = null!;

    static void FindControls()
    {
        quitPopUp = Find("Popup_Quit");
        modifySpeedObject = Find("SpeedModify");
        difficultyLevelText = Find<Label>("DiffText");
        pausedNotice = Find("PausedNotice");
        runMenuButton = Find("RunMenuButton");
        returnMaskUIButton = Find("ReturnMaskedUIButton");

        pausedNotice.Hide();
        // Hides modifySpeedObject and difficultyLevelText's owner, so both must be found first.
        Quit.HideRunControls();
    }
}
