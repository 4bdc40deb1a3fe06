namespace Thousandfold;

/// <summary>A developer's note on a scene object.</summary>
sealed class Annotation(string memo) : Component
{
    public void OnClick() => Log.Info(memo);
}
