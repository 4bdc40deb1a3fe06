namespace Thousandfold;

/// <summary>Half the width and height, in world units, of the area about its object in which hits land.</summary>
sealed class CoordinatesAmplitude : Component
{
    public float x { get; init; }

    public float y { get; init; }
}
