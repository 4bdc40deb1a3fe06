/*
 * Keeps the scene objects of the codex and of the view of a run's relics, so that other code need
 * not search for them by name. The fields are null until FindCodex has run, so it must come after
 * the scene is built and before their first use. It ends by hiding what must not show at the
 * start.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject dictionaryWindowObject = null!;
    public static SceneObject dictionaryTabs = null!;
    public static SceneObject dictionarySkillObject = null!;
    public static SceneObject dictionarySkillScrollViewContents = null!;
    public static SceneObject dictionarySkillScrollViewSkillObject = null!;
    public static SceneObject dictionaryArtifactObject = null!;
    public static SceneObject dictionaryArtifactScrollViewContents = null!;
    public static SceneObject dictionaryArtifactScrollViewArtifactObject = null!;

    public static SceneObject relicViewButtonObject = null!;
    public static SceneObject relicViewPanelObject = null!;
    public static SceneObject relicViewObject = null!;
    public static SceneObject relicViewElementObject = null!;

    /// <summary>
    /// The names must match those given where the objects are built, so the two change together.
    /// </summary>
    static void FindCodex()
    {
        dictionaryWindowObject = Find("DictionaryWindow");
        dictionaryTabs = Find("DictionaryTabs");
        dictionarySkillObject = Find("DictionarySkill");
        dictionarySkillScrollViewContents = Find("SkillDictionaryContents");
        dictionarySkillScrollViewSkillObject = Find("SkillDictionaryDataObj");
        dictionaryArtifactObject = Find("DictionaryArtifact");
        dictionaryArtifactScrollViewContents = Find("ArtifactDictionaryContents");
        dictionaryArtifactScrollViewArtifactObject = Find("ArtifactDictionaryDataObj");

        relicViewButtonObject = Find("RelicViewButton");
        relicViewPanelObject = Find("RelicViewPopUp");
        relicViewObject = Find("RelicInfo_Contents");
        relicViewElementObject = Find("RelicInfoObject");

        // This row and the two other row objects hidden below are patterns, copied for each entry
        // by CreateDictionary and RenderRelic. Left visible, they would stand as rows without an
        // entry.
        dictionarySkillScrollViewSkillObject.Hide();
        dictionaryArtifactScrollViewArtifactObject.Hide();
        relicViewButtonObject.Hide();
        relicViewElementObject.Hide();
    }
}
