/*
 * Builds the knight's three animations and poses him from painted parts. A motion turns its
 * progress into a Stance, either by sines around Guard or by blending a raised pose into a struck
 * one and on to Guard. Draw then chains joints from feet to hips to neck to limbs, multiplying
 * child by parent, and gives the matrices to the parts. A swing ends on the very pose that
 * breathing starts from.
 */
using static Thousandfold.Content.HeroParts;

namespace Thousandfold.Content;

/// <summary>The knight's motions: breathing, a cut from the right and a backhand from the left.</summary>
static class HeroFigure
{
    const float SwingSeconds = 0.36f;

    static readonly Stance Guard = new(Step: Vector2.Zero, Lean: 0, Arm: 112, Blade: 16, Sway: 0);

    public static AnimationSet Make() => new(new Vector2(520, 620),
    [
        new("Idle", 2.4f, Breathe),
        Swing("Attack3", new(new(16, 4), 8, 62, 72, -3), new(new(-26, -40), -10, -14, -50, 13)),
        Swing("Attack4", new(new(-14, 2), -8, -16, -56, 4), new(new(26, -38), 9, 58, 52, -13)),
    ]);

    static void Breathe(Painter painter, float progress)
    {
        // Both sines are 0 at progress 0 and 1, so the last pose matches the first. At 0.25 breath
        // is 1 and wind 0, which gives Arm 109, Blade 18 and a rise of 4.
        var (breath, wind) = (MathF.Sin(progress * MathF.Tau), MathF.Sin(progress * 2 * MathF.Tau));
        var stance = Guard with { Arm = Guard.Arm - breath * 3, Blade = Guard.Blade + breath * 2, Sway = breath * 2 + wind * 0.6f };
        Draw(painter, stance, rise: breath * 4);
    }

    // The cut comes at once: a fast attacker starts the next swing long before this one has ended.
    static Animation Swing(string name, Stance raised, Stance struck) => new(name, SwingSeconds, (painter, progress) =>
    {
        float Share(float from, float to) => Math.Clamp((progress - from) / (to - from), 0, 1);

        // The struck pose holds from 0.36 to 0.5, and only then does the second blend move.
        // Halfway through the cut, at 0.2, Attack3 has its blade at 11, midway from 72 to -50.
        var (cut, recovery) = (Share(0.04f, 0.36f), Share(0.5f, 1));
        var stance = raised.Towards(struck, Smooth(cut)).Towards(Guard, Smooth(recovery));
        Draw(painter, stance, trail: MathF.Sign(struck.Blade - raised.Blade) * Share(0.08f, 0.2f) * (1 - Share(0.32f, 0.55f)));
    });

    /// <summary>Draws from the far side to the near. <paramref name="trail"/> is negative when the blade moves to the left.</summary>
    static void Draw(Painter painter, Stance stance, float rise = 0, float trail = 0)
    {
        var frame = painter.Transform;
        var feet = Joint(260 + stance.Step.X * 0.6f, 600 + stance.Step.Y * 0.5f, 0) * frame;
        var hips = Joint(stance.Step.X * 0.4f, -170 + stance.Step.Y * 0.3f - rise, stance.Lean) * feet;
        var neck = Joint(0, -165, 0) * hips;
        var swordArm = Joint(88, 22, stance.Arm) * neck;
        // Taking the arm's angle off again leaves the blade turned from the neck by Blade alone:
        // 112 + (16 - 112) = 16 in Guard.
        var sword = Joint(0, -ArmLength, stance.Blade - stance.Arm) * swordArm;
        var shieldArm = Joint(-92, 26, -150 + stance.Lean) * neck;
        var head = Joint(0, -14, -stance.Lean * 0.4f) * neck;

        Shadow.Draw(painter, feet, 0.8f);
        if (trail != 0)
        {
            // The light is painted for a clockwise swing, so a negative value mirrors it in the
            // sword's own space.
            Trail.Draw(painter, Matrix3x2.CreateScale(MathF.Sign(trail), 1) * sword, MathF.Abs(trail));
        }

        Sword.Draw(painter, sword);
        Arm.Draw(painter, swordArm);
        Shield.Draw(painter, Joint(0, -ArmLength + 20, 144) * shieldArm);
        Arm.Draw(painter, shieldArm);
        Legs.Draw(painter, feet);
        // The skew moves the hem and leaves the neckline, at y 0, in place. It works against the
        // body's lean, so the cloth hangs straighter.
        Cape.Draw(painter, Matrix3x2.CreateSkew(float.DegreesToRadians(stance.Sway + stance.Lean * 0.7f), 0) * neck);
        Shoulders.Draw(painter, neck);
        Helm.Draw(painter, head);
        Plume.Draw(painter, Joint(0, -106, -stance.Sway * 2) * head);
        // Part.Draw overwrites the transform, so the caller's is put back.
        painter.Transform = frame;
    }

    /// <summary>
    /// Turns first and moves second, so a part turns around its own joint and not its parent's.
    /// </summary>
    static Matrix3x2 Joint(float x, float y, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y);

    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A pose; the angles are degrees clockwise from upright.</summary>
    readonly record struct Stance(Vector2 Step, float Lean, float Arm, float Blade, float Sway)
    {
        public Stance Towards(Stance other, float t) => new(
            Vector2.Lerp(Step, other.Step, t),
            float.Lerp(Lean, other.Lean, t),
            float.Lerp(Arm, other.Arm, t),
            float.Lerp(Blade, other.Blade, t),
            float.Lerp(Sway, other.Sway, t));
    }
}
