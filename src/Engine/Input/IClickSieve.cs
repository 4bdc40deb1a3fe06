namespace Thousandfold.Engine;

/// <summary>A shade over the screen that still lets chosen objects behind it take their clicks.</summary>
public interface IClickSieve
{
    /// <param name="behind">What the click would reach if the shade were not there.</param>
    bool LetsThrough(SceneObject behind);
}
