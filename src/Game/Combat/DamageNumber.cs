namespace Thousandfold;

/// <summary>A hit's number: it types itself out, grows, drifts off and hides. Hundreds are alive at once, so it uses no routine or tween.</summary>
sealed class DamageNumber : Component
{
    const float Lifetime = 1.2f;
    const float GrowTime = 0.5f;

    // More numbers than a crowd would bury each other and the enemy, so of those only one in a while is drawn.
    const int Crowd = 24;
    const float CrowdedGap = 0.08f;

    static readonly Color CriticalColor = new(1, 0, 0, 0.6941177f);
    static readonly Color PlainColor = new(1, 0.92f, 0.016f, 0.6941177f);
    static readonly Vector2 Drift = new Vector2(2.5f, 0.8f) * Stage.UnitsPerWorld;

    static int alive;
    static double lastDrawnAt;

    Label label = null!;
    float opacity;
    string text = "";
    Vector2 start;
    float age;

    public void DisplayDeal(string dealValue, bool critical, Vector2 head)
    {
        var isDrawn = alive <= Crowd || Time.Elapsed - lastDrawnAt >= CrowdedGap;
        (label.Opacity, lastDrawnAt) = isDrawn ? (opacity, Time.Elapsed) : (0, lastDrawnAt);
        Owner.Position = head - new Vector2(dealValue.Length / 5.2f, 0);
        Owner.MoveToLast();
        (text, start, age) = (dealValue, Owner.Offset, 0);
        label.Color = critical ? CriticalColor : PlainColor;
        label.Text = text[..1];
        Owner.Scale = 1;
    }

    protected override void OnAttach()
    {
        label = Owner.Get<Label>();
        opacity = label.Opacity;
    }

    protected override void OnEnable() => alive++;

    protected override void OnDisable() => alive--;

    protected override void Update()
    {
        age += Time.Delta;
        if (age >= Lifetime)
        {
            Owner.Hide();
            return;
        }

        var share = age / Lifetime;
        Owner.Offset = start + Drift * new Vector2(Ease.InExpo.At(share), Ease.OutQuad.At(share));
        Owner.Scale = 1 + 0.4f * Ease.OutQuad.At(age / GrowTime);
        if (label.Text.Length < text.Length)
        {
            var typingTime = text.Length >= 3 ? 0.2f : 0.15f;
            label.Text = text[..Math.Min(text.Length, 1 + (int)(age / typingTime * text.Length))];
        }
    }
}
