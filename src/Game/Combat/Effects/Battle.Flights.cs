namespace Thousandfold;

// What the player sees of a skill on its way. The damage is dealt elsewhere, by the same clock.
partial class Battle
{
    // Flight times in seconds.
    const float fairyArrowSpeed = 0.2f, rapidFireArrowSpeed = 0.1f, absorberArrowSpeed = 0.5f, ScatterFlightTime = 0.5f;

    /// <summary>Radians per second.</summary>
    const float ScatterSwing = 7.84f;

    static readonly Wait disintegrateWait = Wait.Seconds(0.14f);

    static Steps FairyArrowEffect() =>
        Flight(fairyArrowEffect, fairyArrowPositions, hover: 0.3f, fairyArrowSpeed, fairyArrowHitEffect, fairyArrowFlashEffect);

    static Steps AbsorberEffect() =>
        Flight(absorberArrowEffect, absorberArrowPositions, hover: 0, absorberArrowSpeed, absorberArrowHitEffect, absorberArrowFlashEffect);

    static Steps Flight(Pool arrows, Vector2[] starts, float hover, float flightTime, Pool hit, Pool flash)
    {
        var destination = GetTargetPosition();
        var arrow = EffectObjectPulling(arrows, EffectScale, Calculator.PickOne(starts));
        yield return Wait.Seconds(hover);
        arrow.MoveTo(destination, flightTime).Eased(Ease.OutExpo);
        yield return Wait.Seconds(flightTime);
        Impact(destination, hit, flash);
        arrow.Hide();
    }

    static Steps RapidFireEffect()
    {
        var destination = GetTargetPosition();
        yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(rapidFireArrowSpeed);
        ShakeForImpact();
        EffectObjectPulling(rapidFireHitEffect, 1, destination);
    }

    /// <summary>One curving arrow. It is not part of the fight's routines, so it lands even after the fight.</summary>
    static void ArrowObjectPulling(Pool arrowParticle, Pool hitParticle, Pool? flashParticle = null) =>
        Routine.Start(Effector(arrowParticle, hitParticle, flashParticle));

    static Steps Effector(Pool arrowParticle, Pool hitParticle, Pool? flashParticle)
    {
        var k = Calculator.GetRandom(1, scatterPositions.Length);
        var start = scatterPositions[k % scatterPositions.Length];
        var destination = GetTargetPosition();
        var arrow = EffectObjectPulling(arrowParticle, EffectScale, start);
        var swing = arrow.TryGet<EllipseMovementToDestination>() ?? arrow.Attach(new EllipseMovementToDestination());
        var (center, speed) = k <= 5 ? (scatterCenters[0], -ScatterSwing) : (scatterCenters[1], ScatterSwing);
        swing.Aim(start, destination, center, speed, ScatterFlightTime);
        yield return Wait.Seconds(ScatterFlightTime);
        Impact(destination, hitParticle, flashParticle);
        arrow.Hide();
    }

    static void Impact(Vector2 position, Pool hit, Pool? flash)
    {
        ShakeForImpact();
        EffectObjectPulling(hit, EffectScale, position);
        if (flash is not null)
        {
            EffectObjectPulling(flash, EffectScale, position);
        }
    }

    /// <summary>Sends a ball from the hand that reaches the enemy as the cast's wind-up ends.</summary>
    static void Throw(SceneObject template, Vector2 hand)
    {
        var body = enemyBody.Get<Obstacle>();
        var way = enemyBody.Position - hand;
        var ball = template.Copy(effectBoxParent);
        (ball.Position, ball.Rotation) = (hand, way.Degrees());
        var speed = ball.Get<ProjectileMover>().speed = (way.Length() - body.Radius) / skillActionTime.Duration;
        var rb = ball.Get<RigidBody>();
        (rb.Target, rb.Velocity) = (body, Vector2.Normalize(way) * speed);
    }

    Steps DisintegrateEffect()
    {
        var destination = GetTargetPosition();
        while (disintegrate)
        {
            // The beam is drawn coming from below, and turned so that it comes from the hero.
            EffectObjectPulling(disintegrateFlashEffect, 240, destination).Rotation = (destination - defaultEffector.Position).Degrees() - 90;
            EffectObjectPulling(disintegrateHitEffect, 240, destination);
            yield return disintegrateWait;
        }
    }
}
