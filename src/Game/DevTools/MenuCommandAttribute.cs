namespace Thousandfold;

/// <summary>Offers a method of a scene script to Playtest's <c>menu</c> command, under that label.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class MenuCommandAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
