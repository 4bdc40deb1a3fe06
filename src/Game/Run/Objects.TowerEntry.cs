/*
 * Keeps the lobby's tower entry parts, found by name once the scene is built. FindTowerEntry has
 * to run before BattleStart or BattleEnd, which hide and show some of them, and it also sets which
 * buttons are out of sight at first.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject enterTowerObj = null!;
    public static SceneObject enterTowerOnButton = null!;
    public static SceneObject enterTowerOffButton = null!;
    public static Label gameStartHeartCountText = null!;
    public static SceneObject prevDifficultyButton = null!;
    public static SceneObject nextDifficultyButton = null!;
    public static Label towerDifficultyText = null!;
    public static Label towerHighRecordText = null!;
    public static SceneObject towerAdButton = null!;

    static void FindTowerEntry()
    {
        enterTowerObj = Find("EnterTower");
        enterTowerOnButton = Find("EnterTowerOnButton");
        enterTowerOffButton = Find("EnterTowerOffButton");
        gameStartHeartCountText = Find<Label>("GameStartHeartCountText");
        prevDifficultyButton = Find("PrevDifficultyButton");
        nextDifficultyButton = Find("NextDifficultyButton");
        towerDifficultyText = Find<Label>("TowerDifficultyText");
        towerHighRecordText = Find<Label>("TowerRecordText");
        towerAdButton = Find("Tower AdStart");

        enterTowerOffButton.Hide();
        // The difficulty starts at 0, and there is nothing easier to go back to.
        prevDifficultyButton.Hide();
        towerAdButton.Hide();
    }
}
