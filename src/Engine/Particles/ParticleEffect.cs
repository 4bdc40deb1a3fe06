/*
 * Keeps no particles: the state is an age, a seed and a short trail of past positions, from which
 * Draw works out each particle afresh. Update advances the age and records the trail. Draw gets
 * particles from Particle.At, turns them into pixels and hands them to the painter's batch.
 */
namespace Thousandfold.Engine;

/// <summary>Plays an effect at its object, in game time, and hides the object when the effect has ended.</summary>
public sealed class ParticleEffect(Effect? effect) : Visual
{
    const int TrailSteps = 32;
    const float HeadingSeconds = 0.04f;

    readonly List<(float Age, Vector2 Position)> trail = [];
    float age;
    uint seed;

    /// <summary>Showing the object plays it, as a pooled effect needs.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Plays on whatever the game's speed, as an effect in a window should.</summary>
    public bool InRealTime { get; init; }

    public bool IsPlaying { get; private set; }

    public float Duration => effect?.Duration ?? 0;

    /// <summary>Shows the object and plays from the start.</summary>
    public void Play()
    {
        Owner.Show();
        Restart();
    }

    /// <summary>Ends it at once.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        age += InRealTime ? Time.RealDelta : Time.Delta;
        // With no effect the duration is 0, so the first step hides the object; hiding ends play
        // through OnDisable.
        if (age >= Duration && effect?.Loops != true)
        {
            Owner.Hide();
        }
        else if (effect is { Trails: true } && (trail.Count == 0 || trail[^1].Age < age))
        {
            trail.Add((age, Owner.LocalPosition));
            trail.RemoveRange(0, Math.Max(0, trail.Count - TrailSteps));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying || effect is null)
        {
            return;
        }

        var toPixels = Matrix3x2.CreateScale(1, -1) * painter.Transform;
        // Y is negated back, so the angle is anticlockwise with y up, like the particles' own.
        var right = new Vector2(toPixels.M11, -toPixels.M12);
        var (scale, turn) = (right.Length(), MathF.Atan2(right.Y, right.X));
        for (var e = 0; e < effect.Emitters.Length; e++)
        {
            var emitter = effect.Emitters[e];
            var interval = emitter.Over / emitter.Count;
            var running = age - emitter.Delay;
            // A loop visits only births that may still be alive: with interval 0.1, Life.Max 1 and
            // running 2.55, i goes from 15 to 25.
            var (first, end) = effect.Loops && interval > 0
                ? (Math.Max(0, (int)((running - emitter.Life.Max) / interval)), (int)(running / interval) + 1)
                : (0, emitter.Count);
            for (var i = first; i < end; i++)
            {
                var ownAge = running - i * interval;
                // Within one play the seed depends only on emitter and birth number, so a particle
                // keeps its look between frames.
                if (Particle.At(emitter, seed + (uint)(e * 7919 + i) * 0x632be5ab, ownAge) is { } particle)
                {
                    var position = emitter.Trails ? particle.Position + LeftBehind(age - ownAge) : particle.Position;
                    var radians = particle.Radians + turn + (emitter.FacesTravel ? Heading() : 0);
                    painter.Particles.Add(emitter, new(Vector2.Transform(position, toPixels), particle.Size * scale, radians, particle.Color));
                }
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Restart();
        }
    }

    protected override void OnDisable() => Stop();

    void Restart()
    {
        (IsPlaying, age, seed) = (true, 0, (uint)Stage.Current.Cosmetic.Next());
        // Ages from the last run would break the trail's rising order.
        trail.Clear();
    }

    float Heading()
    {
        var behind = LeftBehind(age - HeadingSeconds);
        return behind == Vector2.Zero ? MathF.PI / 2 : MathF.Atan2(-behind.Y, -behind.X);
    }

    /// <summary>From where the object is to where it was at that age, in the effect's units.</summary>
    Vector2 LeftBehind(float then)
    {
        var later = (Age: age, Position: Owner.LocalPosition);
        var position = later.Position;
        // Walks back from the present to the span holding that moment, or ends at the oldest
        // sample. With samples at 1.0 and 1.1, age 1.1 and then 1.04, the result lies 0.6 of the
        // way to the older one.
        for (var i = trail.Count - 1; i >= 0 && later.Age > then; later = trail[i--])
        {
            var span = later.Age - trail[i].Age;
            position = span > 0 ? Vector2.Lerp(later.Position, trail[i].Position, MathF.Min(1, (later.Age - then) / span)) : position;
        }

        // The trail is in the parent's space, so the object's rotation and scale are undone.
        return Vector2.TransformNormal(position - Owner.LocalPosition, Matrix3x2.CreateRotation(-float.DegreesToRadians(Owner.Rotation))) / Owner.Scale;
    }
}
