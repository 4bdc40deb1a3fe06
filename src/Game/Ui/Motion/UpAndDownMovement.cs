namespace Thousandfold;

/// <summary>Lets its object bob about a height, in world units.</summary>
sealed class UpAndDownMovement(float startingY, float speed = 1.31f, float amplitude = 0.0625f) : Component
{
    public bool doNotMove { get; set; }

    protected override void Update()
    {
        if (!doNotMove)
        {
            Owner.Position = Owner.Position with { Y = startingY + amplitude * (float)Math.Sin(Time.Elapsed * speed) };
        }
    }
}
