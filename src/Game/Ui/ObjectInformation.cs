/*
 * Stores per window the position to slide back to and an open flag, which the static methods set
 * through the window's own component.
 */
namespace Thousandfold;

/// <summary>A sliding window's home, and whether it is open.</summary>
sealed class ObjectInformation : Component
{
    public Vector2 beforePosition;
    public bool isActivated;

    public static void Activate(SceneObject window) => window.Get<ObjectInformation>().isActivated = true;

    public static void Inactivated(SceneObject window) => window.Get<ObjectInformation>().isActivated = false;

    public static void ActivateIfNotBattle(SceneObject window)
    {
        if (Battle.floor == 0)
        {
            Activate(window);
        }
    }

    /// <summary>
    /// Takes the position of the moment, so call it while the window stands at home.
    /// </summary>
    public void SetBeforePosition() => beforePosition = Owner.Position;
}
