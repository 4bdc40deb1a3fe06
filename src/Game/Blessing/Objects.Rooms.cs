/*
 * Holds the scene references of the hyper choice, the two room doors, the boss notices and the
 * windows for continuing or ending a run. FindHyperChoice and FindBossRoom fill them by object
 * name and have to run before the fields are used. Both end by hiding the windows and notices,
 * which are shown again when the run calls for them.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject hyperChoiceObject = null!;
    public static Vector2 hyperChoicePosition;
    public static Vector2 hyperChoiceDeferPosition;

    /// <summary>The relic room, the hyper blessing, the super hyper blessing and the destroyer call.</summary>
    public static SceneObject[] hyperChoices = [];

    public static SceneObject[] hyperChoicePositions = [];
    public static Label hyperRelicKeyText = null!;
    public static Label hyperBlessKeyText = null!;
    /// <summary>
    /// The object's own Image is the backdrop and its first child carries the label with the
    /// count-down; SelectBlessing fades the two separately.
    /// </summary>
    public static SceneObject hyperChoiceNotify = null!;

    /// <summary>
    /// Kept as an Image because closing the doors fades this backdrop for a second and then hides
    /// its owner.
    /// </summary>
    public static Image selectRoomObject = null!;
    public static SceneObject selectRoomButton1 = null!;
    public static SceneObject selectRoomButton2 = null!;
    public static Vector2 selectRoomButtonPosition1;
    public static Vector2 selectRoomButtonPosition2;
    public static SceneObject nextBossBattleNotify = null!;
    public static SceneObject bossBattleBlessObject = null!;
    public static Label bossBattleBlessText = null!;
    public static SceneObject doYouContinueObj = null!;
    public static SceneObject resurrectionButton = null!;
    public static Image endGameBlockPanel = null!;

    static void FindHyperChoice()
    {
        hyperChoiceObject = Find("HyperChoose");
        // Taken from the panel itself, not from a marker, so the lookup has to run while the panel
        // still stands in its place.
        hyperChoicePosition = hyperChoiceObject.Position;
        hyperChoiceDeferPosition = Find("HyperChoose DeferPosition").Position;
        // The panel's first child holds the option buttons and its second the position objects, so
        // reordering these two in the scene would swap the arrays. The buttons found here also
        // decide which info window a held button opens.
        hyperChoices = [.. hyperChoiceObject[0].Children];
        hyperChoicePositions = [.. hyperChoiceObject[1].Children];
        hyperRelicKeyText = Find<Label>("HyperRelicKeyText");
        hyperBlessKeyText = Find<Label>("HyperBlessKeyText");
        hyperChoiceNotify = Find("HyperBlessNotify");

        hyperChoiceObject.Hide();
        hyperChoiceNotify.Hide();
    }

    static void FindBossRoom()
    {
        selectRoomObject = Find<Image>("SelectRoom");
        selectRoomButton1 = Find("SelectRoomButton1");
        selectRoomButton2 = Find("SelectRoomButton2");
        selectRoomButtonPosition1 = Find("SelectRoomButtonPosition1").Position;
        selectRoomButtonPosition2 = Find("SelectRoomButtonPosition2").Position;
        nextBossBattleNotify = Find("BossBattleNotify");
        bossBattleBlessObject = Find("BossBattleBless");
        bossBattleBlessText = Find<Label>("BossBattleBlessText");
        doYouContinueObj = Find("Resurrection");
        resurrectionButton = Find("Ressur_OK");
        endGameBlockPanel = Find<Image>("EndGameBlockPanel");

        // The two Image fields go in through their owners, since it is the scene object that gets
        // hidden.
        SceneObject[] closed = [selectRoomObject.Owner, nextBossBattleNotify, bossBattleBlessObject, doYouContinueObj, endGameBlockPanel.Owner];
        Array.ForEach(closed, window => window.Hide());
    }
}
