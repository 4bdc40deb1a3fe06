/*
 * Fills the achievement window from the catalogue. FindAchievementWindow has to run first, because
 * it looks up the view and the four templates that SetAndRenderAchievementView copies. The latter
 * then walks Items in their order, so the catalogue's order is the order on screen, and ends by
 * having Achievement reset the view. The scene objects found are kept in static fields for the
 * rest of Objects.
 */
using static Thousandfold.AchievementCatalogue;

namespace Thousandfold;

partial class Objects
{
    /// <summary>The achievements' codes by their language keys.</summary>
    public static readonly Dictionary<string, string> achievementCode = [];

    public static SceneObject achievementWindow = null!;
    public static Label achievementCrystalText = null!;
    public static SceneObject achievementViewTransform = null!;
    public static SceneObject[] payNowNoteObjects = [];

    // The templates of the list.
    public static SceneObject achievementCategoryObject = null!;
    public static SceneObject achievementNoteObject = null!;
    public static SceneObject achievementObject = null!;
    public static SceneObject achievementDecoBar = null!;

    /// <summary>Builds the achievement list, once for each launch.</summary>
    public static void SetAndRenderAchievementView()
    {
        foreach (var item in Items)
        {
            switch (item)
            {
                case Category category:
                    Append(category.IsNote ? achievementNoteObject : achievementCategoryObject, category.SceneName)[0].Says(category.Key);
                    break;
                case DecoBar bar:
                    Append(achievementDecoBar, bar.SceneName);
                    break;
                case Entry entry:
                    // The Achievement component sits on the second child of the row, which is also
                    // where the row's ad button looks for it.
                    Append(achievementObject)[1].Get<Achievement>().SetUp(entry);
                    // Add throws on a key that is already there, so language keys must be unique
                    // in the catalogue and a second build in the same process fails at its first
                    // entry.
                    achievementCode.Add(entry.Key, entry.Code);
                    break;
            }
        }

        // These two are copies made in the loop above and are found by the scene names that Append
        // gave them, so the look-up has to follow the loop.
        payNowNoteObjects = [Find(PayNowNote), Find(PayNowBar)];
        Achievement.ResetAchievementView();

        static SceneObject Append(SceneObject template, string? name = null)
        {
            var copy = template.Copy(achievementViewTransform);
            copy.Name = name ?? copy.Name;
            return copy;
        }
    }

    static void FindAchievementWindow()
    {
        achievementWindow = Find("AchievementWindow");
        achievementCrystalText = Find<Label>("AchievementCrystalText");
        achievementViewTransform = Find("AchievementView-VerticalObject");
        achievementCategoryObject = Find("AchievementCategory");
        achievementNoteObject = Find("AchievementNote");
        achievementObject = Find("AchievementObject");
        achievementDecoBar = Find("AchievementDecoBar");

        Array.ForEach([achievementCategoryObject, achievementNoteObject, achievementObject, achievementDecoBar], template => template.Hide());
    }
}
