namespace Thousandfold;

/// <summary>Keeps its object's pictures and labels as solid as the backdrop that they stand on.</summary>
sealed class FadesWithParent : Component
{
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        foreach (var graphic in Owner.All<Graphic>())
        {
            graphic.Alpha = Owner.Parent!.Get<Image>().Alpha;
        }
    }
}
