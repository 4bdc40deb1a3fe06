namespace Thousandfold;

/// <summary>The mark of a sword stroke: it shoots out to its width, fades, and hides, which frees it for the next stroke.</summary>
sealed class FadeOutSlash : Component
{
    const float FadeTime = 0.4f;

    public float maxWidth = Battle.MaxWidthValue;

    bool off;

    protected override void OnEnable() => (Owner.Width, off) = (Battle.FirstWidthValue, false);

    protected override void Update()
    {
        if (off)
        {
            return;
        }

        Owner.Width += 8000 * Time.Delta;
        if (Owner.Width >= maxWidth)
        {
            off = true;
            Owner.Get<Image>().FadeTo(0, FadeTime);
            Routine.After(Wait.Seconds(FadeTime), Owner.Hide);
        }
    }
}
