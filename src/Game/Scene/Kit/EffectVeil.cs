/*
 * Fades a dark rectangle in while an effect under its owner plays and out afterwards, with Update
 * moving the strength that Draw reads.
 */
namespace Thousandfold;

/// <summary>Dims its rectangle while one of the effects on it plays. Clicks pass through.</summary>
sealed class EffectVeil : Visual
{
    const float FadeSeconds = 0.35f;
    const float Darkness = 0.85f;

    ParticleEffect[] effects = [];
    float strength;

    protected override void OnAttach() => effects = [.. Owner.All<ParticleEffect>()];

    protected override void Update()
    {
        var direction = Array.Exists(effects, effect => effect.IsPlaying) ? 1 : -1;
        // Moves by the share of the fade that has passed: 0.07 s adds or removes 0.2. Clamping
        // lets a reversal start at once.
        strength = Math.Clamp(strength + direction * Time.RealDelta / FadeSeconds, 0, 1);
    }

    protected override void Draw(Painter painter)
    {
        if (strength > 0)
        {
            painter.FillRect(new(0, 0, Owner.Width, Owner.Height), Theme.Shade.WithAlpha(Darkness * strength));
        }
    }
}
