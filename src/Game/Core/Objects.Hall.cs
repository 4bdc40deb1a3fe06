/*
 * Holds the battle hall's objects, backdrops and character for the rest of the game. FindHall
 * fills the fields once, during the first registry pass, and they are null before that. AndThen
 * later takes the Battle component from battleCanvasObject to start the game.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject battleCanvasObject = null!;
    public static Vector2 battleScreenPosition;
    public static Image background = null!;
    public static Sprite? normalBackground;
    public static Sprite? cursedBackground;
    public static SceneObject characterCanvasObject = null!;
    public static SceneObject characterObject = null!;
    public static Animator characterAnimator = null!;

    static void FindHall()
    {
        battleCanvasObject = Find("Battle");
        // Remembers the canvas's starting place, read after SetBeforePosition has laid out the
        // stage.
        battleScreenPosition = battleCanvasObject.Position;
        background = Find<Image>("Background");
        normalBackground = Resources.Load<Sprite>("Image/normalBack");
        cursedBackground = Resources.Load<Sprite>("Image/cursedBack");
        characterCanvasObject = Find("CharacterCanvas");
        characterObject = Find("PlayerCharacter");
        characterAnimator = characterObject.Get<Animator>();
    }
}
