/*
 * Finds the parts of the character sheet and the money labels, then hides those that should not
 * show at the start. Info's renderers use these fields and fail on null if FindInfoPanel has not
 * run.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject statInfoObj = null!;
    /// <summary>
    /// RenderStats writes row n of StatRows into child n, so the children must match that table in
    /// number and order.
    /// </summary>
    public static SceneObject statInfoContents = null!;
    public static SceneObject skillInfoObj = null!;
    public static SceneObject skillInfoContents = null!;
    /// <summary>
    /// The template that RenderSkills copies for each held skill; it stays hidden itself.
    /// </summary>
    public static SceneObject skillInfoElementObject = null!;
    public static SceneObject deleteSkillButton = null!;
    public static SceneObject dictionaryButtonObj = null!;
    public static SceneObject noticeButton2Obj = null!;
    public static Label moneyRenderBox = null!;
    public static Label moneyRenderBoxCopy = null!;

    static void FindInfoPanel()
    {
        statInfoObj = Find("StatInfo");
        statInfoContents = Find("StatInfo_Contents");
        skillInfoObj = Find("SkillInfo");
        skillInfoContents = Find("SkillInfo_Contents");
        skillInfoElementObject = Find("SkillInfoObject");
        deleteSkillButton = Find("DeleteSkillButton");
        dictionaryButtonObj = Find("Button_Dictionary");
        noticeButton2Obj = Find("NotificationButton 2");
        moneyRenderBox = Find<Label>("Money");
        moneyRenderBoxCopy = Find<Label>("CopyMoney");

        statInfoObj.Hide();
        skillInfoElementObject.Hide();
        // Both buttons belong to the record tab, and RenderRecords shows them.
        dictionaryButtonObj.Hide();
        noticeButton2Obj.Hide();
        moneyRenderBox.Owner.Hide();
    }
}
