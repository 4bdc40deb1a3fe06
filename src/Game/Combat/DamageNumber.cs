/*
 * Animates one damage label by its age alone. DisplayDeal resets text, start and age, which makes
 * a reused number begin afresh; Update then derives offset, scale and visible text from the age
 * until it hides its owner.
 */
namespace Thousandfold;

/// <summary>A hit's number: it types itself out, grows, drifts off and hides. Hundreds are alive at once, so it uses no routine or tween.</summary>
sealed class DamageNumber : Component
{
    const float Lifetime = 1.2f;
    const float GrowTime = 0.5f;

    static readonly Color CriticalColor = new(1, 0, 0, 0.6941177f);
    static readonly Color PlainColor = new(1, 0.92f, 0.016f, 0.6941177f);
    static readonly Vector2 Drift = new Vector2(2.5f, 0.8f) * Stage.UnitsPerWorld;

    Label label = null!;
    string text = "";
    Vector2 start;
    float age;

    public void DisplayDeal(string dealValue, bool critical, Vector2 head)
    {
        // Shifts left by the text's length, so that longer numbers stay about the head: 10
        // characters move it by 1.92.
        Owner.Position = head - new Vector2(dealValue.Length / 5.2f, 0);
        Owner.MoveToLast();
        (text, start, age) = (dealValue, Owner.Offset, 0);
        label.Color = critical ? CriticalColor : PlainColor;
        // Needs at least one character; an empty text would throw here.
        label.Text = text[..1];
        Owner.Scale = 1;
    }

    protected override void OnAttach() => label = Owner.Get<Label>();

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
            // Five characters at 0.1 seconds give 1 + (int)2.5, so three are shown; Min stops at
            // the full text.
            label.Text = text[..Math.Min(text.Length, 1 + (int)(age / typingTime * text.Length))];
        }
    }
}
