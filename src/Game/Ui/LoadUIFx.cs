/*
 * Moves a window to the marker's current position, or back to the beforePosition in its
 * ObjectInformation with a click sound.
 */
namespace Thousandfold;

/// <summary>Slides a window to a marker, and back to its home.</summary>
sealed class LoadUIFx(SceneObject moveObj, SceneObject destinationObj) : Component
{
    public const float Duration = 0.8f;
    public const Ease ThisEase = Ease.OutExpo;

    public static void Return(SceneObject moveObj)
    {
        // Until beforePosition is set it is (0, 0), and the window would slide there.
        Calculator.ObjectMovingEffect(moveObj, moveObj.Get<ObjectInformation>().beforePosition);
        ClickSound();
    }

    public static void ClickSound() => SoundManager.Add(Game.clickSound);

    public void Return() => Return(moveObj);

    public void DestinationEffect() => Calculator.ObjectMovingEffect(moveObj, destinationObj.Position);
}
