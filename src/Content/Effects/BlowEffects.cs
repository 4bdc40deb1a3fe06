using static Thousandfold.Content.Emitters;
using static Thousandfold.Content.Tint;

namespace Thousandfold.Content;

/// <summary>What the sword does. A fast build restarts these many times a second, so each is readable from its first frame.</summary>
static class BlowEffects
{
    public static IEnumerable<Entry> Entries =>
    [
        Once("BasicHitEffect", Spray(Gold.Streak(), 6, 0.45f, 0.8f, 0.22f), Pop(Steel.Twinkle(), 0.7f, 1.1f, 0.14f).AnyWayUp()),
        Once("CriticalHitEffect", Spray(Fire.Streak(), 9, 0.7f, 1.35f, 0.28f), Pop(Fire.Burst(), 1, 1.6f, 0.18f).AnyWayUp()),

        Once("StrikeEffect",
            Cut(Gold.Crescent(), 3.5f, -50, 0.34f),
            Spray(Gold.Streak(), 8, 0.6f, 1.5f, 0.32f) with { Direction = (-90, -10), Delay = 0.04f }),

        Once("ScratchEffect", Claw(-1), Claw(0), Claw(1)),

        Once("BashEffect",
            // Awakened, it comes several times a second: small enough to leave the enemy in sight.
            Pop(Earth.Ring(), 0.6f, 1.6f, 0.22f),
            Pop(Earth.Emblem("fist", 300), 1.15f, 0.8f, 0.2f) with { Rotation = (-20, 20) },
            Spray(Earth.Shard(), 6, 0.3f, 1.2f, 0.3f) with { Gravity = new(0, -9) }),

        Once("FatalBlowEffect",
            Cut(Blood.Blade(), 3.6f, -45, 0.36f),
            Cut(Blood.Blade(), 3.6f, -135, 0.32f) with { Delay = 0.04f },
            Pop(Blood.Emblem("death-skull", 300), 0.7f, 1.15f, 0.4f)),

        Once("ChainBlowEffect",
            Cut(Storm.Bolt(), 3.6f, 0, 0.3f) with { Direction = (-40, 40) },
            Pop(Storm.Emblem("crossed-chains"), 1.3f, 1.9f, 0.34f) with { Rotation = (-25, 25) },
            Spray(Storm.Twinkle(), 6, 0.3f, 1.4f, 0.32f)),

        Once("FinalAttackEffect",
            Flash(Gold, 5, 0.5f),
            Pop(Gold.Rays(), 2, 4.6f, 0.6f) with { Spin = 40 },
            // Short enough to stay clear of the timer above the enemy.
            Cut(Steel.Blade(), 4.2f, -90, 0.55f),
            Cut(Gold.Blade(), 5.2f, 0, 0.5f) with { Delay = 0.08f },
            Pop(Gold.FloorRing(), 1, 5.2f, 0.6f) with { Origin = new(0, -1.4f), Delay = 0.05f },
            Spray(Gold.Streak(), 20, 0.9f, 2.7f, 0.7f) with { Delay = 0.06f }),
    ];

    static Emitter Claw(int place) =>
        Cut(Blood.Crescent(), place == 0 ? 2.3f : 1.9f, -115, 0.3f, new Vector2(0.42f, -0.2f) * place) with { Delay = 0.025f * (place + 1) };
}
